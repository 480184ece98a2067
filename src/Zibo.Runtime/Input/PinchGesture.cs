using System.Numerics;

namespace Zibo.Runtime.Input;

/// <summary>
/// A two-finger pinch synthesised for a mouse: two touches around the pointer that start <see cref="startDistance"/>
/// world units apart and close to <see cref="endDistance"/> over <see cref="closingFrames"/> frames, then lift.
/// </summary>
internal sealed class PinchGesture
{
    public const float startDistance = 5f;
    public const float endDistance = 2f;
    public const int closingFrames = 12;

    int frame = -1;
    Vector2 centre;
    float pixelsPerUnit;
    Vector2 previousA, previousB;

    public bool isActive => frame >= 0;

    public void Begin(Vector2 screenCentre, float screenPixelsPerWorldUnit)
    {
        frame = 0;
        centre = screenCentre;
        pixelsPerUnit = screenPixelsPerWorldUnit;
    }

    /// <summary>Adds this frame's two touches; ends itself after the lift frame.</summary>
    public void AddTouches(List<Touch> touches)
    {
        if (frame < 0) return;
        var lift = frame > closingFrames;
        var t = Math.Min(frame, closingFrames) / (float)closingFrames;
        var half = (startDistance + (endDistance - startDistance) * t) * pixelsPerUnit / 2f;
        var a = centre - new Vector2(half, 0);
        var b = centre + new Vector2(half, 0);
        var phase = frame == 0 ? TouchPhase.Began : lift ? TouchPhase.Ended : TouchPhase.Moved;
        touches.Add(new Touch(1, a, frame == 0 ? Vector2.Zero : a - previousA, phase));
        touches.Add(new Touch(2, b, frame == 0 ? Vector2.Zero : b - previousB, phase));
        previousA = a;
        previousB = b;
        frame = lift ? -1 : frame + 1;
    }

    public void Cancel() => frame = -1;
}
