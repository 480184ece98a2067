/*
 * Loads each weight's typeface from the asset library on first request and shares it from then on,
 * while fonts are built anew on each call around that shared face.
 */
using SkiaSharp;
using Zibo.Runtime.Assets;

namespace Zibo.Runtime.UI;

public enum FontWeight { Regular, Bold }

/// <summary>The bundled typefaces (Andika, made for beginning readers; it covers the five languages' letters).</summary>
public static class Fonts
{
    static readonly Dictionary<FontWeight, SKTypeface> typefaces = new();

    public static SKTypeface Get(FontWeight weight)
    {
        if (typefaces.TryGetValue(weight, out var face)) return face;
        var file = weight == FontWeight.Bold ? "fonts/Andika-Bold.ttf" : "fonts/Andika-Regular.ttf";
        face = SKTypeface.FromFile(AssetLibrary.FullPath(file)) ?? throw new FileNotFoundException($"Missing asset: {file}");
        typefaces[weight] = face;
        return face;
    }

    /// <summary>
    /// The caller owns the font and disposes it; the typeface inside stays shared.
    /// </summary>
    public static SKFont Font(FontWeight weight, float size) => new(Get(weight), size) { Subpixel = true, Edging = SKFontEdging.Antialias };
}
