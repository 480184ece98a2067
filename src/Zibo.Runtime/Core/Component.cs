using System.Collections;
using Zibo.Runtime.Physics;

namespace Zibo.Runtime;

/// <summary>
/// Behaviour attached to a scene object. The runtime calls, in this order: <see cref="Awake"/> when created,
/// <see cref="OnEnable"/>, <see cref="Start"/> before the object's first frame, <see cref="FixedUpdate"/> every
/// physics step, <see cref="Update"/> and <see cref="LateUpdate"/> every frame, and <see cref="OnDestroy"/>.
/// Disabling a component stops its per-step and per-frame calls; its coroutines and delayed calls go on.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabledFlag = true;

    internal bool awoken;
    internal bool started;
    internal bool enableCalled;

    public bool isDestroyed { get; internal set; }

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Transform transform => sceneObject.transform;
    public string name => sceneObject.name;
    public string tag => sceneObject.tag;
    public Scene scene => sceneObject.scene;

    internal void Attach(SceneObject target)
    {
        if (owner != null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{owner.name}'.");
        owner = target;
    }

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value) return;
            enabledFlag = value;
            if (owner != null) scene.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed: the runtime calls its per-frame work.</summary>
    public bool isActiveAndEnabled => enabledFlag && !isDestroyed && owner != null && owner.activeInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => sceneObject.GetComponentInParent<T>();

    /// <summary>Calls this component's parameterless operation <paramref name="methodName"/> after a delay in game time.</summary>
    public void Invoke(string methodName, float seconds) => scene.delayedCalls.Schedule(this, methodName, seconds, 0);

    /// <summary>Calls the operation after a delay and then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(string methodName, float seconds, float repeatSeconds)
        => scene.delayedCalls.Schedule(this, methodName, seconds, repeatSeconds);

    public void CancelInvoke(string methodName) => scene.delayedCalls.Cancel(this, methodName);
    public void CancelInvoke() => scene.delayedCalls.Cancel(this, null);
    public bool IsInvoking(string methodName) => scene.delayedCalls.IsPending(this, methodName);

    /// <summary>Runs the routine now up to its first yield, then frame by frame. Starting a stopped routine resumes it.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => scene.coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine != null) scene.coroutines.Stop(coroutine);
    }

    public void StopCoroutine(IEnumerator? routine)
    {
        if (routine != null) scene.coroutines.Stop(this, routine);
    }

    public void StopAllCoroutines() => scene.coroutines.StopAll(this);

    /// <summary>True when the reference is unset or its object has been destroyed.</summary>
    public static bool IsGone(Component? component) => component == null || component.isDestroyed;

    public override string ToString() => owner == null ? GetType().Name : $"{owner.transform.path} ({GetType().Name})";
}
