using System.Numerics;

namespace Zibo.Runtime.Rendering;

/// <summary>A texture held by the drawing backend.</summary>
public interface ITexture : IDisposable
{
    int width { get; }
    int height { get; }
}

/// <summary>One textured rectangle on screen: centre and size in pixels, rotation clockwise in degrees.</summary>
public readonly record struct SpriteQuad(Vector2 centre, Vector2 size, float rotation, bool flipX, bool flipY, Color tint);

/// <summary>The drawing surface of a host. The runtime decides what to draw; the backend only draws it.</summary>
public interface IRenderBackend
{
    /// <summary>Makes a texture from premultiplied-alpha RGBA8 pixels, row by row from the top.</summary>
    ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba);
    void BeginFrame(Color clear);
    void DrawSprite(ITexture texture, in SpriteQuad quad);
    void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color);
    void DrawRectangle(Vector2 topLeft, Vector2 size, Color color);
    /// <summary>Limits drawing to a screen rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Vector2 topLeft, Vector2 size);
    void PopClip();
    void EndFrame();
}
