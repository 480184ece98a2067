/*
 * Mixes a falling bell run and then a low thud into one mono signal, which gets reverb and edge
 * fades as a whole. Both draw on the same noise source, the run first.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>The ailment settling into its tray slot: a falling twinkle that ends in a soft, padded thud.</summary>
public static class Landing
{
    public static Signal Render()
    {
        var noise = new Noise(9);
        var landing = Signal.OfSeconds(1, 1.3);
        landing.Mix(Sparkle.Run(noise, 0.35, 7, "G5", "A6", rising: false), 0.0, 0.3);
        // The run's last bell starts between 0.35 and about 0.362 s, so 0.38 puts the thud just
        // after it; move the two together.
        landing.Mix(Thud(noise), 0.38, 0.9);
        Signal roomed = Reverb.Blend(landing, 0.25);
        roomed.FadeEdges(0.002, 0.3);
        return roomed;
    }

    private static Signal Thud(Noise noise)
    {
        var thud = Signal.OfSeconds(1, 0.35);
        double[] samples = thud.channels[0];
        double phase = 0;
        Biquad felt = Biquad.LowPass(400);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // Falls from 130 Hz towards 70, at about 92 Hz after 40 ms.
            double frequency = 70 + 60 * Math.Exp(-t / 0.04);
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            double body = Math.Sin(phase) * Envelope.Struck(t, 0.006, 0.09);
            samples[i] = body + felt.Next(noise.NextSample()) * Envelope.Struck(t, 0.003, 0.03) * 0.5;
        }
        thud.FadeEdges(0, 0.05);
        return thud;
    }
}
