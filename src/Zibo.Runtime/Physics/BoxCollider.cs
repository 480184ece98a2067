/*
 * Builds a box as a four-cornered polygon whose corners pass through the local-to-body matrix, so
 * rotation and uneven scale reach the shape.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Zibo.Runtime.Physics;

/// <summary>A rectangle, centred on the object's origin plus the offset.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// A new value shows only once the fixtures are built again; Refresh does that at once.
    /// </summary>
    public Vector2 size = Vector2.One;

    internal override IEnumerable<Shape> BuildShapes(Matrix3x2 localToBody)
    {
        var half = size / 2f;
        yield return ShapeBuilder.Polygon(localToBody,
            offset + new Vector2(-half.X, -half.Y), offset + new Vector2(half.X, -half.Y),
            offset + new Vector2(half.X, half.Y), offset + new Vector2(-half.X, half.Y));
    }
}

internal static class ShapeBuilder
{
    public static PolygonShape Polygon(Matrix3x2 transform, params Vector2[] corners)
    {
        var vertices = new Vertices(corners.Select(c => Vector2.Transform(c, transform).ToAether()));
        // A mirroring transform reverses the corner order, so the winding is restored here.
        vertices.ForceCounterClockWise();
        return new PolygonShape(vertices, 1f);
    }
}
