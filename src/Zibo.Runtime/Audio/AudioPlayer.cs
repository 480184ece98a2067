using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Audio;

/// <summary>
/// Plays one clip at a time. Its position runs on the audio clock (frames, not game time) and is kept here, so it
/// reads the same with or without a sound device; a player that reaches the end of a clip that does not loop
/// stops and reads 0.
/// </summary>
public sealed class AudioPlayer : Component
{
    enum State { Stopped, Playing, Paused }

    AudioClip? currentClip;
    float currentVolume = 1f;
    float currentPitch = 1f;
    bool looping;
    State state;
    double position;

    public bool playOnAwake;

    /// <summary>Backend data of the player's voice.</summary>
    public object? backendVoice;

    /// <summary>Setting a clip stops the player and rewinds it.</summary>
    public AudioClip? clip
    {
        get => currentClip;
        set
        {
            if (state != State.Stopped) StopSilently();
            currentClip = value;
            position = 0;
        }
    }

    public float volume
    {
        get => currentVolume;
        set
        {
            SetVolumeQuietly(value);
            Trace.Emit("audio", ("player", name), ("clip", currentClip?.path), ("action", "volume"), ("volume", currentVolume));
        }
    }

    /// <summary>Changes the volume without a trace line (for fades, which report their start and end).</summary>
    internal void SetVolumeQuietly(float value)
    {
        currentVolume = Math.Clamp(value, 0f, 1f);
        AudioMixer.backend.Refresh(this);
    }

    public float pitch
    {
        get => currentPitch;
        set
        {
            currentPitch = value;
            AudioMixer.backend.Refresh(this);
        }
    }

    public bool loop
    {
        get => looping;
        set
        {
            looping = value;
            AudioMixer.backend.Refresh(this);
        }
    }

    /// <summary>True while playing, including while the global pause holds it.</summary>
    public bool isPlaying => state == State.Playing;
    public bool isPaused => state == State.Paused;

    /// <summary>Playback position in seconds.</summary>
    public float time
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, currentClip?.length ?? 0);
            if (state == State.Playing) AudioMixer.backend.Play(this, position);
        }
    }

    protected internal override void Awake()
    {
        AudioMixer.Register(this);
        if (playOnAwake && currentClip != null) Play();
    }

    protected internal override void OnDestroy()
    {
        AudioMixer.Unregister(this);
        AudioMixer.backend.Release(this);
    }

    /// <summary>Plays from the start, or resumes a paused clip where it was.</summary>
    public void Play()
    {
        if (currentClip == null) return;
        if (state == State.Paused)
        {
            UnPause();
            return;
        }
        position = 0;
        state = State.Playing;
        AudioMixer.backend.Play(this, 0);
        Report("play");
    }

    public void Pause()
    {
        if (state != State.Playing) return;
        state = State.Paused;
        AudioMixer.backend.Pause(this);
        Report("pause");
    }

    public void UnPause()
    {
        if (state != State.Paused) return;
        state = State.Playing;
        AudioMixer.backend.Resume(this);
        Report("resume");
    }

    public void Stop()
    {
        if (state == State.Stopped && position == 0) return;
        var wasActive = state != State.Stopped;
        StopSilently();
        if (wasActive) Report("stop");
    }

    void StopSilently()
    {
        state = State.Stopped;
        position = 0;
        AudioMixer.backend.Stop(this);
    }

    /// <summary>Moves the position on by the audio clock; called once a frame.</summary>
    internal void Advance(double seconds)
    {
        if (state != State.Playing || currentClip == null) return;
        position += seconds * currentPitch;
        if (position < currentClip.length) return;
        if (looping && currentClip.length > 0) position %= currentClip.length;
        else
        {
            StopSilently();
            Report("end");
        }
    }

    void Report(string action)
        => Trace.Emit("audio", ("player", name), ("clip", currentClip?.path), ("action", action), ("volume", currentVolume));
}
