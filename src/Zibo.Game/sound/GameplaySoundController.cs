using Zibo.Runtime;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Tweening;

namespace Zibo.Game.Sound;

/// <summary>
/// A scene's background music and its effect players (buzz, success, gameplay), and the music's ducking under
/// narration. A clip left out plays the player's own clip.
/// </summary>
public sealed class GameplaySoundController : Component
{
    public const float NARRATION_VOLUME = 0.05f;
    public const float STORY_VOLUME = 0.2f;
    public const float RAISE_SECONDS = 3f;

    public static GameplaySoundController? instance;

    public AudioPlayer? buzzAudioSource;
    public AudioPlayer? successAudioSource;
    public AudioPlayer? gameplayAudioSource;
    public AudioPlayer? backgroundAudioSource;
    public bool isToPlayBackgroundMusicOnStart = true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (isToPlayBackgroundMusicOnStart) PlayBackgroundMusic();
    }

    public void PlayBackgroundMusic()
    {
        if (backgroundAudioSource != null && !backgroundAudioSource.isPlaying) backgroundAudioSource.Play();
    }

    public void PauseBackgroundMusic() => backgroundAudioSource?.Pause();

    /// <summary>Restarts the buzz, cutting off one still sounding.</summary>
    public void PlayBuzzSound(AudioClip? audioClip = null) => PlayFromStart(buzzAudioSource, audioClip);

    /// <summary>Dropped, not queued, while a success sound is still playing.</summary>
    public void PlaySuccessSound(AudioClip? audioClip = null)
    {
        if (successAudioSource == null || successAudioSource.isPlaying) return;
        PlayFromStart(successAudioSource, audioClip);
    }

    public void PlayGameplaySound(AudioClip? audioClip = null) => PlayFromStart(gameplayAudioSource, audioClip);

    public void decreaseBackgroundAudioAtOnce(float volume = NARRATION_VOLUME)
    {
        if (backgroundAudioSource == null) return;
        StopFades(backgroundAudioSource);
        backgroundAudioSource.volume = volume;
    }

    /// <summary>Ducks the music within the current frame and puts its pitch back to normal.</summary>
    public void decreaseBackgroundAudioGradually(float volume = NARRATION_VOLUME)
    {
        if (backgroundAudioSource == null) return;
        var music = backgroundAudioSource;
        StopFades(music);
        var seconds = GameTime.deltaTime;
        Tweens.AudioVolume(music, volume, seconds).SetEase(Ease.Linear);
        Tweens.Value(music, music.pitch, 1f, seconds, p => music.pitch = p).SetEase(Ease.Linear);
    }

    public void increaseBackgroundAudioGradually(float volume = STORY_VOLUME)
    {
        if (backgroundAudioSource == null) return;
        StopFades(backgroundAudioSource);
        Tweens.AudioVolume(backgroundAudioSource, volume, RAISE_SECONDS).SetEase(Ease.Linear);
    }

    /// <summary>A new volume wins over a fade still running, so music raised after one narration does not swell under the next.</summary>
    static void StopFades(AudioPlayer music) => Tweens.Cancel(music);

    static void PlayFromStart(AudioPlayer? player, AudioClip? audioClip)
    {
        if (player == null) return;
        if (audioClip != null) player.clip = audioClip;
        player.Stop();
        player.Play();
    }
}
