using System.Numerics;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>A picture stretched over its rectangle (or fitted inside it, keeping its shape).</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public bool preserveAspect;

    /// <summary>Where the picture lands on screen, its shape kept when asked.</summary>
    internal ScreenQuad DrawnQuad()
    {
        var quad = ScreenQuad.From(rectTransform.ScreenCorners());
        if (!preserveAspect || sprite == null) return quad;
        var fit = MathF.Min(quad.size.X / sprite.pixelSize.X, quad.size.Y / sprite.pixelSize.Y);
        return quad with { size = sprite.pixelSize * fit };
    }

    internal override void Draw(IRenderBackend backend, float alpha, float scale)
    {
        if (sprite == null) return;
        var tint = color.WithAlpha(color.a * alpha);
        if (tint.a <= 0) return;
        var quad = DrawnQuad();
        if (quad.size.X < 0.5f || quad.size.Y < 0.5f) return;
        var texture = SpriteTextures.Get(backend, sprite, quad.size.X);
        backend.DrawSprite(texture, new SpriteQuad(quad.centre, quad.size, quad.rotation, false, false, tint));
    }
}
