/*
 * Draws one frame between BeginFrame and EndFrame, with the draw and clip calls in between.
 * Callers give positions in viewport coordinates; the offset is added here, and sprites, lines and
 * rectangles also get the shake through origin. Clips are kept as a stack of viewport rectangles,
 * each already cut to the one below it. A screenshot is only noted when requested and is taken at
 * the end of the next frame to finish.
 */
using System.Numerics;
using Raylib_cs;
using Zibo.Runtime.Rendering;
using RColor = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;

namespace Zibo.Runtime.Raylib;

/// <summary>Draws the runtime's textured rectangles and lines with raylib, in premultiplied alpha, inside the viewport.</summary>
internal sealed class RaylibRenderer : IRenderBackend
{
    readonly Stack<(Vector2 topLeft, Vector2 size)> clips = new();
    string? pendingScreenshot;
    float shakeUntil;

    public Viewport viewport;

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba)
    {
        Texture2D texture;
        unsafe
        {
            // The pixels are pinned only for the upload, so the caller's buffer need not outlive
            // this call. It must hold width * height * 4 bytes, with colour already multiplied by
            // alpha to suit the blend mode used for drawing.
            fixed (byte* pixels = rgba)
            {
                var image = new Image
                {
                    Data = pixels,
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                texture = RL.LoadTextureFromImage(image);
            }
        }
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return new RaylibTexture(texture);
    }

    public void RequestScreenshot(string file) => pendingScreenshot = file;

    /// <summary>Shakes the picture for a moment: the desktop's stand-in for vibration.</summary>
    public void Shake(float seconds) => shakeUntil = (float)RL.GetTime() + seconds;

    Vector2 origin
    {
        get
        {
            var o = viewport.offset;
            var left = shakeUntil - (float)RL.GetTime();
            if (left <= 0) return o;
            // The swing is 0.6% of the height, about 4.3 pixels at 720, and fades over the last
            // quarter second: with 0.1 s left it is at 40%.
            var amplitude = viewport.size.Y * 0.006f * Math.Min(1f, left * 4f);
            return o + new Vector2(MathF.Sin((float)RL.GetTime() * 90f), MathF.Cos((float)RL.GetTime() * 70f)) * amplitude;
        }
    }

    public void BeginFrame(Rendering.Color clear)
    {
        RL.BeginDrawing();
        // Black fills the whole window and so forms the bars; the clear colour then covers just
        // the viewport.
        RL.ClearBackground(RColor.Black);
        var o = viewport.offset;
        RL.DrawRectangle((int)o.X, (int)o.Y, (int)viewport.size.X, (int)viewport.size.Y, ToOpaque(clear));
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        clips.Clear();
        // The whole viewport is the base clip, so PushClip and ApplyClip find an entry on the
        // stack throughout the frame.
        clips.Push((Vector2.Zero, viewport.size));
        ApplyClip();
    }

    public void DrawSprite(ITexture texture, in SpriteQuad quad)
    {
        var t = ((RaylibTexture)texture).texture;
        // A negative source size makes raylib mirror the texture.
        var source = new Rectangle(0, 0, quad.flipX ? -t.Width : t.Width, quad.flipY ? -t.Height : t.Height);
        var centre = quad.centre + origin;
        var dest = new Rectangle(centre.X, centre.Y, quad.size.X, quad.size.Y);
        // The half-size origin makes the quad sit on, and turn about, its centre; raylib takes the
        // rotation in degrees.
        RL.DrawTexturePro(t, source, dest, quad.size / 2f, quad.rotation, Premultiplied(quad.tint));
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Rendering.Color color)
    {
        var c = Premultiplied(color);
        var o = origin;
        for (var i = 0; i < points.Length; i++)
        {
            if (i > 0) RL.DrawLineEx(points[i - 1] + o, points[i] + o, width, c);
            // A circle at each point rounds the joints and ends; a single point becomes a dot.
            RL.DrawCircleV(points[i] + o, width / 2f, c);
        }
    }

    public void DrawRectangle(Vector2 topLeft, Vector2 size, Rendering.Color color)
        => RL.DrawRectangleV(topLeft + origin, size, Premultiplied(color));

    public void PushClip(Vector2 topLeft, Vector2 size)
    {
        var (outerTop, outerSize) = clips.Peek();
        var min = Vector2.Max(topLeft, outerTop);
        var max = Vector2.Min(topLeft + size, outerTop + outerSize);
        // An outer span of 0 to 100 and a new one of 80 to 130 leave 80 to 100. Spans that do not
        // meet give size zero, not a negative one.
        clips.Push((min, Vector2.Max(Vector2.Zero, max - min)));
        ApplyClip();
    }

    public void PopClip()
    {
        // The base clip stays, even after an unmatched pop.
        if (clips.Count > 1) clips.Pop();
        ApplyClip();
    }

    void ApplyClip()
    {
        var (topLeft, size) = clips.Peek();
        // Uses the plain offset, so the clip edges hold still while the picture shakes.
        var o = viewport.offset;
        RL.EndScissorMode();
        RL.BeginScissorMode((int)(topLeft.X + o.X), (int)(topLeft.Y + o.Y), (int)size.X, (int)size.Y);
    }

    public void EndFrame()
    {
        RL.EndScissorMode();
        clips.Clear();
        RL.EndBlendMode();
        if (pendingScreenshot != null)
        {
            // raylib batches its draws; without this flush the last of them would be missing from
            // the image.
            Rlgl.DrawRenderBatchActive();
            SaveScreen(pendingScreenshot);
            pendingScreenshot = null;
        }
        RL.EndDrawing();
    }

    void SaveScreen(string file)
    {
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = RL.LoadImageFromScreen();
        // Cuts off the bars, leaving the viewport alone.
        RL.ImageCrop(ref image, new Rectangle(viewport.offset.X, viewport.offset.Y, viewport.size.X, viewport.size.Y));
        RL.ExportImage(image, full);
        RL.UnloadImage(image);
        Diagnostics.Trace.Emit("screenshot", ("file", file));
    }

    static RColor Premultiplied(Rendering.Color c)
    {
        var a = Math.Clamp(c.a, 0, 1);
        // Half-transparent (1, 0.5, 0) becomes (128, 64, 0, 128).
        return new RColor(To8(c.r * a), To8(c.g * a), To8(c.b * a), To8(a));
    }

    static RColor ToOpaque(Rendering.Color c) => new(To8(c.r), To8(c.g), To8(c.b), (byte)255);

    static byte To8(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
