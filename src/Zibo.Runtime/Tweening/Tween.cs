namespace Zibo.Runtime.Tweening;

/// <summary>A change over time in game time: each frame it applies the eased progress; at the end it calls its completion.</summary>
public sealed class Tween
{
    internal readonly object owner;
    internal readonly float duration;
    readonly Action<float> apply;
    internal float elapsed;
    internal int createdOnFrame;
    Ease ease = Ease.Default;
    Action? completed;

    public bool isDone { get; internal set; }

    internal Tween(object owner, float duration, Action<float> apply)
    {
        this.owner = owner;
        this.duration = Math.Max(0, duration);
        this.apply = apply;
        createdOnFrame = GameTime.frameCount;
    }

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Adds a call for when the tween ends (not when it is cancelled).</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => isDone = true;

    /// <summary>Advances by a frame; returns true when finished.</summary>
    internal bool Advance(float seconds)
    {
        if (isDone) return true;
        elapsed += seconds;
        var t = duration <= 0 ? 1f : Math.Min(1f, elapsed / duration);
        apply(Easing.Apply(ease, t));
        if (t < 1f) return false;
        isDone = true;
        completed?.Invoke();
        return true;
    }
}
