using System.Numerics;

namespace Zibo.Runtime.Physics;

/// <summary>Queries of the current scene's physics world.</summary>
public static class Physics
{
    /// <summary>The collider containing the point (the one nearest the camera), if any.</summary>
    public static Collider? OverlapPoint(Vector2 point) => Scene.current.physics.CollidersAt(point).FirstOrDefault();

    public static Collider[] OverlapPointAll(Vector2 point) => Scene.current.physics.CollidersAt(point).ToArray();

    /// <summary>
    /// A ray from <paramref name="origin"/>: a collider containing the start is the first hit; a zero direction meets
    /// only such colliders.
    /// </summary>
    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
        => Scene.current.physics.Raycast(origin, direction, distance);
}
