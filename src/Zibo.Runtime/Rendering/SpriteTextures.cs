using SkiaSharp;
using Zibo.Runtime.Storage;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// Textures of pictures at the sizes they are drawn. Sizes go up a ladder of steps (a quarter octave each) so a
/// scaling picture is not redrawn every frame; copies live in memory while used and on disk for the next start.
/// </summary>
internal static class SpriteTextures
{
    const int smallest = 8;
    const int largest = 4096;
    const int keepUnusedFrames = 600;
    /// <summary>Above this width the ladder's steps would waste megabytes; big pictures go by 32 px instead.</summary>
    const int fineSteps = 512;

    sealed class Entry
    {
        public required ITexture texture;
        public int lastUsedFrame;
    }

    static readonly Dictionary<(string path, int width), Entry> entries = new();
    static int lastSweepFrame;

    public static void Reset()
    {
        foreach (var e in entries.Values) e.texture.Dispose();
        entries.Clear();
        lastSweepFrame = 0;
    }

    /// <summary>The step of the ladder at or above the wanted width.</summary>
    public static int Step(float wantedWidth)
    {
        var w = Math.Clamp(wantedWidth, smallest, largest);
        if (w > fineSteps) return Math.Min(largest, (int)MathF.Ceiling(w / 32f) * 32);
        var k = MathF.Ceiling(4f * MathF.Log2(w / smallest) - 1e-4f);
        return Math.Min(largest, (int)MathF.Round(smallest * MathF.Pow(2f, k / 4f)));
    }

    public static ITexture Get(IRenderBackend backend, Sprite sprite, float wantedPixelWidth)
    {
        var width = Step(wantedPixelWidth);
        var key = (sprite.path, width);
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = new Entry { texture = Create(backend, sprite, width) };
            entries[key] = entry;
        }
        entry.lastUsedFrame = GameTime.frameCount;
        return entry.texture;
    }

    /// <summary>Frees textures no longer drawn; run once a frame.</summary>
    public static void Sweep()
    {
        if (GameTime.frameCount - lastSweepFrame < keepUnusedFrames / 2) return;
        lastSweepFrame = GameTime.frameCount;
        foreach (var (key, e) in entries.ToArray())
        {
            if (GameTime.frameCount - e.lastUsedFrame <= keepUnusedFrames) continue;
            e.texture.Dispose();
            entries.Remove(key);
        }
    }

    static ITexture Create(IRenderBackend backend, Sprite sprite, int width)
    {
        using var bitmap = Bitmap(sprite, width);
        return backend.CreateTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
    }

    /// <summary>The picture drawn at a width (premultiplied RGBA), from the disk cache when it is there.</summary>
    public static SKBitmap Bitmap(Sprite sprite, int width)
    {
        var height = Math.Max(1, (int)MathF.Round(width * sprite.pixelSize.Y / sprite.pixelSize.X));
        var cacheFile = CacheFile(sprite, width);
        return ReadCached(cacheFile, width, height) ?? RasterizeAndStore(sprite, width, height, cacheFile);
    }

    static string? CacheFile(Sprite sprite, int width)
    {
        if (!sprite.isVector || DiskCache.folder == null) return null;
        return Path.Combine(DiskCache.folder, "sprites", $"{Convert.ToHexString(sprite.hash)}_{width}.png");
    }

    static SKBitmap? ReadCached(string? file, int width, int height)
    {
        if (file == null || !File.Exists(file)) return null;
        try
        {
            // Decoded straight into the texture's layout: one buffer, no copy.
            var decoded = SKBitmap.Decode(file, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (decoded != null && decoded.Width == width && decoded.Height == height) return decoded;
            decoded?.Dispose();
            return null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    static SKBitmap RasterizeAndStore(Sprite sprite, int width, int height, string? file)
    {
        var bitmap = sprite.Rasterize(width, height);
        if (file != null)
        {
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            DiskCache.WriteInBackground(file, png.ToArray());
        }
        return bitmap;
    }
}
