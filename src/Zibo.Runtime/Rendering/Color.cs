/*
 * Holds a colour value and converts it to and from text. FromHex relies on TryParse and turns its
 * failure into an exception, so it takes the same inputs, short forms and names included. Channels
 * are clamped only on the way to hex, so arithmetic may leave 0..1.
 */
using System.Globalization;

namespace Zibo.Runtime.Rendering;

/// <summary>A colour with straight alpha, channels 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// t is not clamped, so values outside 0..1 extrapolate past the two colours.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t) => new(
        x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParse(hex, out var color)) throw new FormatException($"'{hex}' is not a colour.");
        return color;
    }

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour name (white, black, red, green, blue, yellow, orange, grey).</summary>
    public static bool TryParse(string text, out Color color)
    {
        // On failure the caller is left with white.
        color = white;
        var s = text.Trim();
        if (s.StartsWith('#'))
        {
            var hex = s[1..];
            // Doubles each digit, so "f80" becomes "ff8800".
            if (hex.Length == 3) hex = string.Concat(hex.Select(ch => $"{ch}{ch}"));
            if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
                return false;
            // Shifts six digits up and adds full alpha, so FF8000 becomes FF8000FF and both
            // lengths unpack alike.
            if (hex.Length == 6) v = (v << 8) | 0xFF;
            color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
            return true;
        }
        Color? named = s.ToLowerInvariant() switch
        {
            "white" => white,
            "black" => black,
            "red" => red,
            "green" => green,
            "blue" => blue,
            "yellow" => yellow,
            "orange" => new Color(1f, 0.65f, 0f),
            "grey" or "gray" => grey,
            _ => null,
        };
        if (named is not { } found) return false;
        color = found;
        return true;
    }

    /// <summary>
    /// Writes eight digits with alpha last, a form TryParse reads back to within rounding.
    /// </summary>
    public string ToHex() => $"#{To8(r):X2}{To8(g):X2}{To8(b):X2}{To8(a):X2}";

    /// <summary>
    /// Clamping first keeps the result within two hex digits: 1.2 gives 255, and 0.5 gives 128.
    /// </summary>
    static int To8(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
