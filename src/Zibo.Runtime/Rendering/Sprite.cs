using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// A picture from the assets (SVG, or PNG for bitmaps). Its size in world units follows its drawn size at 1080p:
/// <see cref="pixelsPerUnit"/> picture units make one world unit. Pictures are rasterised at the size they are drawn.
/// </summary>
public sealed class Sprite
{
    public const float pixelsPerUnit = 108f;

    public readonly string path;
    /// <summary>Size in picture units (reference pixels).</summary>
    public readonly Vector2 pixelSize;
    /// <summary>Point of the picture placed at the object's position, 0..1 from the top-left.</summary>
    public readonly Vector2 pivot;
    internal readonly string fullPath;
    readonly bool vector;
    SKSvg? document;
    byte[]? contentHash;

    Sprite(string path, string fullPath, Vector2 pixelSize, bool vector, Vector2 pivot)
    {
        this.path = path;
        this.fullPath = fullPath;
        this.pixelSize = pixelSize;
        this.vector = vector;
        this.pivot = pivot;
    }

    public Vector2 worldSize => pixelSize / pixelsPerUnit;

    public bool isVector => vector;

    const float keptDrawingArea = 512 * 512;

    /// <summary>Reads only the picture's size; the drawing is parsed when first rasterised.</summary>
    internal static Sprite Load(string path, string fullPath)
    {
        var centre = new Vector2(0.5f, 0.5f);
        if (path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            return new Sprite(path, fullPath, SvgSize.Read(fullPath, path), true, centre);
        using var codec = SKCodec.Create(fullPath) ?? throw new InvalidDataException($"Picture {path} could not be read.");
        return new Sprite(path, fullPath, new Vector2(codec.Info.Width, codec.Info.Height), false, centre);
    }

    /// <summary>A digest of the file, naming its rasterised copies in the disk cache.</summary>
    internal byte[] hash => contentHash ??= System.Security.Cryptography.SHA1.HashData(File.ReadAllBytes(fullPath));

    /// <summary>Draws the picture into a premultiplied RGBA bitmap of the given pixel size.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (vector)
        {
            document ??= SKSvg.CreateFromFile(fullPath);
            var drawing = document.Picture ?? throw new InvalidDataException($"Picture {path} could not be read.");
            canvas.Scale(width / pixelSize.X, height / pixelSize.Y);
            canvas.DrawPicture(drawing);
            // Big drawings are rarely drawn at a second size; keeping them would cost megabytes each.
            if (pixelSize.X * pixelSize.Y > keptDrawingArea)
            {
                document.Dispose();
                document = null;
            }
        }
        else
        {
            using var source = SKImage.FromEncodedData(fullPath);
            canvas.DrawImage(source, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        canvas.Flush();
        return bitmap;
    }

    public override string ToString() => path;
}
