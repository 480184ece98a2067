/*
 * Keeps a scene's tweens in the order they were added and drops each once it finishes, fails or is
 * cancelled. Cancelling only sets isDone, which Update checks before advancing a tween.
 */
using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Tweening;

/// <summary>The tweens of one scene, advanced once a frame by game time from the frame after their creation.</summary>
internal sealed class TweenRunner
{
    readonly List<Tween> tweens = new();

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Update()
    {
        // Iterates over a copy because callbacks may add or cancel tweens, or clear the list,
        // meanwhile.
        foreach (var tween in tweens.ToArray())
        {
            if (tween.isDone) { tweens.Remove(tween); continue; }
            if (tween.createdOnFrame == GameTime.frameCount) continue;
            bool finished;
            try { finished = tween.Advance(GameTime.deltaTime); }
            catch (Exception e)
            {
                DebugLog.LogError($"Tween of {tween.owner} ended by {e.GetType().Name}: {e.Message}");
                finished = true;
                // A throwing callback ends its own tween only; the others still advance.
                tween.isDone = true;
            }
            if (finished) tweens.Remove(tween);
        }
    }

    public void CancelOwnedBy(object owner)
    {
        foreach (var t in tweens)
            if (ReferenceEquals(t.owner, owner)) t.isDone = true;
    }

    public bool IsRunning(object owner) => tweens.Any(t => !t.isDone && ReferenceEquals(t.owner, owner));

    public void Clear()
    {
        // An Update in progress may still hold these in its copy; the flag makes it skip them.
        foreach (var t in tweens) t.isDone = true;
        tweens.Clear();
    }
}
