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

    internal override void Draw(IRenderBackend backend, Camera camera)
    {
        if (sprite == null || color.a <= 0) return;
        var corners = WorldCorners().Select(camera.WorldToScreen).ToArray();
        var width = Vector2.Distance(corners[0], corners[1]);
        var height = Vector2.Distance(corners[0], corners[3]);
        if (width < 0.5f || height < 0.5f) return;
        var centre = (corners[0] + corners[2]) / 2f;
        var edge = corners[1] - corners[0];
        var rotation = MathF.Atan2(edge.Y, edge.X) * 180f / MathF.PI;
        var s = transform.lossyScale;
        var texture = SpriteTextures.Get(backend, sprite, width);
        backend.DrawSprite(texture, new SpriteQuad(centre, new Vector2(width, height), rotation, flipX ^ (s.X < 0), flipY ^ (s.Y < 0), color));
    }

    public override (Vector2 min, Vector2 max)? ScreenBounds(Camera camera)
    {
        if (sprite == null) return null;
        var corners = WorldCorners().Select(camera.WorldToScreen).ToArray();
        return (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
                Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
    }
}
