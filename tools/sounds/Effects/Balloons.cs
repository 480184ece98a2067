/*
 * Layers six pairs of gliding tone and filtered noise on a mono bed, roughly 0.16 s apart, then
 * adds reverb and fades the edges. One noise source supplies both the start times and the
 * whooshes, so reordering the calls that draw from it changes the sound. Each tone and whoosh
 * comes back as its own signal, and the mix places and levels it.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Effects;

/// <summary>A bunch of balloons let go: soft airy whooshes and little rising "wheee" tones drifting up.</summary>
public static class Balloons
{
    public static Signal Render()
    {
        var noise = new Noise(13);
        var balloons = Signal.OfSeconds(1, 1.9);
        string[] starts = ["G4", "C5", "E5", "A4", "D5", "G5"];
        for (int i = 0; i < starts.Length; i++)
        {
            // The jitter is drawn once per balloon and shared by its tone and whoosh, so the two
            // stay together.
            double at = i * 0.16 + noise.Between(0, 0.04);
            balloons.Mix(Rise(Pitch.FrequencyOf(starts[i]), 0.55), at, 0.35);
            balloons.Mix(Whoosh(noise, 0.5), at, 0.3);
        }
        Signal roomed = Reverb.Blend(balloons, 0.3);
        roomed.FadeEdges(0.002, 0.3);
        return roomed;
    }

    /// <summary>A round tone gliding up a fifth, the way a balloon floats off.</summary>
    private static Signal Rise(double frequency, double seconds)
    {
        var rise = Signal.OfSeconds(1, seconds);
        double[] samples = rise.channels[0];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            // The exponent runs from 0 to 1, giving ratios of 1 at the start, about 1.22 halfway
            // and 1.5 at the end.
            double glide = Math.Pow(1.5, t / seconds);
            // Phase is summed sample by sample because the frequency keeps changing; multiplying
            // the current frequency by t would bend the pitch wrongly.
            phase += 2 * Math.PI * frequency * glide / Signal.SAMPLE_RATE;
            samples[i] = (Math.Sin(phase) + 0.1 * Math.Sin(2 * phase)) * Envelope.Held(t, 0.05, seconds, 0.25);
        }
        return rise;
    }

    private static Signal Whoosh(Noise noise, double seconds)
    {
        var whoosh = Signal.OfSeconds(1, seconds);
        double[] samples = whoosh.channels[0];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = noise.NextSample();
        }
        Biquad.BandPass(900, 0.8).Apply(samples);
        Biquad.LowPass(2500).Apply(samples);
        // The envelope follows the filters, so it also shapes their start-up and brings the
        // filtered noise down at the end.
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= Envelope.Held((double)i / Signal.SAMPLE_RATE, 0.15, seconds, 0.3);
        }
        return whoosh;
    }
}
