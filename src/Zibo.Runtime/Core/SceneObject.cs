/*
 * Ties a transform, a list of components and an active state to one scene. The object's own switch
 * and its parent's state combine into a cached flag, which RefreshActiveState recomputes after
 * SetActive or a change of parent, passes down to the children and reports to the scene. Component
 * lookups walk the same tree and skip destroyed components. Destroy only queues the object with
 * the scene; MarkDestroyed is the step that records it as gone.
 */
using System.Numerics;

namespace Zibo.Runtime;

/// <summary>An object of a scene: a name, a tag, an active flag, a place in the hierarchy and its components.</summary>
public sealed class SceneObject
{
    public const string untagged = "untagged";

    public string name;
    public string tag = untagged;
    public readonly Transform transform;
    public readonly Scene scene;
    internal readonly List<Component> components = new();
    bool selfActive = true;
    /// <summary>
    /// Cached result of selfActive and the parent's own cached flag, so a read need not walk up the
    /// tree.
    /// </summary>
    bool hierarchyActive;

    public bool isDestroyed { get; private set; }
    internal bool destroyQueued;

    /// <summary>Creates an object in the scene being built or run, under <paramref name="parent"/> if given.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, Scene.current, parent) { }

    public SceneObject(string name, Scene scene, Transform? parent = null)
    {
        this.name = name;
        this.scene = scene;
        transform = new Transform(this);
        // Passing false leaves the fresh local pose alone, so the object starts at its parent's
        // origin, not at the world's.
        if (parent != null) transform.SetParent(parent, false);
        // A root never goes through SetParent, so without this line its flag would stay false.
        hierarchyActive = parent == null || parent.sceneObject.activeInHierarchy;
        scene.Register(this);
    }

    public SceneObject(string name, Transform? parent, Vector3 localPosition) : this(name, parent)
        => transform.localPosition = localPosition;

    public bool activeSelf => selfActive;
    /// <summary>
    /// The destroyed test is needed on its own, because SetActive can still raise the cached flag
    /// after MarkDestroyed.
    /// </summary>
    public bool activeInHierarchy => hierarchyActive && !isDestroyed;
    public IReadOnlyList<Component> componentList => components;

    /// <summary>
    /// Under an inactive parent this only stores the choice, which takes effect once the parent
    /// becomes active.
    /// </summary>
    public void SetActive(bool active)
    {
        if (selfActive == active) return;
        selfActive = active;
        RefreshActiveState();
    }

    internal void OnParentChanged() => RefreshActiveState();

    void RefreshActiveState()
    {
        var parentActive = transform.parent == null || transform.parent.sceneObject.hierarchyActive;
        var now = selfActive && parentActive;
        // An unchanged flag ends the walk here, since the children take nothing else from this
        // object.
        if (now == hierarchyActive) return;
        hierarchyActive = now;
        if (now) scene.OnObjectActivated(this);
        else scene.OnObjectDeactivated(this);
        // Iterates over a copy, so a callback that adds or moves children does not break the loop.
        // The flag above is already set, so each child reads the new value.
        foreach (var child in transform.children.ToArray())
            child.sceneObject.RefreshActiveState();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        // Comes last, so a lookup made during this call already finds the component in the list.
        scene.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
        => components.Where(c => !c.isDestroyed).OfType<T>().ToArray();

    /// <summary>The first component of the type on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree, even children whose own switch is on.
        if (!includeInactive && !activeInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in transform.children)
            if (child.sceneObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        list.AddRange(GetComponents<T>());
        foreach (var child in transform.children)
            child.sceneObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first component of the type on this object or its nearest ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
            if (t.sceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>Removes the object with its children at the end of the frame.</summary>
    public void Destroy() => scene.QueueDestroy(this);

    /// <summary>
    /// Clears the flag directly, so no deactivation is reported from here and the children's flags
    /// stay as they were.
    /// </summary>
    internal void MarkDestroyed()
    {
        isDestroyed = true;
        hierarchyActive = false;
    }

    public override string ToString() => transform.path;
}
