using System.Numerics;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Tweening;

/// <summary>Starting tweens of values, positions, local coordinates, scales and audio volumes.</summary>
public static class Tweens
{
    static TweenRunner runner => Scene.current.tweens;

    /// <summary>A number from one value to another; the receiver gets the current value every frame.</summary>
    public static Tween Value(object owner, float from, float to, float seconds, Action<float> onUpdate)
        => runner.Add(new Tween(owner, seconds, t => onUpdate(from + (to - from) * t)));

    public static Tween Value(object owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate)
        => runner.Add(new Tween(owner, seconds, t => onUpdate(Vector3.Lerp(from, to, t))));

    /// <summary>The object's world position, from where it is when the tween starts.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds)
    {
        var from = target.transform.position;
        return runner.Add(new Tween(target, seconds, t => target.transform.position = Vector3.Lerp(from, to, t)));
    }

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds)
    {
        var from = target.transform.localPosition;
        return runner.Add(new Tween(target, seconds, t => target.transform.localPosition = Vector3.Lerp(from, to, t)));
    }

    public static Tween MoveLocalX(SceneObject target, float x, float seconds)
    {
        var from = target.transform.localPosition.X;
        return runner.Add(new Tween(target, seconds, t =>
        {
            var p = target.transform.localPosition;
            target.transform.localPosition = new Vector3(from + (x - from) * t, p.Y, p.Z);
        }));
    }

    public static Tween Scale(SceneObject target, Vector3 to, float seconds)
    {
        var from = target.transform.localScale;
        return runner.Add(new Tween(target, seconds, t => target.transform.localScale = Vector3.Lerp(from, to, t)));
    }

    /// <summary>A player's volume; the trace shows the fade's start and its end.</summary>
    public static Tween AudioVolume(AudioPlayer player, float to, float seconds)
    {
        var from = player.volume;
        Trace.Emit("audio", ("player", player.name), ("clip", player.clip?.path), ("action", "fade"), ("volume", to), ("seconds", seconds));
        return runner.Add(new Tween(player, seconds, t => player.SetVolumeQuietly(from + (to - from) * t))
            .OnComplete(() => player.volume = to));
    }

    public static void Cancel(object owner) => runner.CancelOwnedBy(owner);

    public static bool IsTweening(object owner) => runner.IsRunning(owner);
}
