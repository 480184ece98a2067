namespace Zibo.Runtime.Input;

/// <summary>Tilt for a desktop: arrow keys or A/D ramp it towards ±1 and back; a gamepad stick sets it directly.</summary>
internal sealed class TiltSource
{
    /// <summary>Tilt units per second while a key is held or released.</summary>
    public const float rampRate = 2.5f;
    const float stickDeadZone = 0.15f;

    float keyTilt;

    public float value { get; private set; }

    public void Update(RawInput raw, float seconds)
    {
        var target = 0f;
        if (raw.keysDown.Contains(Key.Left) || raw.keysDown.Contains(Key.A)) target -= 1f;
        if (raw.keysDown.Contains(Key.Right) || raw.keysDown.Contains(Key.D)) target += 1f;
        var step = rampRate * seconds;
        keyTilt = keyTilt < target ? Math.Min(target, keyTilt + step) : Math.Max(target, keyTilt - step);

        if (raw.tiltOverride is { } forced) value = forced;
        else if (Math.Abs(raw.stickX) > stickDeadZone) value = Math.Clamp(raw.stickX, -1f, 1f);
        else value = keyTilt;
    }

    public void Reset() => keyTilt = value = 0;
}
