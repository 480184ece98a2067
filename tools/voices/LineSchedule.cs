namespace Zibo.Voices;

/// <summary>
/// When the narrator shows each line, and so where each spoken line goes in the clip.
///
/// The narrator colours word k of a line 0.4·k seconds after the line appears and swaps in the next line one
/// physics step after the last word, so a line of n words stays up about 0.4·(n−1) seconds, whatever its
/// syllables and commas. A voice at a natural 150 words a minute, with a breath between lines, therefore drifts
/// behind the text on long narrations. Lines are spoken at the natural pace while the voice trails the text by
/// no more than <see cref="LAG_TOLERANCE"/>; a line that would leave it further behind is spoken just quickly
/// enough to catch up, by at most <see cref="MAX_SPEED_UP"/>. A line never starts before the narrator shows it.
/// </summary>
public static class LineSchedule
{
    public const double WORD_SECONDS = 0.4;
    public const double PHYSICS_STEP = 0.02;
    /// <summary>Silence before the first word, so the clip does not start on a consonant's edge.</summary>
    public const double LEAD_IN = 0.05;
    /// <summary>The shortest breath between two lines.</summary>
    public const double BREATH = 0.15;
    /// <summary>How far the voice may trail the text when the next line appears (about one word).</summary>
    public const double LAG_TOLERANCE = 0.5;
    public const double MAX_SPEED_UP = 1.25;
    /// <summary>Silence after the last word.</summary>
    public const double TAIL = 0.15;
    /// <summary>The narrator's completion comes this long after its last line has had its time.</summary>
    public const double COMPLETION_DELAY = 2.0;

    /// <summary>The narrator's words of a line: split at every single space, as it colours them.</summary>
    public static int WordCount(string line) => line.Split(' ').Length;

    /// <summary>How long the narrator keeps a line on screen before the next one replaces it.</summary>
    public static double OnScreenSeconds(string line) =>
        Math.Max(WORD_SECONDS * (WordCount(line) - 1), PHYSICS_STEP) + 1.5 * PHYSICS_STEP;

    /// <summary>When each line appears, counted in the clip's time (the first with the clip's start).</summary>
    public static double[] ShownAt(string[] lines)
    {
        var shown = new double[lines.Length + 1];
        shown[0] = LEAD_IN;
        for (int i = 0; i < lines.Length; i++)
        {
            shown[i + 1] = shown[i] + OnScreenSeconds(lines[i]);
        }
        return shown;
    }

    /// <summary>Where a line starts: when it is shown, or a breath after the previous line ends if that is later.</summary>
    public static double StartOf(double shownAt, double previousEnd) => Math.Max(shownAt, previousEnd + BREATH);

    /// <summary>
    /// The speed factor for a line starting at <paramref name="start"/> so that, when the next line appears at
    /// <paramref name="nextShownAt"/>, the voice (after a breath) trails it by no more than the tolerance.
    /// The last line's "next" is the narration's completion, which the voice should not outlast.
    /// </summary>
    public static double SpeedToKeepUp(double start, double spokenSeconds, double nextShownAt, bool isLast)
    {
        double deadline = isLast ? nextShownAt + COMPLETION_DELAY - TAIL : nextShownAt + LAG_TOLERANCE - BREATH;
        double room = deadline - start;
        return room <= 0 ? MAX_SPEED_UP : Math.Clamp(spokenSeconds / room, 1.0, MAX_SPEED_UP);
    }

    /// <summary>
    /// The clip must outlast every single line's time on screen: the narrator's line clock is a second, muted
    /// copy of the clip restarted at each line, and once that copy ends the remaining words rush by one a step.
    /// </summary>
    public static double MinimumClipSeconds(string[] lines) =>
        lines.Length == 0 ? 0 : lines.Max(OnScreenSeconds) + WORD_SECONDS;
}
