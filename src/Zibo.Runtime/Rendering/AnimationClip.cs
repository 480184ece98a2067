using System.Numerics;

namespace Zibo.Runtime.Rendering;

public enum AnimatedProperty { LocalPosition, LocalRotation, LocalScale, Color, Alpha, Sprite, Active }

/// <summary>A value at a moment of a clip. Numbers use as many of x, y, z, w as the property needs.</summary>
public readonly record struct Keyframe(float time, Vector4 value, Sprite? sprite = null);

/// <summary>Keyframes of one property of one object, found by its path below the animated object ("" is the object itself).</summary>
public sealed class AnimationTrack
{
    public readonly string path;
    public readonly AnimatedProperty property;
    public readonly List<Keyframe> keys = new();

    public AnimationTrack(string path, AnimatedProperty property)
    {
        this.path = path;
        this.property = property;
    }

    public AnimationTrack Key(float time, float x, float y = 0, float z = 0, float w = 0)
    {
        keys.Add(new Keyframe(time, new Vector4(x, y, z, w)));
        return this;
    }

    public AnimationTrack Key(float time, Color color)
    {
        keys.Add(new Keyframe(time, new Vector4(color.r, color.g, color.b, color.a)));
        return this;
    }

    public AnimationTrack Key(float time, Sprite sprite)
    {
        keys.Add(new Keyframe(time, Vector4.Zero, sprite));
        return this;
    }

    public AnimationTrack Key(float time, bool active)
    {
        keys.Add(new Keyframe(time, new Vector4(active ? 1 : 0)));
        return this;
    }

    public bool isDiscrete => property is AnimatedProperty.Sprite or AnimatedProperty.Active;

    /// <summary>The value at a time: interpolated linearly, or the last key reached for pictures and active flags.</summary>
    public Keyframe Sample(float time)
    {
        if (keys.Count == 0) return default;
        if (time <= keys[0].time) return keys[0];
        for (var i = 1; i < keys.Count; i++)
        {
            if (time >= keys[i].time) continue;
            var a = keys[i - 1];
            if (isDiscrete) return a;
            var b = keys[i];
            var t = (time - a.time) / (b.time - a.time);
            return new Keyframe(time, Vector4.Lerp(a.value, b.value, t));
        }
        return keys[^1];
    }
}

/// <summary>A named animation: tracks over a length, looping or leading to another clip when it ends.</summary>
public sealed class AnimationClip
{
    public readonly string name;
    public float length;
    public bool loop;
    /// <summary>The clip to play when this one ends (when it does not loop); none holds the last frame.</summary>
    public string? next;
    public readonly List<AnimationTrack> tracks = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    public AnimationTrack Track(string path, AnimatedProperty property)
    {
        var track = new AnimationTrack(path, property);
        tracks.Add(track);
        return track;
    }
}
