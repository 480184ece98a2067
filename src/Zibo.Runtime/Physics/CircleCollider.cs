using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zibo.Runtime.Physics;

/// <summary>A circle around the object's origin plus the offset; its radius follows the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;

    internal override IEnumerable<Shape> BuildShapes(Matrix3x2 localToBody)
    {
        var scale = MathF.Max(new Vector2(localToBody.M11, localToBody.M12).Length(), new Vector2(localToBody.M21, localToBody.M22).Length());
        yield return new CircleShape(radius * scale, 1f) { Position = Vector2.Transform(offset, localToBody).ToAether() };
    }
}
