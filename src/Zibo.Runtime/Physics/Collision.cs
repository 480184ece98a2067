namespace Zibo.Runtime.Physics;

/// <summary>A solid contact as one side sees it: the other collider and its object.</summary>
public sealed class Collision
{
    /// <summary>The other object's collider.</summary>
    public readonly Collider collider;
    /// <summary>This side's collider.</summary>
    public readonly Collider otherCollider;

    internal Collision(Collider other, Collider own)
    {
        collider = other;
        otherCollider = own;
    }

    public SceneObject sceneObject => collider.sceneObject;
    public string tag => collider.tag;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
