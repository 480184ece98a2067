using Zibo.Sounds.Dsp;
using Zibo.Voices.Engines;

namespace Zibo.Voices;

/// <summary>One line spoken by an engine, converted to the house rate and cut to where the voice is.</summary>
public static class SpokenLine
{
    // A window counts as voice when it is no more than this far below the loudest window of the line.
    private const double VOICE_FLOOR_DB = -40;
    private const double WINDOW_SECONDS = 0.01;
    private const double KEEP_BEFORE_SECONDS = 0.02;
    private const double KEEP_AFTER_SECONDS = 0.05;
    // Pauses inside a line (at commas, "!" and "?") are kept up to this long; some engines pause far longer,
    // which only makes the voice trail the text.
    private const double LONGEST_PAUSE_SECONDS = 0.3;

    public static double[] Speak(Synthesizer synthesizer, string text, double speed)
    {
        string wavPath = Path.Combine(Path.GetTempPath(), $"zibo-line-{Guid.NewGuid():N}.wav");
        string rawPath = Path.ChangeExtension(wavPath, ".f32");
        try
        {
            synthesizer.Speak(text, speed, wavPath);
            Tool.Run("sox", [wavPath, "-t", "f32", "-c", "1", "-r", Signal.SAMPLE_RATE.ToString(System.Globalization.CultureInfo.InvariantCulture), rawPath]);
            double[] samples = ReadFloats(rawPath);
            Biquad.HighPass(70).Apply(samples);
            return ShortenPauses(Trim(samples));
        }
        finally
        {
            File.Delete(wavPath);
            File.Delete(rawPath);
        }
    }

    private static double[] ReadFloats(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        var samples = new double[bytes.Length / 4];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToSingle(bytes, i * 4);
        }
        return samples;
    }

    /// <summary>Cuts the engine's lead-in and trailing silence (and any faint noise floor) off a line.</summary>
    public static double[] Trim(double[] samples)
    {
        int window = Signal.SamplesOf(WINDOW_SECONDS);
        (double[] energy, double floor) = WindowEnergies(samples);
        if (energy.Length == 0)
        {
            return samples;
        }
        int first = Array.FindIndex(energy, e => e > floor);
        int last = Array.FindLastIndex(energy, e => e > floor);
        int start = Math.Max(0, first * window - Signal.SamplesOf(KEEP_BEFORE_SECONDS));
        int end = Math.Min(samples.Length, (last + 1) * window + Signal.SamplesOf(KEEP_AFTER_SECONDS));
        double[] trimmed = samples[start..end];
        // Short ramps so a cut never lands on a click.
        int ramp = Math.Min(trimmed.Length / 2, Signal.SamplesOf(0.005));
        for (int i = 0; i < ramp; i++)
        {
            double gain = (double)i / ramp;
            trimmed[i] *= gain;
            trimmed[^(i + 1)] *= gain;
        }
        return trimmed;
    }

    /// <summary>Shortens every silent stretch inside the line to the longest pause kept, cutting from its middle.</summary>
    public static double[] ShortenPauses(double[] samples)
    {
        int window = Signal.SamplesOf(WINDOW_SECONDS);
        int longest = Signal.SamplesOf(LONGEST_PAUSE_SECONDS) / window;
        (double[] energy, double floor) = WindowEnergies(samples);
        var kept = new List<double>(samples.Length);
        void Keep(int fromWindow, int windowCount) =>
            kept.AddRange(samples.AsSpan(fromWindow * window, windowCount * window).ToArray());
        int w = 0;
        while (w < energy.Length)
        {
            int run = 0;
            while (w + run < energy.Length && energy[w + run] <= floor)
            {
                run++;
            }
            if (run == 0)
            {
                Keep(w, 1);
                w++;
                continue;
            }
            if (run > longest)
            {
                Keep(w, longest / 2);
                Keep(w + run - longest / 2, longest / 2);
            }
            else
            {
                Keep(w, run);
            }
            w += run;
        }
        kept.AddRange(samples.AsSpan(energy.Length * window).ToArray());
        return [.. kept];
    }

    /// <summary>Energy of each 10 ms window, and the level under which a window counts as silence.</summary>
    private static (double[] energy, double floor) WindowEnergies(double[] samples)
    {
        int window = Signal.SamplesOf(WINDOW_SECONDS);
        var energy = new double[samples.Length / window];
        for (int w = 0; w < energy.Length; w++)
        {
            for (int i = w * window; i < (w + 1) * window; i++)
            {
                energy[w] += samples[i] * samples[i];
            }
        }
        double floor = energy.Length == 0 ? 0 : energy.Max() * Math.Pow(10, VOICE_FLOOR_DB / 10);
        return (energy, floor);
    }
}
