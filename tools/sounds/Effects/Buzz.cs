using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>
/// A gentle "bzzt" for a wrong move: a low, rounded reedy tone that wobbles and sags a little, like a
/// kazoo saying "oops". Low-passed hard so it buzzes without rasping.
/// </summary>
public static class Buzz
{
    public static Signal Render()
    {
        var buzz = Signal.OfSeconds(1, 0.42);
        double[] samples = buzz.channels[0];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double frequency = 196 - 30 * (t / buzz.Seconds);
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            double reed = 0;
            for (int harmonic = 1; harmonic <= 9; harmonic += 2)
            {
                reed += Math.Sin(harmonic * phase) / harmonic;
            }
            double wobble = 0.75 + 0.25 * Math.Sin(2 * Math.PI * 18 * t);
            samples[i] = reed * wobble * Envelope.Held(t, 0.025, buzz.Seconds, 0.12);
        }
        Biquad.LowPass(1100).Apply(samples);
        Biquad.HighPass(90).Apply(samples);
        return buzz;
    }
}
