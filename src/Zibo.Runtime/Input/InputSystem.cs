/*
 * Converts one RawInput snapshot per frame into the shared static state that Input exposes.
 * BeginFrame finds newly pressed keys, reads either real touches or the mouse, advances the tilt,
 * and last stores the snapshot, against which the next call detects presses and releases. The
 * mouse becomes touch 0, or gives way to a two-finger pinch while one is playing. Call it once a
 * frame: a second call with the same state would clear the "went down" flags before the game sees
 * them.
 */
using System.Numerics;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Input;

/// <summary>Turns each frame's raw device state into the touches, pointer, tilt and keys that <see cref="Input"/> reports.</summary>
internal static class InputSystem
{
    internal static readonly List<Touch> touches = new();
    static readonly RawInput previous = new();
    static readonly PinchGesture pinch = new();
    static readonly TiltSource tilt = new();
    /// <summary>
    /// Last frame's position of each finger that was down, by finger id; it yields the deltas and
    /// the final position of a lifted finger.
    /// </summary>
    static readonly Dictionary<int, Vector2> previousTouchPositions = new();
    internal static bool primaryDown, primaryWentDown, primaryWentUp;
    internal static Vector2 pointer;
    internal static Vector2 screenSize = new(1920, 1080);
    internal static readonly HashSet<Key> keysDown = new();
    internal static readonly HashSet<Key> keysWentDown = new();

    internal static float tiltValue => tilt.value;

    /// <summary>
    /// Forgets held state too, so a key or button still down at the next BeginFrame counts as newly
    /// pressed. The screen size is kept.
    /// </summary>
    public static void Reset()
    {
        touches.Clear();
        previous.CopyFrom(new RawInput());
        pinch.Cancel();
        tilt.Reset();
        previousTouchPositions.Clear();
        primaryDown = primaryWentDown = primaryWentUp = false;
        pointer = Vector2.Zero;
        keysDown.Clear();
        keysWentDown.Clear();
    }

    public static void BeginFrame(RawInput raw, Vector2 screen)
    {
        screenSize = screen;
        touches.Clear();
        keysWentDown.Clear();
        foreach (var k in raw.keysDown)
            if (!previous.keysDown.Contains(k)) keysWentDown.Add(k);
        keysDown.Clear();
        keysDown.UnionWith(raw.keysDown);

        // The touch path runs for one more frame after the last finger lifts, so that its Ended
        // touch and the primary release are reported before the mouse takes over.
        if (raw.touches.Count > 0 || previousTouchPositions.Count > 0) ReadRealTouches(raw);
        else ReadMouse(raw);

        var oldTilt = tilt.value;
        tilt.Update(raw, GameTime.unscaledDeltaTime);
        // Ramp steps between rest and full tilt are not traced; without an override only a change
        // that lands on 0, 1 or -1 is.
        if (MathF.Abs(tilt.value - oldTilt) > 1e-4f && (raw.tiltOverride.HasValue || tilt.value == 0 || MathF.Abs(tilt.value) == 1))
            Trace.Emit("input", ("what", "tilt"), ("value", tilt.value));
        foreach (var k in keysWentDown) Trace.Emit("input", ("what", "key"), ("key", k.ToString()));

        previous.CopyFrom(raw);
    }

    static void ReadMouse(RawInput raw)
    {
        var wasDown = previous.primaryDown;
        pointer = raw.pointer;
        var pinchStarts = (raw.pinchHeld && !previous.pinchHeld) || raw.wheel != 0;
        if (pinchStarts && !pinch.isActive)
        {
            pinch.Begin(raw.pointer, PixelsPerWorldUnit());
            TracePoint("pinch", raw.pointer);
        }

        // The primary flags follow the button even during a pinch; only the touch list differs
        // then.
        primaryWentDown = raw.primaryDown && !wasDown;
        primaryWentUp = !raw.primaryDown && wasDown;
        primaryDown = raw.primaryDown;
        if (primaryWentDown) TracePoint("press", pointer);
        if (primaryWentUp) TracePoint("release", pointer);

        if (pinch.isActive)
        {
            pinch.AddTouches(touches);
            return;
        }
        if (raw.primaryDown || wasDown)
        {
            var delta = raw.pointer - previous.pointer;
            var phase = primaryWentDown ? TouchPhase.Began
                : primaryWentUp ? TouchPhase.Ended
                : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(0, raw.pointer, primaryWentDown ? Vector2.Zero : delta, phase));
        }
    }

    static void ReadRealTouches(RawInput raw)
    {
        var seen = new HashSet<int>();
        foreach (var (id, position) in raw.touches)
        {
            seen.Add(id);
            if (previousTouchPositions.TryGetValue(id, out var before))
            {
                var delta = position - before;
                touches.Add(new Touch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
        }
        foreach (var (id, position) in previousTouchPositions)
            if (!seen.Contains(id)) touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Ended));

        var firstNow = raw.touches.Count > 0;
        var firstBefore = previousTouchPositions.Count > 0;
        // The primary pointer goes down with the first finger and up with the last, so a second
        // finger causes no new press.
        primaryWentDown = firstNow && !firstBefore;
        primaryWentUp = !firstNow && firstBefore;
        primaryDown = firstNow;
        if (firstNow) pointer = raw.touches[0].position;
        if (primaryWentDown) TracePoint("press", pointer);
        if (primaryWentUp) TracePoint("release", pointer);

        previousTouchPositions.Clear();
        foreach (var (id, position) in raw.touches) previousTouchPositions[id] = position;
    }

    /// <summary>
    /// Without a main camera the screen counts as 10 units high: 1080 pixels give 108 per unit.
    /// </summary>
    static float PixelsPerWorldUnit() => Camera.main?.pixelsPerUnit ?? screenSize.Y / 10f;

    static void TracePoint(string what, Vector2 screen)
    {
        var reference = ReferencePixels.FromScreen(screen, screenSize);
        Trace.Emit("input", ("what", what), ("x", MathF.Round(reference.X)), ("y", MathF.Round(reference.Y)));
    }
}
