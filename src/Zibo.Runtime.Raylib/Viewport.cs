using System.Numerics;

namespace Zibo.Runtime.Raylib;

/// <summary>
/// The part of the window the game draws in: the whole window from 4:3 to 21:9, and bars beyond those shapes so that
/// backgrounds always cover the picture.
/// </summary>
internal readonly record struct Viewport(Vector2 offset, Vector2 size)
{
    public const float narrowest = 4f / 3f;
    public const float widest = 21f / 9f;

    public static Viewport Fit(Vector2 window)
    {
        if (window.X <= 0 || window.Y <= 0) return new Viewport(Vector2.Zero, new Vector2(1, 1));
        var aspect = window.X / window.Y;
        var size = aspect > widest ? new Vector2(window.Y * widest, window.Y)
            : aspect < narrowest ? new Vector2(window.X, window.X / narrowest)
            : window;
        size = new Vector2(MathF.Floor(size.X), MathF.Floor(size.Y));
        return new Viewport(((window - size) / 2f).Round(), size);
    }
}

internal static class VectorRounding
{
    public static Vector2 Round(this Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
