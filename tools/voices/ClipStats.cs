namespace Zibo.Voices;

/// <summary>
/// What the summary reports of one clip; kept in the manifest so unchanged clips still count. The lag is how far
/// a line's voice starts after the narrator shows it; the overrun how long the voice goes on after the
/// narration's completion (negative: it ends before); the line starts are where each line begins in the clip.
/// </summary>
public sealed record ClipStats(
    string hash,
    double seconds,
    int words,
    double speechSeconds,
    int lines,
    int quickenedLines,
    double maxLagSeconds,
    double overrunSeconds,
    double loudness,
    double peakDecibels,
    double limitedDecibels,
    double[] lineStarts,
    long bytes);
