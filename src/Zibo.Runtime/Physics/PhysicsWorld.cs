/*
 * Keeps scene objects and Aether bodies in agreement and derives contact events from them. A
 * collider's fixtures sit on the body of its nearest enabled Rigidbody, or on a static body of its
 * own, and Attach and Detach move them when that changes. Step copies hand-made moves to the
 * bodies, rebuilds fixtures whose relative placement changed, simulates, writes poses back and
 * then compares the touching pairs with those of the step before. A body's Tag names its owner, a
 * Rigidbody or a Collider, and much of the code relies on it.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Zibo.Runtime.Physics;

/// <summary>
/// The physics world of one scene, over Aether. Before each step objects moved by hand carry their bodies along;
/// after it bodies carry their objects. Contacts are gathered after every step and reported as begin, stay (every
/// further step) and end, to the components of both objects.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    readonly World world = new(new nkast.Aether.Physics2D.Common.Vector2(0, -9.81f));
    /// <summary>
    /// In order of registration, which CollidersAt uses to put the newest first among equal depths.
    /// </summary>
    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> rigidbodies = new();
    /// <summary>
    /// The pose, in degrees, at which body and object last agreed; an object that differs from it
    /// was moved from outside the simulation.
    /// </summary>
    readonly Dictionary<Body, (Vector2 position, float rotation)> synced = new();
    /// <summary>
    /// Pairs found by the latest step, less those ended early by EndContactsOf.
    /// </summary>
    HashSet<ColliderPair> touching = new();

    public Vector2 gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToAether();
    }

    public IReadOnlyList<Collider> activeColliders => colliders;

    internal void AddBody(Rigidbody rb)
    {
        var pose = Pose(rb.transform);
        rb.body = world.CreateBody(pose.position.ToAether(), pose.rotation * AetherMath.degreesToRadians, rb.aetherType);
        rb.body.Tag = rb;
        rb.body.FixedRotation = rb.freezeRotation;
        rb.body.LinearDamping = rb.drag;
        // Only a scale of zero is handled here; Step adds a force for scales other than 0 and 1.
        rb.body.IgnoreGravity = rb.gravityScale == 0;
        rb.body.SleepingAllowed = false;
        synced[rb.body] = pose;
        rigidbodies.Add(rb);
        // Takes over colliders that had a static body of their own or hung on a body further up.
        // The Rigidbody must already count as active and enabled, or attachedRigidbody will not
        // find it.
        foreach (var c in colliders.ToArray())
            if (c.attachedRigidbody == rb && c.body != rb.body) Attach(c);
    }

    internal void RemoveBody(Rigidbody rb)
    {
        if (rb.body is not { } body) return;
        rigidbodies.Remove(rb);
        // Cleared before the colliders are attached again, so that Attach cannot put them back on
        // this body. The body leaves the world last, once Detach has taken the fixtures off it.
        rb.body = null;
        foreach (var c in colliders.ToArray())
            if (c.body == body) Attach(c);
        synced.Remove(body);
        world.Remove(body);
    }

    internal void AddCollider(Collider c)
    {
        if (c.registered) return;
        c.registered = true;
        colliders.Add(c);
        Attach(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (!c.registered) return;
        // Runs first, while the collider is still registered and has its body, so exit handlers
        // can still query it.
        EndContactsOf(c);
        Detach(c);
        c.registered = false;
        colliders.Remove(c);
    }

    internal void Rebuild(Collider c)
    {
        if (c.body != null) BuildFixtures(c);
    }

    /// <summary>Moves a body to its object's place at once.</summary>
    internal void Teleport(Rigidbody rb)
    {
        if (rb.body == null) return;
        var pose = Pose(rb.transform);
        rb.body.SetTransform(pose.position.ToAether(), pose.rotation * AetherMath.degreesToRadians);
        synced[rb.body] = pose;
    }

    /// <summary>Puts a collider on the body it belongs to now: its rigid body's, or a still body of its own.</summary>
    void Attach(Collider c)
    {
        Detach(c);
        var rb = c.attachedRigidbody;
        if (rb?.body != null) c.body = rb.body;
        else
        {
            // No live rigid body above: the collider gets a static body, tagged with itself so
            // that Detach knows to remove it.
            var pose = Pose(c.transform);
            c.body = world.CreateBody(pose.position.ToAether(), pose.rotation * AetherMath.degreesToRadians, BodyType.Static);
            c.body.Tag = c;
            synced[c.body] = pose;
        }
        BuildFixtures(c);
    }

    void Detach(Collider c)
    {
        if (c.body == null) return;
        foreach (var f in c.fixtures) c.body.Remove(f);
        c.fixtures.Clear();
        // Only a body made for this collider goes with it; a Rigidbody's body stays.
        if (c.body.Tag == c)
        {
            synced.Remove(c.body);
            world.Remove(c.body);
        }
        c.body = null;
    }

    void BuildFixtures(Collider c)
    {
        var body = c.body!;
        foreach (var f in c.fixtures) body.Remove(f);
        c.fixtures.Clear();
        c.builtRelative = RelativeToBody(c, body);
        foreach (var shape in c.BuildShapes(c.builtRelative))
        {
            var fixture = body.CreateFixture(shape);
            fixture.IsSensor = c.isTrigger;
            fixture.Tag = c;
            c.fixtures.Add(fixture);
        }
        // Adding fixtures makes Aether recompute the mass from shape density, so a positive mass
        // set on the Rigidbody is applied again after them.
        if (body.Tag is Rigidbody { mass: > 0 } rb) body.Mass = rb.mass;
    }

    /// <summary>
    /// The body frame holds rotation and position but no scale, so the object's scale stays in the
    /// result and reaches the shapes. A child 3 units to the right of an unrotated body gets M31 =
    /// 3.
    /// </summary>
    static Matrix3x2 RelativeToBody(Collider c, Body body)
    {
        var owner = body.Tag is Rigidbody rb ? rb.transform : c.transform;
        var pose = Pose(owner);
        var bodyFrame = Matrix3x2.CreateRotation(pose.rotation * AetherMath.degreesToRadians) * Matrix3x2.CreateTranslation(pose.position);
        Matrix3x2.Invert(bodyFrame, out var worldToBody);
        return c.transform.localToWorld * worldToBody;
    }

    /// <summary>
    /// The angle comes from the transformed x axis, in degrees from -180 to 180: M11 = 0 and M12 =
    /// 1 give 90.
    /// </summary>
    static (Vector2 position, float rotation) Pose(Transform t)
    {
        var p = t.position;
        var m = t.localToWorld;
        return (new Vector2(p.X, p.Y), MathF.Atan2(m.M12, m.M11) / AetherMath.degreesToRadians);
    }

    internal void Step(float seconds)
    {
        SyncBodiesFromObjects();
        // Catches changes of scale and colliders moved relative to their body, which setting the
        // body's pose alone would not carry into the shapes.
        foreach (var c in colliders.ToArray())
            if (c.body != null && !NearlyEqual(RelativeToBody(c, c.body), c.builtRelative)) BuildFixtures(c);
        foreach (var rb in rigidbodies)
        {
            if (rb.body == null) continue;
            // The world already applies gravity once, so the force adds the rest: scale 3 adds
            // twice the weight, scale 0.5 takes half of it away.
            if (rb.gravityScale != 0 && rb.gravityScale != 1 && rb.bodyType == BodyKind.Dynamic)
                rb.body.ApplyForce(world.Gravity * (rb.gravityScale - 1) * rb.body.Mass);
            rb.ApplyPendingMove(seconds);
        }
        world.Step(seconds);
        foreach (var rb in rigidbodies.ToArray())
        {
            if (rb.body == null) continue;
            rb.FinishPendingMove();
            if (rb.bodyType == BodyKind.Static) continue;
            // Physics is flat; the object's depth is kept.
            var z = rb.transform.position.Z;
            rb.transform.position = new Vector3(rb.body.Position.ToNumerics(), z);
            rb.transform.rotation = rb.body.Rotation / AetherMath.degreesToRadians;
            // Read back through Pose, which wraps the angle (a body at 370 degrees gives 10), so
            // the next sync does not mistake the simulation's own result for a move by hand.
            synced[rb.body] = Pose(rb.transform);
        }
        // Comes after the poses are written back, so handlers see objects where the step left
        // them.
        ReportContacts();
    }

    void SyncBodiesFromObjects()
    {
        foreach (var (body, last) in synced.ToArray())
        {
            var owner = body.Tag switch { Rigidbody rb => rb.transform, Collider c => c.transform, _ => null };
            if (owner == null) continue;
            var pose = Pose(owner);
            // The limits are 0.00001 units (squared here) and 0.0001 degrees; smaller differences
            // count as rounding.
            if (Vector2.DistanceSquared(pose.position, last.position) < 1e-10f && MathF.Abs(pose.rotation - last.rotation) < 1e-4f) continue;
            body.SetTransform(pose.position.ToAether(), pose.rotation * AetherMath.degreesToRadians);
            synced[body] = pose;
        }
    }

    static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b)
        => MathF.Abs(a.M11 - b.M11) < 1e-4f && MathF.Abs(a.M12 - b.M12) < 1e-4f && MathF.Abs(a.M21 - b.M21) < 1e-4f
           && MathF.Abs(a.M22 - b.M22) < 1e-4f && MathF.Abs(a.M31 - b.M31) < 1e-4f && MathF.Abs(a.M32 - b.M32) < 1e-4f;

    void ReportContacts()
    {
        var now = new HashSet<ColliderPair>();
        foreach (var contact in world.ContactList)
        {
            if (!contact.IsTouching || !contact.Enabled) continue;
            // Several touching fixtures of the same two colliders collapse into one pair in the
            // set.
            if (contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b && a.registered && b.registered && a != b)
                now.Add(new ColliderPair(a, b));
        }
        AddOverlapsAetherSkips(now);

        var previous = touching;
        // Replaced before any event goes out, so a handler that removes a collider works on the
        // new set. OrderBy copies the pairs before the first call, so such removals do not disturb
        // the loops.
        touching = now;
        foreach (var pair in now.OrderBy(p => p.key))
            if (!previous.Contains(pair)) ContactEvents.Begin(pair);
            else ContactEvents.Stay(pair);
        foreach (var pair in previous.OrderBy(p => p.key))
            if (!now.Contains(pair)) ContactEvents.End(pair);
    }

    /// <summary>Aether only pairs shapes when one body is dynamic; other moving shapes are tested here.</summary>
    void AddOverlapsAetherSkips(HashSet<ColliderPair> now)
    {
        // Dynamic bodies are left to Aether. What remains is kinematic against kinematic or
        // static; two static bodies, or two colliders on one body, are skipped below.
        var candidates = colliders.Where(c => c.body != null && c.body.BodyType != BodyType.Dynamic).ToArray();
        for (var i = 0; i < candidates.Length; i++)
            for (var j = i + 1; j < candidates.Length; j++)
            {
                var a = candidates[i];
                var b = candidates[j];
                if (a.body == b.body || (a.body!.BodyType == BodyType.Static && b.body!.BodyType == BodyType.Static)) continue;
                if (Overlap(a, b)) now.Add(new ColliderPair(a, b));
            }
    }

    static bool Overlap(Collider a, Collider b)
    {
        a.body!.GetTransform(out AetherTransform ta);
        b.body!.GetTransform(out AetherTransform tb);
        foreach (var fa in a.fixtures)
            foreach (var fb in b.fixtures)
                for (var ia = 0; ia < fa.Shape.ChildCount; ia++)
                    for (var ib = 0; ib < fb.Shape.ChildCount; ib++)
                    {
                        // The broad phase's boxes lag behind bodies moved by hand: measure the shapes where they are now.
                        fa.Shape.ComputeAABB(out var boxA, ref ta, ia);
                        fb.Shape.ComputeAABB(out var boxB, ref tb, ib);
                        // The cheap box test spares most distant shapes the exact one.
                        if (!AABB.TestOverlap(ref boxA, ref boxB)) continue;
                        if (nkast.Aether.Physics2D.Collision.Collision.TestOverlap(fa.Shape, ia, fb.Shape, ib, ref ta, ref tb)) return true;
                    }
        return false;
    }

    void EndContactsOf(Collider c)
    {
        foreach (var pair in touching.Where(p => p.a == c || p.b == c).OrderBy(p => p.key).ToArray())
        {
            // Removed before the event, so a handler that disables the same collider does not end
            // this pair twice.
            touching.Remove(pair);
            ContactEvents.End(pair);
        }
    }

    /// <summary>Enabled colliders containing the point, nearest the camera (lowest depth) first, then the newest.</summary>
    public IEnumerable<Collider> CollidersAt(Vector2 point)
        => colliders.Select((c, order) => (c, order))
            .Where(x => x.c.OverlapPoint(point))
            .OrderBy(x => x.c.transform.position.Z)
            .ThenByDescending(x => x.order)
            .Select(x => x.c)
            .ToArray();

    public RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance)
    {
        if (CollidersAt(origin).FirstOrDefault() is { } inside) return new RaycastHit(inside, origin, 0);
        if (direction == Vector2.Zero || distance <= 0) return null;
        // The cap of 10,000 units also keeps the default infinite distance out of the product,
        // where infinity times a zero component would give NaN.
        var end = origin + Vector2.Normalize(direction) * MathF.Min(distance, 1e4f);
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = end.ToAether(), MaxFraction = 1f };
        var length = Vector2.Distance(origin, end);
        RaycastHit? best = null;
        // Shapes are tested where their bodies are now; the broad phase lags behind bodies moved by hand.
        foreach (var c in colliders)
        {
            if (c.body == null) continue;
            c.body.GetTransform(out AetherTransform pose);
            foreach (var f in c.fixtures)
                for (var i = 0; i < f.Shape.ChildCount; i++)
                {
                    if (!f.Shape.RayCast(out var output, ref input, ref pose, i)) continue;
                    // The fraction runs along the capped ray: 0.25 of a 40-unit ray is a distance
                    // of 10. On equal distances the collider registered earlier wins.
                    var at = output.Fraction * length;
                    if (best == null || at < best.Value.distance)
                        best = new RaycastHit(c, Vector2.Lerp(origin, end, output.Fraction), at);
                }
        }
        return best;
    }

    /// <summary>
    /// Drops the remaining contacts without sending end events.
    /// </summary>
    public void Dispose()
    {
        touching.Clear();
        world.Clear();
    }
}
