/*
 * Runs one clip at a time on a clock fed by the game's delta time and writes its sampled values to
 * this object and those below it. Start, SetTrigger and the end of a clip change clips through
 * Play, which resets the clock and shows the first frame at once. Update then advances the clock
 * and calls Apply, which finds each track's target by path and passes the sampled key to ApplyKey.
 * Only current and time carry over between frames, and a clip must be in clips before it is named.
 */
using System.Numerics;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Rendering;

/// <summary>
/// Plays clips on its object and the objects below it. Named triggers start the clip they lead to; a clip that
/// ends goes on to its next clip or holds its last frame. Time is game time.
/// </summary>
public sealed class Animator : Component
{
    public readonly Dictionary<string, AnimationClip> clips = new();
    /// <summary>Trigger name to the clip it starts.</summary>
    public readonly Dictionary<string, string> triggers = new();
    public string? defaultClip;

    AnimationClip? current;
    float time;

    public string? currentClip => current?.name;
    public float clipTime => time;

    public AnimationClip AddClip(AnimationClip clip)
    {
        // A second clip of the same name replaces the first here, but one already playing runs on,
        // since current holds the clip itself.
        clips[clip.name] = clip;
        return clip;
    }

    protected internal override void Start()
    {
        // A clip played before Start runs takes precedence over the default.
        if (current == null && defaultClip != null) Play(defaultClip);
    }

    public void SetTrigger(string trigger)
    {
        Trace.Emit("animation", ("object", name), ("trigger", trigger));
        // A trigger with no entry is traced and then ignored, leaving the current clip running.
        if (triggers.TryGetValue(trigger, out var clip)) Play(clip);
    }

    public void Play(string clipName)
    {
        if (!clips.TryGetValue(clipName, out var clip))
        {
            DebugLog.LogWarning($"{this} has no clip \"{clipName}\".");
            return;
        }
        current = clip;
        time = 0;
        Apply(clip, 0);
    }

    protected internal override void Update()
    {
        if (current == null) return;
        time += GameTime.deltaTime;
        if (time >= current.length)
        {
            // The remainder keeps the overshoot: at length 2, time 2.1 wraps to 0.1. A looping
            // clip of zero length takes the other branch, because a remainder by zero is NaN.
            if (current.loop && current.length > 0) time %= current.length;
            else
            {
                // The end pose is written first because the next clip may not touch the same
                // properties. Without a next clip, current stays set and this pose is written
                // again on each Update.
                Apply(current, current.length);
                if (current.next != null) Play(current.next);
                return;
            }
        }
        Apply(current, time);
    }

    void Apply(AnimationClip clip, float at)
    {
        foreach (var track in clip.tracks)
        {
            var target = track.path.Length == 0 ? transform : Find(track.path);
            // Sampling an empty track would give zeros, which would collapse a scale or black out
            // a colour.
            if (target == null || track.keys.Count == 0) continue;
            var key = track.Sample(at);
            ApplyKey(target, track.property, key);
        }
    }

    Transform? Find(string path)
    {
        var t = transform;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }

    static void ApplyKey(Transform target, AnimatedProperty property, Keyframe key)
    {
        var v = key.value;
        var obj = target.sceneObject;
        switch (property)
        {
            case AnimatedProperty.LocalPosition:
                // Interface objects move by their anchored position; others keep their own Z, as
                // keys carry only x and y.
                if (obj.GetComponent<RectTransform>() is { } rect) rect.anchoredPosition = new Vector2(v.X, v.Y);
                else target.localPosition = new Vector3(v.X, v.Y, target.localPosition.Z);
                break;
            case AnimatedProperty.LocalRotation:
                target.localRotation = v.X;
                break;
            case AnimatedProperty.LocalScale:
                target.localScale = new Vector3(v.X, v.Y, target.localScale.Z);
                break;
            case AnimatedProperty.Color:
                SetColor(obj, new Color(v.X, v.Y, v.Z, v.W));
                break;
            case AnimatedProperty.Alpha:
                // Alpha keeps the present red, green and blue. A Color track also sets alpha, so
                // with both on one object the later track in the clip wins.
                SetColor(obj, ColorOf(obj).WithAlpha(v.X));
                break;
            case AnimatedProperty.Sprite:
                if (key.sprite == null) break;
                if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = key.sprite;
                else if (obj.GetComponent<Image>() is { } image) image.sprite = key.sprite;
                break;
            case AnimatedProperty.Active:
                obj.SetActive(v.X > 0.5f);
                break;
        }
    }

    /// <summary>
    /// Looks in the same order as SetColor, so an alpha key reads and writes the same component.
    /// </summary>
    static Color ColorOf(SceneObject obj)
        => obj.GetComponent<SpriteRenderer>()?.color ?? obj.GetComponent<Graphic>()?.color ?? Color.white;

    static void SetColor(SceneObject obj, Color color)
    {
        if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.color = color;
        else if (obj.GetComponent<Graphic>() is { } g) g.color = color;
    }
}
