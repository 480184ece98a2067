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
            return Trim(samples);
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
        int windows = samples.Length / window;
        if (windows == 0)
        {
            return samples;
        }
        var energy = new double[windows];
        for (int w = 0; w < windows; w++)
        {
            for (int i = w * window; i < (w + 1) * window; i++)
            {
                energy[w] += samples[i] * samples[i];
            }
        }
        double floor = energy.Max() * Math.Pow(10, VOICE_FLOOR_DB / 10);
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
}
