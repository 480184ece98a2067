/*
 * Turns narration lines into one mono clip plus the figures that describe it. Render first walks
 * the lines in order, since each start depends on where the previous voice ended, then mixes them
 * at those starts, and lastly levels the whole clip. LineSchedule decides the timing, SpokenLine
 * supplies the samples, and Loudness and PeakLimiter set the level.
 */
using Zibo.Sounds.Dsp;

namespace Zibo.Voices;

/// <summary>Speaks one narration in one language into a single, level-matched clip.</summary>
public static class Clip
{
    /// <summary>Every clip is brought to this loudness, so no narration is louder than the next.</summary>
    public const double TARGET_LUFS = -18;
    /// <summary>Loudest sample allowed; the rare peaks above it are limited (Vorbis adds a little on top).</summary>
    public const double PEAK_CEILING_DB = -2;

    public static (Signal clip, ClipStats stats) Render(LanguageVoice voice, NarrationText narration, string hash)
    {
        string[] lines = narration.lines;
        // Holds one entry more than lines, so shownAt[i + 1] is valid for the last line too.
        double[] shownAt = LineSchedule.ShownAt(lines);
        var spoken = new double[lines.Length][];
        var starts = new double[lines.Length];
        var lags = new double[lines.Length];
        int quickened = 0;
        double end = LineSchedule.LEAD_IN;
        for (int i = 0; i < lines.Length; i++)
        {
            string text = voice.synthesizer.Prepare(lines[i]);
            // The first line has no predecessor; negative infinity makes StartOf return shownAt,
            // where end would add a breath to the lead-in.
            starts[i] = LineSchedule.StartOf(shownAt[i], i == 0 ? double.NegativeInfinity : end);
            lags[i] = starts[i] - shownAt[i];
            spoken[i] = SpokenLine.Speak(voice.synthesizer, text, 1.0);
            // Example: a first line of six words is replaced at 0.05 + 2.03 = 2.08. With another
            // line to follow, its deadline is 2.08 + 0.5 - 0.15 = 2.43, so 2.9 seconds of speech
            // from 0.05 need 2.9 / 2.38, about 1.22.
            double speed = LineSchedule.SpeedToKeepUp(starts[i], Seconds(spoken[i]), shownAt[i + 1], i == lines.Length - 1);
            if (speed > 1.0)
            {
                spoken[i] = SpokenLine.Speak(voice.synthesizer, text, speed);
                quickened++;
            }
            // Uses the length actually spoken, so lag that remains after quickening carries over
            // to the next line.
            end = starts[i] + Seconds(spoken[i]);
        }

        double[] lengths = spoken.Select(Seconds).ToArray();
        double seconds = Math.Max(end + LineSchedule.TAIL, LineSchedule.MinimumClipSeconds(lines));
        Signal clip = Signal.OfSeconds(1, seconds);
        for (int i = 0; i < lines.Length; i++)
        {
            clip.Mix(Mono(spoken[i]), starts[i]);
        }

        // Limiting lowers loudness a hair, so level, limit, and level once more.
        double limited = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            clip.Scale(Decibels.ToGain(TARGET_LUFS - Loudness.Integrated(clip.channels[0], Signal.SAMPLE_RATE)));
            // Limiting follows scaling in each pass, because the gain may lift peaks above the
            // ceiling.
            limited = Math.Max(limited, PeakLimiter.Apply(clip.channels[0], Decibels.ToGain(PEAK_CEILING_DB), Signal.SAMPLE_RATE));
        }

        var stats = new ClipStats(
            hash,
            clip.Seconds,
            lines.Sum(LineSchedule.WordCount),
            lengths.Sum(),
            lines.Length,
            quickened,
            lags.DefaultIfEmpty(0).Max(),
            end - (shownAt[^1] + LineSchedule.COMPLETION_DELAY),
            Loudness.Integrated(clip.channels[0], Signal.SAMPLE_RATE),
            Decibels.FromGain(clip.Peak()),
            limited,
            starts.Select(s => Math.Round(s, 3)).ToArray(),
            0);
        return (clip, stats);
    }

    /// <summary>
    /// The cast avoids integer division, which would turn half a second into 0.
    /// </summary>
    private static double Seconds(double[] samples) => (double)samples.Length / Signal.SAMPLE_RATE;

    private static Signal Mono(double[] samples)
    {
        var signal = new Signal(1, samples.Length);
        Array.Copy(samples, signal.channels[0], samples.Length);
        return signal;
    }
}
