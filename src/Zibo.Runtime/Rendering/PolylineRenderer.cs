/*
 * Projects the x and y of each point through the camera and hands the backend one polyline in
 * screen pixels; z is ignored.
 */
using System.Numerics;

namespace Zibo.Runtime.Rendering;

/// <summary>A line through an ordered list of world points.</summary>
public sealed class PolylineRenderer : WorldRenderer
{
    public readonly List<Vector3> points = new();
    /// <summary>Line width in world units.</summary>
    public float width = 0.2f;
    public Color color = Color.white;

    public int positionCount => points.Count;

    internal override void Draw(IRenderBackend backend, Camera camera)
    {
        if (points.Count == 0 || color.a <= 0) return;
        var screen = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++) screen[i] = camera.WorldToScreen(new Vector2(points[i].X, points[i].Y));
        // Width is in world units, so it is scaled like the points: at 108 pixels per unit the
        // default 0.2 is drawn 21.6 pixels wide.
        backend.DrawPolyline(screen, width * camera.pixelsPerUnit, color);
    }

    public override (Vector2 min, Vector2 max)? ScreenBounds(Camera camera)
    {
        if (points.Count == 0) return null;
        var screen = points.Select(p => camera.WorldToScreen(new Vector2(p.X, p.Y))).ToArray();
        return (screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
    }
}
