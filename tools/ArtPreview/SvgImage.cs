using SkiaSharp;
using Svg.Skia;

namespace Zibo.Tools.ArtPreview;

/// <summary>One SVG file, parsed once and drawn at any scale with the renderer the game uses.</summary>
public sealed class SvgImage : IDisposable
{
    public readonly string path;
    public readonly float width;
    public readonly float height;
    readonly SKSvg svg;

    public SvgImage(string path)
    {
        this.path = path;
        svg = new SKSvg();
        if (svg.Load(path) is not { } picture)
            throw new InvalidDataException($"{path}: not a readable SVG");
        width = picture.CullRect.Width;
        height = picture.CullRect.Height;
    }

    /// <summary>Draws the picture with its top-left corner at the canvas's current origin, cut to its own canvas
    /// as the game's rasteriser cuts it.</summary>
    public void Draw(SKCanvas canvas, float scale)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width * scale, height * scale));
        canvas.Scale(scale);
        canvas.DrawPicture(svg.Picture);
        canvas.Restore();
    }

    /// <summary>Draws the picture centred on a point, turned clockwise by the given degrees.</summary>
    public void DrawCentred(SKCanvas canvas, float x, float y, float rotation, float scale)
    {
        canvas.Save();
        canvas.Translate(x * scale, y * scale);
        canvas.RotateDegrees(rotation);
        canvas.Translate(-width / 2 * scale, -height / 2 * scale);
        Draw(canvas, scale);
        canvas.Restore();
    }

    public void Dispose() => svg.Dispose();
}
