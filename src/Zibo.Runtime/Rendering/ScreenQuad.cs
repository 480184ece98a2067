using System.Numerics;

namespace Zibo.Runtime.Rendering;

/// <summary>Centre, size and clockwise rotation of a rectangle given by its screen corners (top-left, top-right, bottom-right, bottom-left).</summary>
internal readonly record struct ScreenQuad(Vector2 centre, Vector2 size, float rotation)
{
    public static ScreenQuad From(Vector2[] corners)
    {
        var edge = corners[1] - corners[0];
        return new ScreenQuad(
            (corners[0] + corners[2]) / 2f,
            new Vector2(edge.Length(), Vector2.Distance(corners[0], corners[3])),
            MathF.Atan2(edge.Y, edge.X) * 180f / MathF.PI);
    }
}
