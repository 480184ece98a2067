using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>A piece of text in one colour; null colour means the label's own.</summary>
public readonly record struct TextRun(string text, Color? color);

/// <summary>Reads the colour tags of rich text: <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> or a colour name. Other text stays as it is.</summary>
public static class RichText
{
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Color>();
        var i = 0;
        var start = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out var end, out var open, out var colour))
            {
                if (i > start) runs.Add(new TextRun(text[start..i], colours.Count > 0 ? colours.Peek() : null));
                if (open) colours.Push(colour);
                else if (colours.Count > 0) colours.Pop();
                i = start = end;
                continue;
            }
            i++;
        }
        if (start < text.Length) runs.Add(new TextRun(text[start..], colours.Count > 0 ? colours.Peek() : null));
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.text));

    static bool TryReadTag(string text, int at, out int end, out bool open, out Color colour)
    {
        end = at;
        open = false;
        colour = Color.white;
        var close = text.IndexOf('>', at);
        if (close < 0) return false;
        var tag = text[(at + 1)..close];
        end = close + 1;
        if (tag == "/color") return true;
        if (!tag.StartsWith("color=", StringComparison.Ordinal)) return false;
        var value = tag["color=".Length..].Trim('"', '\'');
        if (!Color.TryParse(value, out colour)) return false;
        open = true;
        return true;
    }
}
