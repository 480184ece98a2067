using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Common.Decomposition;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Physics;

/// <summary>
/// A shape from outlines (any simple polygons, split into convex pieces) or fitted to a picture's opaque area.
/// </summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Outlines in local units.</summary>
    public readonly List<Vector2[]> paths = new();
    IReadOnlyList<(Vector2 min, Vector2 max)> fitted = Array.Empty<(Vector2, Vector2)>();

    /// <summary>Takes the solid area of the picture, placed as a sprite renderer on this object draws it.</summary>
    public void FitToSprite(Sprite sprite)
    {
        fitted = AlphaShape.Rectangles(sprite);
        paths.Clear();
        Refresh();
    }

    public int pieceCount => fitted.Count + paths.Count;

    internal override IEnumerable<Shape> BuildShapes(Matrix3x2 localToBody)
    {
        foreach (var (min, max) in fitted)
            yield return ShapeBuilder.Polygon(localToBody,
                offset + min, offset + new Vector2(max.X, min.Y), offset + max, offset + new Vector2(min.X, max.Y));
        foreach (var path in paths)
        {
            var outline = new Vertices(path.Select(p => Vector2.Transform(offset + p, localToBody).ToAether()));
            outline.ForceCounterClockWise();
            var pieces = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex()
                ? new List<Vertices> { outline }
                : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
            foreach (var piece in pieces)
                if (piece.Count >= 3) yield return new PolygonShape(piece, 1f);
        }
    }
}
