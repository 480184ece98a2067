namespace Zibo.Runtime.Audio;

/// <summary>
/// The sound output of a host. The runtime keeps every player's state and position itself; the backend only makes
/// them audible, so a host without a sound device simply plays nothing.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the player's clip from a position in seconds.</summary>
    void Play(AudioPlayer player, double fromSeconds);
    void Pause(AudioPlayer player);
    void Resume(AudioPlayer player);
    void Stop(AudioPlayer player);
    /// <summary>Volume, pitch or loop changed.</summary>
    void Refresh(AudioPlayer player);
    /// <summary>The player is gone with its scene.</summary>
    void Release(AudioPlayer player);
    void SetGlobalPause(bool paused);
    /// <summary>Once a frame (streaming).</summary>
    void Update();
}

/// <summary>The silent backend: headless runs and machines without a sound device.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public void Play(AudioPlayer player, double fromSeconds) { }
    public void Pause(AudioPlayer player) { }
    public void Resume(AudioPlayer player) { }
    public void Stop(AudioPlayer player) { }
    public void Refresh(AudioPlayer player) { }
    public void Release(AudioPlayer player) { }
    public void SetGlobalPause(bool paused) { }
    public void Update() { }
}
