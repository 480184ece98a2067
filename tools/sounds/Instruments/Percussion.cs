using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Instruments;

/// <summary>Quiet rhythm voices for the livelier loops; nothing sharp.</summary>
public static class Percussion
{
    /// <summary>A felt-beater kick: a sine that falls from 110 to 55 Hz.</summary>
    public static Signal SoftKick()
    {
        Signal hit = Signal.OfSeconds(1, 0.3);
        double[] samples = hit.channels[0];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double frequency = 55 + 55 * Math.Exp(-t / 0.03);
            phase += 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
            samples[i] = Math.Sin(phase) * Envelope.Struck(t, 0.004, 0.09);
        }
        hit.FadeEdges(0, 0.03);
        return hit;
    }

    /// <summary>A shaker grain: band-limited noise with a short swell and fall.</summary>
    public static Signal Shaker(Noise noise, double level = 1.0)
    {
        Signal hit = Signal.OfSeconds(1, 0.09);
        double[] samples = hit.channels[0];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = noise.NextSample();
        }
        Biquad.HighPass(4000).Apply(samples);
        Biquad.LowPass(9000).Apply(samples);
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            samples[i] *= level * Envelope.Struck(t, 0.012, 0.025);
        }
        return hit;
    }

    /// <summary>A hollow wooden knock, like a small block tapped with a soft stick.</summary>
    public static Signal WoodBlock(double frequency = 900)
    {
        Signal hit = Signal.OfSeconds(1, 0.12);
        double[] samples = hit.channels[0];
        double omega = 2 * Math.PI * frequency / Signal.SAMPLE_RATE;
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            samples[i] = (Math.Sin(omega * i) + 0.3 * Math.Sin(2.7 * omega * i) * Math.Exp(-t / 0.008))
                * Envelope.Struck(t, 0.0015, 0.022);
        }
        hit.FadeEdges(0, 0.02);
        return hit;
    }

    /// <summary>A soft hand clap: a few close noise bursts through a mid band-pass.</summary>
    public static Signal Clap(Noise noise)
    {
        Signal hit = Signal.OfSeconds(1, 0.2);
        double[] samples = hit.channels[0];
        double[] burstStarts = [0.0, 0.009, 0.019];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Signal.SAMPLE_RATE;
            double level = 0;
            foreach (double start in burstStarts)
            {
                level += Envelope.Struck(t - start, 0.002, start == burstStarts[^1] ? 0.05 : 0.006);
            }
            samples[i] = noise.NextSample() * level;
        }
        Biquad.BandPass(1400, 0.9).Apply(samples);
        hit.FadeEdges(0, 0.03);
        return hit;
    }
}
