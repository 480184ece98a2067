namespace Zibo.Game.Narration;

/// <summary>A narration's lines (text keys, in speaking order) and its "Timings" rows, as read from its file.</summary>
public sealed class Narration
{
    public readonly List<string> lines;
    public readonly List<List<float>> times;

    /// <summary>Keeps both lists as they are; their lengths may differ.</summary>
    public Narration(List<string> lines, List<List<float>> times)
    {
        this.lines = lines;
        this.times = times;
    }
}
