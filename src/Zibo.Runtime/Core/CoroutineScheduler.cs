/*
 * Start steps a new coroutine at once up to its first wait, and the three phase methods, called
 * from the engine's frame, later continue those whose wait is over. They share Resume, which
 * selects coroutines by a test, and Step, which advances one and records its next wait. An
 * exception in a routine or its condition is logged and ends that coroutine alone.
 */
using System.Collections;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime;

/// <summary>
/// Runs the coroutines of one scene. A routine yields <c>null</c> (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>, <see cref="WaitForFixedUpdate"/>,
/// <see cref="WaitUntil"/>, another routine (run inside it) or a <see cref="Coroutine"/> (waited for).
/// </summary>
internal sealed class CoroutineScheduler
{
    readonly List<Coroutine> running = new();

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.sceneObject.activeInHierarchy || owner.isDestroyed)
        {
            DebugLog.LogWarning($"Coroutine of {owner} not started: its object is inactive.");
            co.isDone = true;
            return co;
        }
        running.Add(co);
        Step(co);
        return co;
    }

    /// <summary>
    /// Setting isDone also releases a coroutine that waits for this one, at its next update phase.
    /// </summary>
    public void Stop(Coroutine co)
    {
        co.isDone = true;
        running.Remove(co);
    }

    /// <summary>
    /// Matches the enumerator the coroutine was started with, so a nested routine can't be stopped
    /// through this.
    /// </summary>
    public void Stop(Component owner, IEnumerator routine)
    {
        foreach (var co in running.Where(c => c.owner == owner && c.routine == routine).ToArray()) Stop(co);
    }

    public void StopAll(Component owner)
    {
        foreach (var co in running.Where(c => c.owner == owner).ToArray()) Stop(co);
    }

    public void Clear()
    {
        foreach (var co in running) co.isDone = true;
        running.Clear();
    }

    /// <summary>After the frame's updates: routines waiting for a later frame, for time or for a condition.</summary>
    public void RunUpdatePhase() => Resume(co => co.yieldedOnFrame < GameTime.frameCount && IsReadyInUpdate(co));

    public void RunEndOfFramePhase() => Resume(co => co.waitingFor is WaitForEndOfFrame);

    public void RunFixedPhase() => Resume(co => co.waitingFor is WaitForFixedUpdate);

    /// <summary>
    /// The 1e-9 allows for rounding in the summed frame times. End-of-frame and fixed-step waits
    /// fall to the last case, since their own phases resume them.
    /// </summary>
    static bool IsReadyInUpdate(Coroutine co) => co.waitingFor switch
    {
        null => true,
        WaitForSeconds => GameTime.timeExact + 1e-9 >= co.resumeAt,
        WaitForSecondsRealtime => GameTime.unscaledTimeExact + 1e-9 >= co.resumeAt,
        WaitUntil w => w.condition(),
        Coroutine inner => inner.isDone,
        _ => false,
    };

    void Resume(Func<Coroutine, bool> ready)
    {
        // Works on a copy because stepping can start or stop coroutines. One started during the
        // pass isn't in the copy, and one stopped by an earlier step is skipped below.
        foreach (var co in running.ToArray())
        {
            if (co.isDone || !running.Contains(co)) continue;
            bool isReady;
            try { isReady = ready(co); }
            catch (Exception e)
            {
                Fail(co, e);
                continue;
            }
            if (isReady) Step(co);
        }
    }

    void Step(Coroutine co)
    {
        while (!co.isDone)
        {
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Fail(co, e);
                return;
            }
            if (!moved)
            {
                // A finished nested routine hands back to the one that yielded it, which goes on
                // in the same step without losing a frame.
                co.stack.Pop();
                if (co.stack.Count == 0)
                {
                    co.isDone = true;
                    running.Remove(co);
                    return;
                }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                co.stack.Push(nested);
                continue;
            }
            co.waitingFor = yielded;
            // Keeps the update phase from resuming a coroutine in the frame it yielded: a null
            // yielded on frame 7 continues on frame 8.
            co.yieldedOnFrame = GameTime.frameCount;
            co.resumeAt = yielded switch
            {
                WaitForSeconds w => GameTime.timeExact + w.seconds,
                WaitForSecondsRealtime r => GameTime.unscaledTimeExact + r.seconds,
                _ => 0,
            };
            return;
        }
    }

    void Fail(Coroutine co, Exception e)
    {
        DebugLog.LogError($"Coroutine of {co.owner} ended by {e.GetType().Name}: {e.Message}");
        Stop(co);
    }
}
