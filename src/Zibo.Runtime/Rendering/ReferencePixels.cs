using System.Numerics;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// Reference pixels: the 1920×1080 layout space, scaled by the screen's height, origin top-left. Scripts, the
/// trace and the object listing speak in them whatever the window size.
/// </summary>
public static class ReferencePixels
{
    public const float height = 1080f;
    public const float width = 1920f;

    public static float Scale(Vector2 screenSize) => screenSize.Y / height;

    public static Vector2 FromScreen(Vector2 screen, Vector2 screenSize) => screen / Scale(screenSize);

    public static Vector2 ToScreen(Vector2 reference, Vector2 screenSize) => reference * Scale(screenSize);
}
