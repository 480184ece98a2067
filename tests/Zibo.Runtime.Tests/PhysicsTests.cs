/*
 * Exercises collisions, triggers, point queries, ray casts and the merging of solid cells into
 * rectangles. Most tests build static walls and one moving circle in the start callback, run
 * frames, then read the circle's position and the callbacks its contact recorder logged. Collision
 * entries carry a physics step number so that gaps can be seen, while trigger entries carry only a
 * tag. The merge test needs no game: it works on a plain grid of booleans.
 */
using System.Numerics;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Physics;

namespace Zibo.Runtime.Tests;

public class PhysicsTests
{
    sealed class Contacts : Component
    {
        public readonly List<string> log = new();
        protected internal override void OnCollisionEnter(Collision c) => log.Add($"enter:{c.tag}@{Step()}");
        protected internal override void OnCollisionStay(Collision c) => log.Add($"stay:{c.tag}@{Step()}");
        protected internal override void OnCollisionExit(Collision c) => log.Add($"exit:{c.tag}@{Step()}");
        protected internal override void OnTriggerEnter(Collider c) => log.Add($"trigger-enter:{c.tag}");
        protected internal override void OnTriggerStay(Collider c) => log.Add($"trigger-stay:{c.tag}");
        protected internal override void OnTriggerExit(Collider c) => log.Add($"trigger-exit:{c.tag}");
        /// <summary>
        /// Turns fixed time into a step number. Rounding matters because the quotient can land just
        /// under a whole number: 49.9999 must give 50, where a bare cast would give 49.
        /// </summary>
        static int Step() => (int)Math.Round(GameTime.fixedTimeExact / GameTime.fixedDeltaTime);
    }

    /// <summary>
    /// Builds a box without a Rigidbody, which makes it static. The position is its centre, so a
    /// wall at x 3 with width 1 spans 2.5 to 3.5.
    /// </summary>
    static SceneObject Wall(string name, Vector2 at, Vector2 size, bool trigger = false, string tag = "walls")
    {
        var wall = new SceneObject(name) { tag = tag };
        wall.transform.localPosition = new Vector3(at, 0);
        var box = wall.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return wall;
    }

    sealed record Moving(SceneObject obj, Rigidbody body, Contacts contacts);

    /// <summary>
    /// Builds a circle of radius 0.5 that only its velocity or its transform moves, since gravity
    /// and rotation are switched off. The recorder sits on the same object as the body so that it
    /// receives that body's callbacks.
    /// </summary>
    static Moving Mover(Vector2 at, BodyKind kind = BodyKind.Dynamic)
    {
        var obj = new SceneObject("Mover");
        obj.transform.localPosition = new Vector3(at, 0);
        var body = obj.AddComponent<Rigidbody>();
        body.bodyType = kind;
        body.gravityScale = 0;
        body.freezeRotation = true;
        obj.AddComponent<CircleCollider>().radius = 0.5f;
        return new Moving(obj, body, obj.AddComponent<Contacts>());
    }

    /// <summary>Sets the body's velocity every frame for two seconds, as the games do.</summary>
    static void DriveRight(HeadlessGame game, Moving mover)
    {
        game.Frame();
        // 120 frames of 1/60 s at 4 units per second carry a free body about 8 units. The velocity
        // is set again in each frame because a wall takes it away on contact, and the body must
        // keep pressing to keep the contact alive.
        for (var i = 0; i < 120; i++)
        {
            mover.body.velocity = new Vector2(4, 0);
            game.Frame();
        }
    }

    [Fact]
    public void A_body_driven_by_velocity_is_stopped_by_a_static_wall_and_reports_every_step_of_the_contact()
    {
        using var game = new HeadlessGame();
        Moving mover = null!;
        game.Start(_ =>
        {
            Wall("Wall", new Vector2(3, 0), new Vector2(1, 4));
            mover = Mover(Vector2.Zero);
        });
        DriveRight(game, mover);
        var x = mover.obj.transform.position.X;
        // The wall's left face is at 2.5 and the circle's radius is 0.5, so the centre should rest
        // near 2.0; the range leaves room for solver slack.
        Assert.InRange(x, 1.9f, 2.05f);

        var log = mover.contacts.log;
        Assert.StartsWith("enter:walls@", log[0]);
        var stays = log.Skip(1).ToList();
        Assert.All(stays, e => Assert.StartsWith("stay:walls@", e));
        var steps = stays.Select(e => int.Parse(e.Split('@')[1])).ToList();
        // One stay per physics step, none skipped, from the step after the first contact.
        Assert.Equal(Enumerable.Range(steps[0], steps.Count), steps);
        Assert.Equal(int.Parse(log[0].Split('@')[1]) + 1, steps[0]);
    }

    [Fact]
    public void A_trigger_reports_begin_once_and_end_once()
    {
        using var game = new HeadlessGame();
        Moving mover = null!;
        game.Start(_ =>
        {
            Wall("Gate", new Vector2(3, 0), new Vector2(1, 4), trigger: true, tag: "pass_collider");
            mover = Mover(Vector2.Zero);
        });
        DriveRight(game, mover);
        // The gate ends at 3.5, so the circle has left it once its centre passes 4. Being beyond 5
        // shows that the trigger did not block it and that the exit was due.
        Assert.True(mover.obj.transform.position.X > 5);
        var log = mover.contacts.log;
        Assert.Equal(1, log.Count(e => e == "trigger-enter:pass_collider"));
        Assert.Equal(1, log.Count(e => e == "trigger-exit:pass_collider"));
        Assert.True(log.IndexOf("trigger-enter:pass_collider") < log.IndexOf("trigger-exit:pass_collider"));
        // Trigger entries begin with "trigger-", so these prefixes match only the collision
        // callbacks.
        Assert.DoesNotContain(log, e => e.StartsWith("enter") || e.StartsWith("stay:"));
    }

    [Fact]
    public void A_kinematic_trigger_moved_by_hand_meets_static_walls()
    {
        using var game = new HeadlessGame();
        Moving tip = null!;
        game.Start(_ =>
        {
            Wall("Wall", new Vector2(3, 0), new Vector2(1, 4));
            tip = Mover(Vector2.Zero, BodyKind.Kinematic);
            // Here the moving shape is the trigger and the wall is solid; the callback still hands
            // over the wall's collider, hence the tag "walls".
            tip.obj.GetComponent<CircleCollider>()!.isTrigger = true;
        });
        // The first physics step falls in frame 3, so the empty log comes from a world that has
        // really stepped, with the tip still 2 units short of the wall.
        game.Frames(3);
        Assert.Empty(tip.contacts.log);
        // Only the transform is written, so the following steps have to carry the new position
        // over to the physics body before any overlap can be found.
        tip.obj.transform.position = new Vector3(3, 0, 0);
        game.Frames(3);
        Assert.True(tip.obj.GetComponent<CircleCollider>()!.OverlapPoint(new Vector2(3, 0)), "tip body did not follow");
        Assert.Equal("trigger-enter:walls", tip.contacts.log[0]);
    }

    [Fact]
    public void A_disabled_shape_reports_nothing()
    {
        using var game = new HeadlessGame();
        Moving mover = null!;
        game.Start(_ =>
        {
            // This wall spans 0.5 to 1.5 and would touch the circle at its starting place, so even
            // a brief moment of being enabled would show up in the log.
            Wall("Wall", new Vector2(1, 0), new Vector2(1, 4)).GetComponent<BoxCollider>()!.enabled = false;
            Wall("Gate", new Vector2(3, 0), new Vector2(1, 4), trigger: true).GetComponent<BoxCollider>()!.enabled = false;
            mover = Mover(Vector2.Zero);
        });
        DriveRight(game, mover);
        Assert.True(mover.obj.transform.position.X > 5);
        Assert.Empty(mover.contacts.log);
        Assert.Null(Physics.Physics.OverlapPoint(new Vector2(1, 0)));
    }

    [Fact]
    public void Point_queries_and_ray_casts_find_the_collider_that_contains_the_point()
    {
        using var game = new HeadlessGame();
        game.Start(_ =>
        {
            Wall("Left", new Vector2(-3, 0), new Vector2(2, 2), tag: "a");
            Wall("Right", new Vector2(3, 0), new Vector2(2, 2), tag: "b");
            Wall("Below", new Vector2(3, -5), new Vector2(2, 2), tag: "c");
        });
        game.Frame();
        Assert.Equal("a", Physics.Physics.OverlapPoint(new Vector2(-3.5f, 0.5f))?.tag);
        Assert.Equal("b", Physics.Physics.OverlapPoint(new Vector2(3, 0))?.tag);
        Assert.Null(Physics.Physics.OverlapPoint(Vector2.Zero));

        var inside = Physics.Physics.Raycast(new Vector2(3, 0), new Vector2(0, -1));
        Assert.Equal("b", inside?.tag);
        // A ray that starts inside a collider hits that collider at distance 0 instead of passing
        // on to the next one.
        Assert.Equal(0, inside!.Value.distance);
        // The ray starts at y 2 and the top of "Right" is at y 1, giving distance 1. "Below" lies
        // on the same line further down, so the nearest hit must win.
        var below = Physics.Physics.Raycast(new Vector2(3, 2), new Vector2(0, -1));
        Assert.Equal("b", below?.tag);
        Assert.Equal(1f, below!.Value.distance, 3);
        // A zero direction turns the cast into a point test: nothing at the empty origin, and the
        // enclosing collider at (-3, 0).
        Assert.Null(Physics.Physics.Raycast(Vector2.Zero, Vector2.Zero));
        Assert.Equal("a", Physics.Physics.Raycast(new Vector2(-3, 0), Vector2.Zero)?.tag);
    }

    [Fact]
    public void Merging_solid_cells_gives_rectangles_that_cover_exactly_the_solid_area()
    {
        var rows = new[]
        {
            "..##..",
            ".####.",
            "######",
            "##..##",
        };
        var solid = new bool[rows.Length, rows[0].Length];
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[0].Length; x++)
                solid[y, x] = rows[y][x] == '#';
        var rectangles = AlphaShape.Merge(solid);
        // Counting instead of flagging catches every kind of error: a gap leaves 0 on a solid
        // cell, an overlap gives 2, and a spill gives 1 on an empty cell. Both ends of each
        // rectangle are inclusive, hence the <= in the loops.
        var covered = new int[rows.Length, rows[0].Length];
        foreach (var (x0, x1, y0, y1) in rectangles)
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    covered[y, x]++;
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[0].Length; x++)
                Assert.Equal(solid[y, x] ? 1 : 0, covered[y, x]);
    }
}
