using System.Numerics;

namespace Zibo.Runtime.Physics;

/// <summary>What a ray met: the collider, the point and the distance from the ray's start (0 when it starts inside).</summary>
public readonly record struct RaycastHit(Collider collider, Vector2 point, float distance)
{
    public SceneObject sceneObject => collider.sceneObject;
    public string tag => collider.tag;
}
