using System.Numerics;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>A picture stretched over its rectangle (or fitted inside it, keeping its shape).</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public bool preserveAspect;

    internal override void Draw(IRenderBackend backend, float alpha, float scale)
    {
        if (sprite == null) return;
        var tint = color.WithAlpha(color.a * alpha);
        if (tint.a <= 0) return;
        var corners = rectTransform.ScreenCorners();
        var size = new Vector2(Vector2.Distance(corners[0], corners[1]), Vector2.Distance(corners[0], corners[3]));
        var centre = (corners[0] + corners[2]) / 2f;
        var edge = corners[1] - corners[0];
        var rotation = MathF.Atan2(edge.Y, edge.X) * 180f / MathF.PI;
        if (preserveAspect)
        {
            var fit = MathF.Min(size.X / sprite.pixelSize.X, size.Y / sprite.pixelSize.Y);
            size = sprite.pixelSize * fit;
        }
        if (size.X < 0.5f || size.Y < 0.5f) return;
        var texture = SpriteTextures.Get(backend, sprite, size.X);
        backend.DrawSprite(texture, new SpriteQuad(centre, size, rotation, false, false, tint));
    }
}
