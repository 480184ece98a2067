namespace Zibo.Sounds.Dsp;

/// <summary>A block of audio samples, one or two channels, at the house sample rate.</summary>
public sealed class Signal
{
    public const int SAMPLE_RATE = 44100;

    public readonly double[][] channels;

    public Signal(int channelCount, int length)
    {
        channels = new double[channelCount][];
        for (int c = 0; c < channelCount; c++)
        {
            channels[c] = new double[length];
        }
    }

    public static Signal OfSeconds(int channelCount, double seconds) =>
        new(channelCount, SamplesOf(seconds));

    public static int SamplesOf(double seconds) => (int)Math.Round(seconds * SAMPLE_RATE);

    public int ChannelCount => channels.Length;

    public int Length => channels[0].Length;

    public double Seconds => (double)Length / SAMPLE_RATE;

    /// <summary>Adds a mono source at a time, placed in the stereo field by an equal-power pan (-1 left, 1 right).</summary>
    public void Mix(Signal source, double atSeconds, double gain = 1.0, double pan = 0.0)
    {
        int offset = SamplesOf(atSeconds);
        for (int c = 0; c < ChannelCount; c++)
        {
            double channelGain = gain * PanGain(c, pan);
            double[] from = source.channels[Math.Min(c, source.ChannelCount - 1)];
            double[] to = channels[c];
            int count = Math.Min(from.Length, to.Length - offset);
            for (int i = Math.Max(0, -offset); i < count; i++)
            {
                to[offset + i] += from[i] * channelGain;
            }
        }
    }

    private double PanGain(int channel, double pan)
    {
        if (ChannelCount == 1)
        {
            return 1.0;
        }
        double angle = (Math.Clamp(pan, -1.0, 1.0) + 1.0) * Math.PI / 4.0;
        // Equal power, scaled so a centred source keeps its level in each channel.
        return (channel == 0 ? Math.Cos(angle) : Math.Sin(angle)) * Math.Sqrt(2.0);
    }

    public double Peak()
    {
        double peak = 0;
        foreach (double[] channel in channels)
        {
            foreach (double sample in channel)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }
        }
        return peak;
    }

    public void Scale(double gain)
    {
        foreach (double[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
            {
                channel[i] *= gain;
            }
        }
    }

    /// <summary>Scales the whole signal so its highest sample sits at the given level.</summary>
    public void NormalisePeak(double decibels)
    {
        double peak = Peak();
        if (peak > 0)
        {
            Scale(Decibels.ToGain(decibels) / peak);
        }
    }

    /// <summary>Short ramps at both ends so no effect starts or stops with a click.</summary>
    public void FadeEdges(double inSeconds, double outSeconds)
    {
        int fadeIn = Math.Min(Length, SamplesOf(inSeconds));
        int fadeOut = Math.Min(Length, SamplesOf(outSeconds));
        foreach (double[] channel in channels)
        {
            for (int i = 0; i < fadeIn; i++)
            {
                channel[i] *= (double)i / fadeIn;
            }
            for (int i = 0; i < fadeOut; i++)
            {
                channel[Length - 1 - i] *= (double)i / fadeOut;
            }
        }
    }

    public Signal ToStereo()
    {
        if (ChannelCount == 2)
        {
            return this;
        }
        var stereo = new Signal(2, Length);
        Array.Copy(channels[0], stereo.channels[0], Length);
        Array.Copy(channels[0], stereo.channels[1], Length);
        return stereo;
    }
}
