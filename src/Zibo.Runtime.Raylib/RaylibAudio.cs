/*
 * Keeps a Voice for each player, stored in the player's backendVoice, holding its raylib stream
 * and the clip loaded into it. Play creates or reloads the voice, and the other calls do nothing
 * until a clip has loaded. The voices list holds just those with a loaded stream, and Update must
 * run regularly to keep them supplied with sound. A voice's playing flag records what the player
 * wants, apart from the global pause, so lifting that pause restarts the right ones.
 */
using Raylib_cs;
using Zibo.Runtime.Audio;
using RL = Raylib_cs.Raylib;

namespace Zibo.Runtime.Raylib;

/// <summary>Makes the runtime's players audible through raylib's mixer: one stream per player, following its state.</summary>
internal sealed class RaylibAudio : IAudioBackend
{
    sealed class Voice
    {
        public Music music;
        public AudioClip? clip;
        public bool playing;
    }

    readonly List<Voice> voices = new();
    bool globallyPaused;

    static Voice VoiceOf(AudioPlayer player)
    {
        if (player.backendVoice is Voice v) return v;
        v = new Voice();
        player.backendVoice = v;
        return v;
    }

    public void Play(AudioPlayer player, double fromSeconds)
    {
        if (player.clip == null) return;
        var voice = VoiceOf(player);
        // Replaying the same clip reuses its stream; a different clip replaces it.
        if (voice.clip != player.clip)
        {
            Unload(voice);
            voice.music = RL.LoadMusicStream(player.clip.fullPath);
            // On failure clip stays null and the voice stays unlisted, so later calls skip it and
            // the next Play tries loading again.
            if (!RL.IsMusicValid(voice.music)) return;
            voice.clip = player.clip;
            voices.Add(voice);
        }
        Apply(player, voice);
        // Stopping first rewinds the stream, so Play restarts a clip that is already sounding.
        RL.StopMusicStream(voice.music);
        RL.PlayMusicStream(voice.music);
        if (fromSeconds > 0) RL.SeekMusicStream(voice.music, (float)fromSeconds);
        // A player started during the global pause is held silent but marked playing, so
        // SetGlobalPause(false) starts it.
        if (globallyPaused) RL.PauseMusicStream(voice.music);
        voice.playing = true;
    }

    public void Pause(AudioPlayer player)
    {
        if (player.backendVoice is not Voice { clip: not null } v) return;
        RL.PauseMusicStream(v.music);
        v.playing = false;
    }

    public void Resume(AudioPlayer player)
    {
        if (player.backendVoice is not Voice { clip: not null } v) return;
        // Under the global pause only the flag changes; the sound returns when that pause ends.
        if (!globallyPaused) RL.ResumeMusicStream(v.music);
        v.playing = true;
    }

    public void Stop(AudioPlayer player)
    {
        if (player.backendVoice is not Voice { clip: not null } v) return;
        RL.StopMusicStream(v.music);
        v.playing = false;
    }

    public void Refresh(AudioPlayer player)
    {
        if (player.backendVoice is Voice { clip: not null } v) Apply(player, v);
    }

    static void Apply(AudioPlayer player, Voice voice)
    {
        RL.SetMusicVolume(voice.music, player.volume);
        RL.SetMusicPitch(voice.music, player.pitch);
        voice.music.Looping = player.loop;
    }

    public void Release(AudioPlayer player)
    {
        if (player.backendVoice is not Voice v) return;
        Unload(v);
        player.backendVoice = null;
    }

    void Unload(Voice voice)
    {
        if (voice.clip == null) return;
        RL.StopMusicStream(voice.music);
        RL.UnloadMusicStream(voice.music);
        voice.clip = null;
        voice.playing = false;
        voices.Remove(voice);
    }

    public void SetGlobalPause(bool paused)
    {
        globallyPaused = paused;
        foreach (var v in voices)
        {
            if (!v.playing) continue;
            if (paused) RL.PauseMusicStream(v.music);
            else RL.ResumeMusicStream(v.music);
        }
    }

    public void Update()
    {
        foreach (var v in voices)
            if (v.playing && !globallyPaused) RL.UpdateMusicStream(v.music);
    }

    public void Shutdown()
    {
        // Unload removes from voices, so the loop walks a copy.
        foreach (var v in voices.ToArray()) Unload(v);
    }
}
