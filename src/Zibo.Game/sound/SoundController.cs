using Zibo.Runtime;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Storage;

namespace Zibo.Game.Sound;

/// <summary>
/// The player-wide sound switch, kept in the preferences, and the click of buttons. While the game is paused the
/// sound is held without touching the stored switch, which is the parent's lasting choice.
/// </summary>
public sealed class SoundController : Component
{
    public const string SOUND_AVAILABILITY = "sound_availability";

    public static SoundController? instance;

    public AudioPlayer? buttonAudioSource;
    public AudioClip? defaultButtonAudioClip;

    bool heldByPause;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        defaultButtonAudioClip = buttonAudioSource?.clip;
        heldByPause = PauseMenu.GameIsPaused;
        if (CheckIfSoundEnable()) OpenSound();
        else CloseSound();
    }

    protected override void Update()
    {
        if (heldByPause == PauseMenu.GameIsPaused) return;
        heldByPause = PauseMenu.GameIsPaused;
        ApplySwitch();
    }

    public bool CheckIfSoundEnable() => Preferences.GetInt(SOUND_AVAILABILITY, 1) == 1;

    public void ToggleSoundButton()
    {
        if (CheckIfSoundEnable()) CloseSound();
        else OpenSound();
    }

    /// <summary>Plays the clip (or the default click) from its start, cutting off a click still sounding.</summary>
    public void PlayButtonSound(AudioClip? audioClip)
    {
        if (buttonAudioSource == null) return;
        buttonAudioSource.clip = audioClip ?? defaultButtonAudioClip;
        buttonAudioSource.Play();
    }

    internal void OpenSound()
    {
        Preferences.SetInt(SOUND_AVAILABILITY, 1);
        ApplySwitch();
    }

    internal void CloseSound()
    {
        Preferences.SetInt(SOUND_AVAILABILITY, 0);
        ApplySwitch();
    }

    void ApplySwitch() => AudioMixer.globalPause = heldByPause || !CheckIfSoundEnable();
}
