/*
 * Keeps a pose relative to the parent and works out world values by walking up the parent chain on
 * each read, with nothing cached, so a write to a local field shows at once in all descendants.
 * Writing a world value converts it back into the parent's space. SetParent changes the parent
 * link and both child lists together, then has the scene object refresh its active state, which
 * depends on the new parent.
 */
using System.Numerics;

namespace Zibo.Runtime;

/// <summary>
/// Place of a scene object: a parent, children, and a 2D pose (position with depth, rotation about the screen's
/// normal in degrees, scale). World values are derived from the parent chain on demand.
/// </summary>
public sealed class Transform
{
    public readonly SceneObject sceneObject;
    internal readonly List<Transform> children = new();
    Transform? parentTransform;

    public Vector3 localPosition;
    /// <summary>Degrees, counter-clockwise positive.</summary>
    public float localRotation;
    public Vector3 localScale = Vector3.One;

    internal Transform(SceneObject owner) => sceneObject = owner;

    public Transform? parent => parentTransform;
    public IReadOnlyList<Transform> childList => children;
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public string name => sceneObject.name;

    public Transform root => parentTransform == null ? this : parentTransform.root;

    /// <summary>Moves this object under a new parent; by default it keeps its place in the world.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        // The walk starts at the new parent itself, so making an object its own parent is refused
        // too. A loop would make the recursive world values run without end.
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant.");
        // World values must be read before the links change, as they depend on the old parent
        // chain. The unwrapped rotation keeps full turns: 450 degrees stays 450 under an unrotated
        // parent.
        var worldPos = position;
        var worldRot = rotationUnwrapped;
        var worldScale = lossyScale;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Scale is undone per axis: a world scale of 2 under a parent scale of 4 becomes 0.5.
            localScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        sceneObject.OnParentChanged();
    }

    /// <summary>
    /// A zero parent scale cannot be undone, so the world scale is kept as the local one instead of
    /// becoming infinite or NaN.
    /// </summary>
    static float Divide(float a, float b) => b == 0 ? a : a / b;

    /// <summary>Matrix from this object's local space to world space (x and y only).</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            // Vectors multiply from the left, so scale applies first, then rotation, then
            // translation, and the parent's matrix last. With scale 2, rotation 90 and position
            // (5, 0), the local point (1, 0) lands at (5, 2).
            var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
            return parentTransform == null ? local : local * parentTransform.localToWorld;
        }
    }

    public Vector3 position
    {
        get
        {
            if (parentTransform == null) return localPosition;
            // The local position is expressed in the parent's space, so the parent's matrix
            // applies, not this object's own.
            var xy = Vector2.Transform(new Vector2(localPosition.X, localPosition.Y), parentTransform.localToWorld);
            var parentPos = parentTransform.position;
            // Depth is outside the 2D matrix and is scaled separately: parent depth 10, parent
            // scale 2 and local depth 3 give 16.
            return new Vector3(xy, parentPos.Z + localPosition.Z * parentTransform.lossyScale.Z);
        }
        set
        {
            if (parentTransform == null) { localPosition = value; return; }
            Matrix3x2.Invert(parentTransform.localToWorld, out var inverse);
            var xy = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            var parentZ = parentTransform.position.Z;
            var scaleZ = parentTransform.lossyScale.Z;
            // With a parent depth scale of 0 no local depth could reach the requested value, so
            // the old one is kept.
            localPosition = new Vector3(xy, scaleZ == 0 ? localPosition.Z : (value.Z - parentZ) / scaleZ);
        }
    }

    /// <summary>World rotation in degrees, read in the range [0, 360).</summary>
    public float rotation
    {
        get => NormalizeDegrees(rotationUnwrapped);
        // The stored angle is not wrapped: setting 10 under a parent at 30 stores -20, and reading
        // gives 10 again.
        set => localRotation = value - (parentTransform?.rotationUnwrapped ?? 0f);
    }

    float rotationUnwrapped => localRotation + (parentTransform?.rotationUnwrapped ?? 0f);

    public Vector3 lossyScale => parentTransform == null ? localScale : localScale * parentTransform.lossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, localToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(localToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public static float NormalizeDegrees(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays -90 here and becomes 270 below.
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }

    /// <summary>
    /// Searches direct children only, in list order; the first match wins and no match gives null.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var c in children)
            if (c.name == childName) return c;
        return null;
    }

    /// <summary>
    /// Also true when the ancestor is this transform itself.
    /// </summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var p = this; p != null; p = p.parentTransform)
            if (p == ancestor) return true;
        return false;
    }

    /// <summary>Slash-separated names from the root, as the object listing prints them.</summary>
    public string path => parentTransform == null ? name : parentTransform.path + "/" + name;
}
