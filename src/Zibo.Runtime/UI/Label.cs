/*
 * Draws a text as one texture that is kept between frames. Draw measures the rectangle on screen,
 * builds a key from what shapes the pixels, and calls Rasterize only when that key differs or no
 * texture is held. Rasterize lays the text out with TextLayout at screen scale and crops the
 * bitmap to the ink. The texture, its key and inkOffset describe the same drawing, while Layout
 * works apart from them in unscaled units.
 */
using System.Numerics;
using SkiaSharp;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>
/// Text in its rectangle, with rich-text colour tags and word wrap, in the bundled font. The text is drawn into a
/// texture at the screen's scale whenever it or its look changes.
/// </summary>
public sealed class Label : Graphic
{
    public string text = "";
    /// <summary>Size in reference pixels.</summary>
    public float fontSize = 48;
    public FontWeight weight = FontWeight.Regular;
    public TextAlignment alignment = TextAlignment.MiddleCenter;
    public bool wrap = true;
    public bool richText = true;
    public float lineSpacing = 1.15f;

    /// <summary>
    /// Owned by this label, which disposes it before making a new one and when destroyed.
    /// </summary>
    ITexture? texture;
    string? textureKey;

    /// <summary>
    /// Text lets the pointer through by default, so a hit test finds the graphic beneath it instead
    /// of the label.
    /// </summary>
    public Label() => raycastTarget = false;

    /// <summary>Forgets the drawn text so the next frame lays it out again.</summary>
    public void RebuildLayout() => textureKey = null;

    /// <summary>The layout in reference pixels, for measuring.</summary>
    public TextLayout Layout()
    {
        var size = rectTransform.size;
        using var font = Fonts.Font(weight, fontSize);
        return TextLayout.Build(text, richText, font, size.X, size.Y, alignment, color, wrap, lineSpacing);
    }

    internal override void Draw(IRenderBackend backend, float alpha, float scale)
    {
        if (string.IsNullOrEmpty(text) || alpha <= 0) return;
        var (topLeft, size) = rectTransform.screenRect;
        var width = (int)MathF.Ceiling(size.X);
        var height = (int)MathF.Ceiling(size.Y);
        if (width <= 0 || height <= 0) return;
        // Alpha is left out because it is applied as a tint when drawing, so a fade reuses the
        // texture; position is left out too, so moving alone doesn't rasterize again. The
        // separators keep neighbouring values from running together.
        var key = $"{text}\u0001{fontSize}\u0001{weight}\u0001{alignment}\u0001{wrap}\u0001{richText}\u0001{color}\u0001{width}x{height}\u0001{scale}";
        if (key != textureKey || texture == null)
        {
            texture?.Dispose();
            texture = null;
            textureKey = key;
            using var drawn = Rasterize(width, height, scale);
            if (drawn.bitmap != null)
            {
                texture = backend.CreateTexture(drawn.bitmap.Width, drawn.bitmap.Height, drawn.bitmap.GetPixelSpan());
                inkOffset = drawn.offset;
            }
        }
        if (texture == null) return;
        var inkSize = new Vector2(texture.width, texture.height);
        // The quad is placed by its centre: a rectangle at (100, 50) with ink offset (8, 4) and a
        // 60x20 texture gives (138, 64). The tint is white because the pixels already hold the
        // text's colours.
        backend.DrawSprite(texture, new SpriteQuad(topLeft + inkOffset + inkSize / 2f, inkSize, 0, false, false, Color.white.WithAlpha(alpha)));
    }

    Vector2 inkOffset;

    /// <summary>The text drawn into a bitmap that covers only its ink (within the rectangle), and where that sits.</summary>
    Drawn Rasterize(int width, int height, float scale)
    {
        using var font = Fonts.Font(weight, fontSize * scale);
        var layout = TextLayout.Build(text, richText, font, width, height, alignment, color, wrap, lineSpacing);
        var metrics = font.Metrics;
        // Started inverted so the first piece sets both bounds; without pieces they stay inverted
        // and the check below returns default, whose bitmap is null.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in layout.pieces)
        {
            min = Vector2.Min(min, new Vector2(piece.position.X, piece.position.Y + metrics.Ascent));
            max = Vector2.Max(max, new Vector2(piece.position.X + font.MeasureText(piece.text), piece.position.Y + metrics.Descent));
        }
        // Two spare pixels per side leave room for antialiased edges, then the box is cut at the
        // rectangle: min.X 10.6 gives left 8, min.X 1.2 gives 0.
        var left = (int)MathF.Max(0, MathF.Floor(min.X) - 2);
        var top = (int)MathF.Max(0, MathF.Floor(min.Y) - 2);
        var right = (int)MathF.Min(width, MathF.Ceiling(max.X) + 2);
        var bottom = (int)MathF.Min(height, MathF.Ceiling(max.Y) + 2);
        if (right <= left || bottom <= top) return default;
        var bitmap = new SKBitmap(new SKImageInfo(right - left, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Shifts layout coordinates so that (left, top) lands on the bitmap's first pixel.
            canvas.Translate(-left, -top);
            using var paint = new SKPaint { IsAntialias = true };
            foreach (var piece in layout.pieces)
            {
                paint.Color = new SKColor(To8(piece.color.r), To8(piece.color.g), To8(piece.color.b), To8(piece.color.a));
                canvas.DrawText(piece.text, piece.position.X, piece.position.Y, SKTextAlign.Left, font, paint);
            }
        }
        return new Drawn(bitmap, new Vector2(left, top));
    }

    readonly record struct Drawn(SKBitmap? bitmap, Vector2 offset) : IDisposable
    {
        public void Dispose() => bitmap?.Dispose();
    }

    static byte To8(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);

    protected internal override void OnDestroy() => texture?.Dispose();
}
