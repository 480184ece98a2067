using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Zibo.Runtime.Physics;

/// <summary>
/// A shape of the physics world on its object. A solid shape stops bodies; a trigger only reports contacts.
/// It belongs to the nearest body on its object or above it, or stands still on its own.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;
    /// <summary>Shift of the shape from its object's origin, local units.</summary>
    public Vector2 offset;

    internal readonly List<Fixture> fixtures = new();
    internal Body? body;
    internal Matrix3x2 builtRelative;
    internal bool registered;

    PhysicsWorld world => scene.physics;

    protected internal override void OnEnable() => world.AddCollider(this);
    protected internal override void OnDisable() => world.RemoveCollider(this);

    /// <summary>The enabled body this shape moves with, if any.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (t.sceneObject.GetComponent<Rigidbody>() is { isActiveAndEnabled: true } rb) return rb;
            return null;
        }
    }

    /// <summary>Builds the shape again after its size or points changed.</summary>
    public void Refresh()
    {
        if (registered) world.Rebuild(this);
    }

    /// <summary>The shape's pieces in the collider's local space (before the object's scale is applied by the world).</summary>
    internal abstract IEnumerable<Shape> BuildShapes(Matrix3x2 localToBody);

    public bool OverlapPoint(Vector2 worldPoint)
    {
        if (!registered) return false;
        var p = worldPoint.ToAether();
        foreach (var f in fixtures)
            if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>World-space box around the shape, or none while it is not in the world.</summary>
    public (Vector2 min, Vector2 max)? bounds
    {
        get
        {
            if (!registered || fixtures.Count == 0 || body == null) return null;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            body.GetTransform(out nkast.Aether.Physics2D.Common.Transform pose);
            foreach (var f in fixtures)
                for (var i = 0; i < f.Shape.ChildCount; i++)
                {
                    f.Shape.ComputeAABB(out var box, ref pose, i);
                    min = Vector2.Min(min, box.LowerBound.ToNumerics());
                    max = Vector2.Max(max, box.UpperBound.ToNumerics());
                }
            return (min, max);
        }
    }
}
