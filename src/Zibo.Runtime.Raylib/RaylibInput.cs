/*
 * Refills one RawInput from raylib's current device state on each call. The caller passes the same
 * frame's viewport and pixel scale, which turn the mouse position into viewport pixels. Key lists
 * are cleared and values overwritten, so nothing is carried over from the previous frame; gamepad
 * buttons are then added as if they were keys.
 */
using System.Numerics;
using Raylib_cs;
using Zibo.Runtime.Input;
using RL = Raylib_cs.Raylib;

namespace Zibo.Runtime.Raylib;

/// <summary>
/// Reads mouse, keyboard and gamepad into the runtime's raw input, in viewport pixels. GLFW reports no touches on a
/// desktop (raylib's touch there is the mouse again), so the mouse is the only pointer.
/// </summary>
internal static class RaylibInput
{
    static readonly (Key key, KeyboardKey raylib)[] keys =
    {
        (Key.Escape, KeyboardKey.Escape), (Key.F11, KeyboardKey.F11), (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D),
        (Key.W, KeyboardKey.W), (Key.S, KeyboardKey.S), (Key.Backspace, KeyboardKey.Backspace),
        (Key.Digit0, KeyboardKey.Zero), (Key.Digit1, KeyboardKey.One), (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three), (Key.Digit4, KeyboardKey.Four), (Key.Digit5, KeyboardKey.Five),
        (Key.Digit6, KeyboardKey.Six), (Key.Digit7, KeyboardKey.Seven), (Key.Digit8, KeyboardKey.Eight),
        (Key.Digit9, KeyboardKey.Nine),
    };

    public static void Read(RawInput raw, Viewport viewport, Vector2 pixelsPerScreenUnit)
    {
        // With a scale of 2 and a left bar of 100 pixels, a mouse at x 640 becomes 640 * 2 - 100 =
        // 1180. Over the bars the result falls outside the viewport.
        raw.pointer = RL.GetMousePosition() * pixelsPerScreenUnit - viewport.offset;
        raw.primaryDown = RL.IsMouseButtonDown(MouseButton.Left);
        // The right button or Space stands in for a two-finger pinch; Space is also listed in
        // keysDown.
        raw.pinchHeld = RL.IsMouseButtonDown(MouseButton.Right) || RL.IsKeyDown(KeyboardKey.Space);
        raw.wheel = RL.GetMouseWheelMove();
        raw.keysDown.Clear();
        foreach (var (key, code) in keys)
            if (RL.IsKeyDown(code)) raw.keysDown.Add(key);
        // Zeroed first so that an unplugged gamepad does not leave the stick pushed.
        raw.stickX = 0;
        if (RL.IsGamepadAvailable(0))
        {
            raw.stickX = RL.GetGamepadAxisMovement(0, GamepadAxis.LeftX);
            if (RL.IsGamepadButtonDown(0, GamepadButton.RightFaceRight) || RL.IsGamepadButtonDown(0, GamepadButton.MiddleRight))
                raw.keysDown.Add(Key.Escape);
            if (RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft)) raw.keysDown.Add(Key.Left);
            if (RL.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight)) raw.keysDown.Add(Key.Right);
        }
        raw.touches.Clear();
        raw.tiltOverride = null;
    }
}
