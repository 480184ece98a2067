/*
 * Sums a falling sine and a steady, quieter 220 Hz sine, each with its own quick decay, then
 * low-passes the result and fades its end.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>A soft wooden "tock": a short falling tone with a little felt thump, no hiss.</summary>
public static class ButtonClick
{
    public static Signal Render()
    {
        var click = Signal.OfSeconds(1, 0.12);
        double[] samples = click.channels[0];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // Starts at 1200 Hz and sinks towards 700, passing about 884 Hz after 12 ms.
            double frequency = 700 + 500 * Math.Exp(-t / 0.012);
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            double body = Math.Sin(2 * Math.PI * 220 * t) * Envelope.Struck(t, 0.002, 0.02) * 0.4;
            samples[i] = Math.Sin(phase) * Envelope.Struck(t, 0.0015, 0.018) + body;
        }
        Biquad.LowPass(3500).Apply(samples);
        // A zero fade-in leaves the attack to the envelopes; the fade-out brings the last sample
        // to exactly zero.
        click.FadeEdges(0, 0.02);
        return click;
    }
}
