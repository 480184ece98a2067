using System.Numerics;

namespace Zibo.Runtime.Input;

/// <summary>
/// This frame's input. Touches and the pointer are in screen pixels, origin top-left. On a desktop the mouse is
/// the first touch and the primary pointer, and a pinch is synthesised from the right button, the wheel or Space.
/// </summary>
public static class Input
{
    public static int touchCount => InputSystem.touches.Count;
    public static Touch GetTouch(int index) => InputSystem.touches[index];
    public static IReadOnlyList<Touch> touches => InputSystem.touches;

    /// <summary>The primary pointer went down this frame (left button, or the first touch began).</summary>
    public static bool primaryPressed => InputSystem.primaryWentDown;
    public static bool primaryReleased => InputSystem.primaryWentUp;
    public static bool primaryHeld => InputSystem.primaryDown;

    /// <summary>The primary pointer's position in screen pixels; depth 0.</summary>
    public static Vector3 pointerPosition => new(InputSystem.pointer, 0);

    /// <summary>The accelerometer in units of gravity; x is positive when the right side is lowered.</summary>
    public static Vector3 acceleration => new(InputSystem.tiltValue, 0, -1);

    /// <summary>The device back key (Escape on a desktop) went down this frame.</summary>
    public static bool backKeyPressed => InputSystem.keysWentDown.Contains(Key.Escape);

    public static bool GetKeyDown(Key key) => InputSystem.keysWentDown.Contains(key);
    public static bool GetKey(Key key) => InputSystem.keysDown.Contains(key);

    public static Vector2 screenSize => InputSystem.screenSize;
}
