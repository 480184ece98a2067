/*
 * Holds a scene's objects and components and takes each component through its life. Components
 * added while building is set wait in pendingAwake until EndBuild; later ones wake at once if
 * their object is active. Waking also enables a component and queues it for Start, which
 * RunPendingStarts calls, and only started components take part in the update passes. Destruction
 * is queued and carried out by ProcessDestroyQueue at the end of the frame, or during Unload.
 * Callbacks go through Call, so an exception in one doesn't keep the others from running.
 */
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Physics;
using Zibo.Runtime.Tweening;

namespace Zibo.Runtime;

/// <summary>
/// One screen of the game: its objects, their components and everything that runs on their behalf (delayed calls,
/// coroutines, tweens, physics). Loading another scene ends all of it.
/// </summary>
public sealed class Scene
{
    static Scene? currentScene;

    /// <summary>The scene being built or run.</summary>
    public static Scene current
    {
        get => currentScene ?? throw new InvalidOperationException("No scene is loaded.");
        internal set => currentScene = value;
    }

    internal static bool hasCurrent => currentScene != null;

    public readonly string name;
    readonly List<SceneObject> objects = new();
    readonly List<Component> components = new();
    /// <summary>
    /// Array the update passes loop over, replaced only after componentsChanged was set.
    /// </summary>
    Component[] componentSnapshot = Array.Empty<Component>();
    bool componentsChanged;
    readonly List<Component> pendingAwake = new();
    /// <summary>
    /// Enabled components whose Start hasn't run yet; one that is disabled meanwhile keeps its
    /// place.
    /// </summary>
    readonly List<Component> pendingStart = new();
    readonly List<SceneObject> destroyQueue = new();
    internal bool building;
    internal bool unloaded;

    internal readonly DelayedCalls delayedCalls = new();
    internal readonly CoroutineScheduler coroutines = new();
    internal readonly TweenRunner tweens = new();
    PhysicsWorld? physicsWorld;

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    internal readonly List<Rendering.Camera> cameras = new();

    public Scene(string name) => this.name = name;

    /// <summary>
    /// Created on first access. The engine tests hasPhysics first, so a scene that never asks for
    /// physics has no world to step.
    /// </summary>
    public PhysicsWorld physics => physicsWorld ??= new PhysicsWorld();
    internal bool hasPhysics => physicsWorld != null;

    public IReadOnlyList<SceneObject> allObjects => objects;
    public IEnumerable<SceneObject> rootObjects => objects.Where(o => o.transform.parent == null);

    internal void Register(SceneObject obj) => objects.Add(obj);

    /// <summary>All objects, roots in creation order, each followed by its descendants.</summary>
    public IEnumerable<SceneObject> InHierarchyOrder()
    {
        // Roots and children are copied as they are reached, so the caller may reparent or destroy
        // objects while enumerating.
        foreach (var root in rootObjects.ToArray())
            foreach (var o in DepthFirst(root.transform))
                yield return o;
    }

    static IEnumerable<SceneObject> DepthFirst(Transform t)
    {
        yield return t.sceneObject;
        foreach (var child in t.children.ToArray())
            foreach (var o in DepthFirst(child))
                yield return o;
    }

    /// <summary>The first active object of that name, in hierarchy order.</summary>
    public SceneObject? Find(string objectName) => InHierarchyOrder().FirstOrDefault(o => o.name == objectName && o.activeInHierarchy);

    public SceneObject? FindWithTag(string objectTag) => InHierarchyOrder().FirstOrDefault(o => o.tag == objectTag && o.activeInHierarchy);

    public SceneObject[] FindAllWithTag(string objectTag) => InHierarchyOrder().Where(o => o.tag == objectTag && o.activeInHierarchy).ToArray();

    /// <summary>The first live component of the type on an active object.</summary>
    public T? FindComponent<T>() where T : class
    {
        // Searches in the order components were added, not in hierarchy order as Find does.
        foreach (var c in components)
            if (c is T t && c.isActiveAndEnabled) return t;
        return null;
    }

    public T[] FindComponents<T>() where T : class => components.Where(c => c.isActiveAndEnabled).OfType<T>().ToArray();

    internal void OnComponentAdded(Component c)
    {
        components.Add(c);
        componentsChanged = true;
        if (building) pendingAwake.Add(c);
        else if (c.sceneObject.activeInHierarchy) Wake(c);
    }

    internal void EndBuild()
    {
        // Cleared before waking, so a component added by an Awake wakes at once instead of landing
        // in a list already processed.
        building = false;
        var toWake = pendingAwake.ToArray();
        pendingAwake.Clear();
        foreach (var c in toWake)
            if (!c.isDestroyed && c.sceneObject.activeInHierarchy) Wake(c);
    }

    /// <summary>
    /// Runs Awake once in a component's life, however often its object is activated. The flag is
    /// set before the call, so enabling the component inside its own Awake already takes effect.
    /// </summary>
    void Wake(Component c)
    {
        if (!c.awoken)
        {
            c.awoken = true;
            Call(c, "Awake", static x => x.Awake());
        }
        // Checked after Awake, which may have disabled the component or deactivated its object.
        if (c.enabled && !c.isDestroyed && c.sceneObject.activeInHierarchy) Enable(c);
    }

    /// <summary>
    /// enableCalled pairs the callbacks: OnEnable can't repeat without an OnDisable between, and
    /// OnDisable runs only after OnEnable.
    /// </summary>
    void Enable(Component c)
    {
        if (c.enableCalled) return;
        c.enableCalled = true;
        Call(c, "OnEnable", static x => x.OnEnable());
        if (!c.started && !pendingStart.Contains(c)) pendingStart.Add(c);
    }

    void Disable(Component c)
    {
        if (!c.enableCalled) return;
        c.enableCalled = false;
        Call(c, "OnDisable", static x => x.OnDisable());
    }

    internal void OnObjectActivated(SceneObject obj)
    {
        if (building) return;
        foreach (var c in obj.components.ToArray())
            if (!c.isDestroyed) Wake(c);
    }

    /// <summary>
    /// Deactivating an object ends its components' coroutines for good, while disabling a single
    /// component leaves them running. Delayed calls go on in both cases.
    /// </summary>
    internal void OnObjectDeactivated(SceneObject obj)
    {
        foreach (var c in obj.components.ToArray())
        {
            if (c.isDestroyed) continue;
            Disable(c);
            coroutines.StopAll(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        // Nothing is lost by returning here: Wake reads the enabled flag when the component wakes
        // or its object becomes active.
        if (building || !c.awoken || !c.sceneObject.activeInHierarchy) return;
        if (c.enabled) Enable(c);
        else Disable(c);
    }

    internal void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        // A component enabled by one of these Start calls isn't in the copy and waits for the next
        // run; the engine makes two in a frame, before and after the physics steps.
        var batch = pendingStart.ToArray();
        foreach (var c in batch)
        {
            if (c.isDestroyed) { pendingStart.Remove(c); continue; }
            // An inactive component stays in pendingStart and gets its Start once it is active
            // again.
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            pendingStart.Remove(c);
            Call(c, "Start", static x => x.Start());
        }
        pendingStart.RemoveAll(c => c.started || c.isDestroyed);
    }

    /// <summary>
    /// A change during a pass leads to a new array at the next call, so the running loop keeps its
    /// own. Added components join from the next pass, and destroyed ones are filtered out by
    /// isActiveAndEnabled.
    /// </summary>
    Component[] Snapshot()
    {
        if (componentsChanged)
        {
            componentSnapshot = components.ToArray();
            componentsChanged = false;
        }
        return componentSnapshot;
    }

    internal void RunFixedUpdate()
    {
        foreach (var c in Snapshot())
            if (c.started && c.isActiveAndEnabled) Call(c, "FixedUpdate", static x => x.FixedUpdate());
    }

    internal void RunUpdate()
    {
        foreach (var c in Snapshot())
            if (c.started && c.isActiveAndEnabled) Call(c, "Update", static x => x.Update());
    }

    internal void RunLateUpdate()
    {
        foreach (var c in Snapshot())
            if (c.started && c.isActiveAndEnabled) Call(c, "LateUpdate", static x => x.LateUpdate());
    }

    /// <summary>Runs one callback of a component; a fault is logged and the frame goes on.</summary>
    internal static void Call(Component c, string what, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { DebugLog.LogError($"{c}.{what}: {e.GetType().Name}: {e.Message}"); }
    }

    /// <summary>
    /// The object stays alive until the queue is processed, so the rest of the frame can still use
    /// it. The flag keeps it from being queued twice.
    /// </summary>
    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.destroyQueued || obj.isDestroyed) return;
        obj.destroyQueued = true;
        destroyQueue.Add(obj);
    }

    internal void ProcessDestroyQueue()
    {
        // Loops because OnDisable or OnDestroy may queue further objects, which then go in the
        // same call.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    void DestroyNow(SceneObject obj)
    {
        if (obj.isDestroyed) return;
        // Children go first, so a parent's OnDestroy runs after those of its descendants. The list
        // is copied because each child detaches itself below.
        foreach (var child in obj.transform.children.ToArray())
            DestroyNow(child.sceneObject);
        foreach (var c in obj.components.ToArray())
        {
            if (c.isDestroyed) continue;
            Disable(c);
            // A component that never woke, as on an object that was never active, gets no
            // OnDestroy.
            if (c.awoken) Call(c, "OnDestroy", static x => x.OnDestroy());
            // Set after the callbacks, which therefore still see a live component. The cancelling
            // below comes later too, so it also ends work that OnDestroy itself started.
            c.isDestroyed = true;
            coroutines.StopAll(c);
            delayedCalls.Cancel(c, null);
            tweens.CancelOwnedBy(c);
            components.Remove(c);
        }
        componentsChanged = true;
        obj.MarkDestroyed();
        tweens.CancelOwnedBy(obj);
        obj.transform.SetParent(null, false);
        objects.Remove(obj);
    }

    /// <summary>Ends every object of the scene, with its delayed calls, coroutines and tweens.</summary>
    internal void Unload()
    {
        // Queuing the roots is enough, since DestroyNow descends to their children.
        foreach (var root in rootObjects.ToArray()) QueueDestroy(root);
        ProcessDestroyQueue();
        delayedCalls.Clear();
        coroutines.Clear();
        tweens.Clear();
        // Disposed after the objects, so their last callbacks run while the physics world still
        // exists.
        physicsWorld?.Dispose();
        unloaded = true;
    }
}
