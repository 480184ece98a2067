/*
 * Builds a burst from a low thump, scattered noise grains and a falling run of bells, mixed at
 * staggered times into one mono signal before shared reverb and a closing fade. All three layers
 * draw from the same noise source in turn, so changing the length or order of one alters the
 * random values the later ones get.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>
/// A firework for small ears: a muffled "pff" with no sharp edge, then a fizz of soft crackles that fades,
/// and a few faint twinkles as the sparks fall.
/// </summary>
public static class Firework
{
    public static Signal Render()
    {
        var noise = new Noise(17);
        var firework = Signal.OfSeconds(1, 1.8);
        // Each layer ends inside the 1.8 s bed: the crackle at 1.38 s and the bells' buffer at
        // 1.55 s. Mixing drops whatever runs past the end.
        firework.Mix(Puff(noise), 0, 0.8);
        firework.Mix(Crackle(noise, 1.3), 0.08, 0.45);
        firework.Mix(Sparkle.Run(noise, 0.6, 5, "C6", "E7", rising: false), 0.15, 0.12);
        Signal roomed = Reverb.Blend(firework, 0.35);
        roomed.FadeEdges(0.002, 0.4);
        return roomed;
    }

    private static Signal Puff(Noise noise)
    {
        var puff = Signal.OfSeconds(1, 0.3);
        double[] samples = puff.channels[0];
        // One filter serves the whole loop because it carries state from sample to sample.
        Biquad muffle = Biquad.LowPass(700);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // The tone under the noise drops from 150 Hz towards 90, reaching about 112 Hz after
            // 30 ms.
            phase += 2 * Math.PI * (90 + 60 * Math.Exp(-t / 0.03)) / Signal.SAMPLE_RATE;
            double tone = Math.Sin(phase) * 0.5;
            samples[i] = (muffle.Next(noise.NextSample()) * 1.6 + tone) * Envelope.Struck(t, 0.008, 0.06);
        }
        puff.FadeEdges(0, 0.05);
        return puff;
    }

    private static Signal Crackle(Noise noise, double seconds)
    {
        var crackle = Signal.OfSeconds(1, seconds);
        double[] samples = crackle.channels[0];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // A chance per sample: with even draws, 0.003 * 44100 is about 132 grains a second at
            // the start, and about 49 after 0.45 s.
            double density = 0.003 * Math.Exp(-t / 0.45);
            samples[i] = noise.NextUnit() < density ? noise.NextSample() : 0;
        }
        Biquad.BandPass(3200, 0.7).Apply(samples);
        Biquad.LowPass(5000).Apply(samples);
        crackle.Scale(3.0);
        crackle.FadeEdges(0.01, 0.2);
        return crackle;
    }
}
