using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Audio;

/// <summary>All players of the game, the audio clock and the global pause that holds every one of them.</summary>
public static class AudioMixer
{
    static readonly List<AudioPlayer> players = new();
    static bool paused;

    internal static IAudioBackend backend { get; private set; } = new SilentAudio();

    internal static void Reset(IAudioBackend output)
    {
        players.Clear();
        paused = false;
        backend = output;
    }

    internal static void Register(AudioPlayer player) => players.Add(player);
    internal static void Unregister(AudioPlayer player) => players.Remove(player);

    /// <summary>Pauses or resumes every player where it is.</summary>
    public static bool globalPause
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            backend.SetGlobalPause(value);
            Trace.Emit("sound", ("paused", value));
        }
    }

    internal static void Advance(double seconds)
    {
        if (paused) return;
        foreach (var p in players.ToArray()) p.Advance(seconds);
    }
}
