/*
 * Keeps a list of pending calls, each with its due game time, and runs them from RunDue once a
 * frame. A call's method is looked up by reflection, cached per type and name, and run through
 * Scene.Call, which logs an exception so that later calls still run.
 */
using System.Reflection;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime;

/// <summary>Operations of components called by name after a delay in game time, cancellable by name.</summary>
internal sealed class DelayedCalls
{
    const double epsilon = 1e-9;
    static readonly Dictionary<(Type, string), MethodInfo?> methodCache = new();

    sealed class Entry
    {
        public required Component owner;
        public required string method;
        public double due;
        public float repeat;
        public long order;
    }

    readonly List<Entry> entries = new();
    long nextOrder;

    /// <summary>
    /// A negative delay counts as 0. The order number keeps calls with equal due times in the order
    /// they were scheduled.
    /// </summary>
    public void Schedule(Component owner, string method, float seconds, float repeat)
        => entries.Add(new Entry { owner = owner, method = method, due = GameTime.timeExact + Math.Max(0, seconds), repeat = repeat, order = nextOrder++ });

    public void Cancel(Component owner, string? method)
        => entries.RemoveAll(e => e.owner == owner && (method == null || e.method == method));

    public bool IsPending(Component owner, string method) => entries.Any(e => e.owner == owner && e.method == method);

    public void Clear() => entries.Clear();

    /// <summary>Runs every call whose time has come, earliest first.</summary>
    public void RunDue()
    {
        // Searches afresh after each call, because the called method may schedule or cancel
        // entries.
        while (true)
        {
            Entry? next = null;
            foreach (var e in entries)
                if (e.due <= GameTime.timeExact + epsilon && (next == null || e.due < next.due || (e.due == next.due && e.order < next.order)))
                    next = e;
            if (next == null) return;
            if (next.repeat > 0)
            {
                // Moves on from the due time, not the current time, so repeats don't drift. Due at
                // 1.00 with a repeat of 0.03, an entry runs three times at 1.07 and is next due at
                // 1.09. Rescheduling before the call lets the method cancel its own repetition.
                next.due += next.repeat;
                next.order = nextOrder++;
            }
            else entries.Remove(next);
            if (!next.owner.isDestroyed) Call(next.owner, next.method);
        }
    }

    static void Call(Component owner, string method)
    {
        var info = Find(owner.GetType(), method);
        if (info == null)
        {
            DebugLog.LogError($"Trying to invoke {owner.GetType().Name}.{method}, which does not exist or takes arguments.");
            return;
        }
        Scene.Call(owner, method, c => info.Invoke(c, null));
    }

    static MethodInfo? Find(Type type, string method)
    {
        if (methodCache.TryGetValue((type, method), out var cached)) return cached;
        MethodInfo? found = null;
        // Walks up the base types because reflection on a derived type doesn't return private
        // methods of its bases. The most derived match wins, and a failed search is cached as
        // null.
        for (var t = type; t != null && found == null; t = t.BaseType)
            found = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        methodCache[(type, method)] = found;
        return found;
    }
}
