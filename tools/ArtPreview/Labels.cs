/*
 * Holds the font and paint for captions. Sheet measures and draws with the same instance, so the
 * cell widths it works out fit the text.
 */
using SkiaSharp;

namespace Zibo.Tools.ArtPreview;

/// <summary>Caption text in the game's bundled reading font.</summary>
public sealed class Labels : IDisposable
{
    public readonly float lineHeight;
    readonly SKTypeface typeface;
    readonly SKFont font;
    readonly SKPaint paint;

    public Labels(string fontPath, float size)
    {
        // A null typeface is turned into an exception here, before a sheet is laid out.
        typeface = SKTypeface.FromFile(fontPath)
            ?? throw new FileNotFoundException($"{fontPath}: font not found", fontPath);
        font = new SKFont(typeface, size);
        paint = new SKPaint { Color = new SKColor(0x4A, 0x33, 0x50), IsAntialias = true };
        // The extra 30 percent leaves room below the baseline: size 18 gives 23.4.
        lineHeight = size * 1.3f;
    }

    public float Measure(string text) => font.MeasureText(text);

    /// <summary>Draws one line centred on x with its top at y.</summary>
    public void DrawCentred(SKCanvas canvas, string text, float x, float y) =>
        canvas.DrawText(text, x, y + font.Size, SKTextAlign.Center, font, paint);

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        typeface.Dispose();
    }
}
