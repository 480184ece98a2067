using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>A plain colour over its rectangle (an unturned one): dimming layers and backdrops that need no picture.</summary>
public sealed class SolidFill : Graphic
{
    internal override void Draw(IRenderBackend backend, float alpha, float scale)
    {
        var tint = color.WithAlpha(color.a * alpha);
        if (tint.a <= 0) return;
        var (topLeft, size) = rectTransform.screenRect;
        backend.DrawRectangle(topLeft, size, tint);
    }
}
