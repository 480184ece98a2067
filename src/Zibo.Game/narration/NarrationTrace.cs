using System.Globalization;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Game.Narration;

/// <summary>What the narrators show and say, reported to the trace.</summary>
static class NarrationTrace
{
    public static void Start(NarrationFile? file, string language, bool box, float volume)
        => Trace.Emit("narration-start", ("file", file?.name), ("language", language), ("box", box), ("volume", volume));

    /// <summary>The timing debugger: the keys are shown as they are, with no voice.</summary>
    public static void StartWithoutVoice(NarrationFile? file) => Trace.Emit("narration-start", ("file", file?.name), ("box", true));

    public static void Line(string key, string text) => Trace.Emit("narration-line", ("key", key), ("text", text));

    /// <summary>A line of the timing debugger: its key, shown as it is, and the "Timings" row it loaded.</summary>
    public static void KeyLine(string key, IEnumerable<float> timings)
        => Trace.Emit("narration-line", ("key", key), ("text", key), ("timings", string.Join(" ", timings.Select(t => t.ToString(CultureInfo.InvariantCulture)))));

    public static void Word(int index, string word) => Trace.Emit("narration-word", ("index", index), ("word", word));

    public static void Complete(NarrationFile? file) => Trace.Emit("narration-complete", ("file", file?.name));
}
