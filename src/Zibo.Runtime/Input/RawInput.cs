using System.Numerics;

namespace Zibo.Runtime.Input;

/// <summary>
/// The state of the devices for one frame, as a host reads it (or a script plays it). The input system turns it
/// into touches, the primary pointer, tilt and the back key.
/// </summary>
public sealed class RawInput
{
    /// <summary>Pointer position in screen pixels, origin top-left.</summary>
    public Vector2 pointer;
    public bool primaryDown;
    /// <summary>Right mouse button or Space held: asks for a synthesised pinch.</summary>
    public bool pinchHeld;
    public float wheel;
    public readonly HashSet<Key> keysDown = new();
    /// <summary>Gamepad stick x, -1..1.</summary>
    public float stickX;
    /// <summary>Real touches reported by the device; when present they replace the mouse.</summary>
    public readonly List<(int id, Vector2 position)> touches = new();
    /// <summary>A tilt set outright (a script, a real accelerometer); otherwise keys and stick ramp it.</summary>
    public float? tiltOverride;

    public void CopyFrom(RawInput other)
    {
        pointer = other.pointer;
        primaryDown = other.primaryDown;
        pinchHeld = other.pinchHeld;
        wheel = other.wheel;
        keysDown.Clear();
        keysDown.UnionWith(other.keysDown);
        stickX = other.stickX;
        touches.Clear();
        touches.AddRange(other.touches);
        tiltOverride = other.tiltOverride;
    }
}
