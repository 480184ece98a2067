/*
 * Adds a rising sine and a much shorter burst of band-passed noise sample by sample, then
 * low-passes the sum and fades its end.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>A germ bursting like a soap bubble: a quick upward "bloop" with a tiny soft click on top.</summary>
public static class GermPop
{
    public static Signal Render()
    {
        var noise = new Noise(5);
        var pop = Signal.OfSeconds(1, 0.22);
        double[] samples = pop.channels[0];
        double phase = 0;
        // Created outside the loop since its state must carry over between samples.
        Biquad clickFilter = Biquad.BandPass(2500, 1.5);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // Climbs from 380 Hz towards 1080, reaching about 822 Hz after 35 ms.
            double frequency = 380 + 700 * (1 - Math.Exp(-t / 0.035));
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            double bloop = Math.Sin(phase) * Envelope.Struck(t, 0.004, 0.05);
            // The envelope multiplies the filter's output, so the filter keeps running on
            // full-level noise while the click dies away.
            double click = clickFilter.Next(noise.NextSample()) * Envelope.Struck(t, 0.001, 0.006);
            samples[i] = bloop + click * 0.35;
        }
        Biquad.LowPass(6000).Apply(samples);
        pop.FadeEdges(0, 0.04);
        return pop;
    }
}
