/*
 * Places a sprite's rectangle in the world by its pivot and transform, then projects the corners
 * through the camera. Drawing reduces them to a centre, size and rotation for the backend, while
 * the bounds take their extremes. The corner order matters, because ScreenQuad reads width and
 * angle from the first two corners and height from the first and last.
 */
using System.Numerics;

namespace Zibo.Runtime.Rendering;

/// <summary>Draws a picture at its object's place in the world, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX;
    public bool flipY;

    /// <summary>World-space size of the drawn picture, scale included.</summary>
    public Vector2 worldSize
    {
        get
        {
            if (sprite == null) return Vector2.Zero;
            var s = transform.lossyScale;
            return sprite.worldSize * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <summary>The four corners in world space: top-left, top-right, bottom-right, bottom-left.</summary>
    public Vector2[] WorldCorners()
    {
        if (sprite == null) return Array.Empty<Vector2>();
        var size = sprite.worldSize;
        // World y points up while the pivot counts down from the top: a 2 by 1 sprite with pivot
        // (0.5, 0.5) runs from x -1 to 1 and from y 0.5 down to -0.5.
        var left = -sprite.pivot.X * size.X;
        var top = sprite.pivot.Y * size.Y;
        var m = transform.localToWorld;
        return new[]
        {
            Vector2.Transform(new Vector2(left, top), m),
            Vector2.Transform(new Vector2(left + size.X, top), m),
            Vector2.Transform(new Vector2(left + size.X, top - size.Y), m),
            Vector2.Transform(new Vector2(left, top - size.Y), m),
        };
    }

    /// <summary>Where the picture lands on screen through the camera.</summary>
    internal ScreenQuad DrawnQuad(Camera camera) => ScreenQuad.From(WorldCorners().Select(camera.WorldToScreen).ToArray());

    internal override void Draw(IRenderBackend backend, Camera camera)
    {
        if (sprite == null || color.a <= 0) return;
        var quad = DrawnQuad(camera);
        if (quad.size.X < 0.5f || quad.size.Y < 0.5f) return;
        var s = transform.lossyScale;
        // The texture's width is rounded up to a shared step, so a quad 600 pixels wide gets a 608
        // pixel texture and is still drawn at 600.
        var texture = SpriteTextures.Get(backend, sprite, quad.size.X);
        backend.DrawSprite(texture, new SpriteQuad(quad.centre, quad.size, quad.rotation, flipX ^ (s.X < 0), flipY ^ (s.Y < 0), color));
    }

    public override (Vector2 min, Vector2 max)? ScreenBounds(Camera camera)
    {
        if (sprite == null) return null;
        var corners = WorldCorners().Select(camera.WorldToScreen).ToArray();
        return (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
                Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }
}
