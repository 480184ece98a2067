/*
 * Identifies a contact by the ids of its two colliders, lower id first, so that sets match pairs
 * and sort them in a repeatable order.
 */
namespace Zibo.Runtime.Physics;

/// <summary>Two touching colliders, the same whichever way round they are named.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public readonly Collider a;
    public readonly Collider b;
    public readonly (long, long) key;

    public ColliderPair(Collider x, Collider y)
    {
        // Ids 7 and 3 give the key (3, 7) in either argument order.
        var (ix, iy) = (ColliderIds.Of(x), ColliderIds.Of(y));
        (a, b, key) = ix < iy ? (x, y, (ix, iy)) : (y, x, (iy, ix));
    }

    public bool isTrigger => a.isTrigger || b.isTrigger;

    public bool Equals(ColliderPair other) => key == other.key;
    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);
    public override int GetHashCode() => key.GetHashCode();
}

internal static class ColliderIds
{
    /// <summary>
    /// Weak keys: holding an id does not keep its collider alive.
    /// </summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Collider, object> ids = new();
    static long next;

    public static long Of(Collider c) => (long)ids.GetValue(c, _ => Interlocked.Increment(ref next));
}
