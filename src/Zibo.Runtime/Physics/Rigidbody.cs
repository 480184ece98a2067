using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Zibo.Runtime.Physics;

public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>
/// A body of the physics world. Its colliders (on its object and its children) move with it; a dynamic body is
/// moved by its velocity and stopped by solid shapes, a kinematic one only by its velocity or position.
/// </summary>
public sealed class Rigidbody : Component
{
    public BodyKind bodyType = BodyKind.Dynamic;
    /// <summary>0 ignores gravity.</summary>
    public float gravityScale = 1f;
    /// <summary>Linear drag.</summary>
    public float drag;
    public bool freezeRotation;
    /// <summary>Mass in kilograms; 0 takes it from the shapes' area.</summary>
    public float mass;

    internal Body? body;
    Vector2? pendingMove;
    Vector2 velocityBeforeMove;

    PhysicsWorld world => scene.physics;

    protected internal override void OnEnable() => world.AddBody(this);
    protected internal override void OnDisable() => world.RemoveBody(this);

    public Vector2 velocity
    {
        get => body?.LinearVelocity.ToNumerics() ?? Vector2.Zero;
        set
        {
            if (body != null) body.LinearVelocity = value.ToAether();
        }
    }

    public float angularVelocity
    {
        get => (body?.AngularVelocity ?? 0) / AetherMath.degreesToRadians;
        set
        {
            if (body != null) body.AngularVelocity = value * AetherMath.degreesToRadians;
        }
    }

    /// <summary>The body's place; setting it moves the body and its object at once.</summary>
    public Vector2 position
    {
        get => body?.Position.ToNumerics() ?? new Vector2(transform.position.X, transform.position.Y);
        set
        {
            var p = transform.position;
            transform.position = new Vector3(value, p.Z);
            world.Teleport(this);
        }
    }

    /// <summary>Moves the body to a point during the next physics step (pushing what it meets if dynamic).</summary>
    public void MovePosition(Vector2 target) => pendingMove = target;

    internal void ApplyPendingMove(float step)
    {
        if (body == null || pendingMove is not { } target) return;
        velocityBeforeMove = velocity;
        body.LinearVelocity = ((target - body.Position.ToNumerics()) / step).ToAether();
    }

    internal void FinishPendingMove()
    {
        if (pendingMove == null || body == null) return;
        pendingMove = null;
        body.LinearVelocity = velocityBeforeMove.ToAether();
    }

    internal BodyType aetherType => bodyType switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
