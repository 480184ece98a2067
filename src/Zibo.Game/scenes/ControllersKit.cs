using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;

namespace Zibo.Game.Scenes;

/// <summary>What every scene's controllers come to: the back stack, the sound switch with its click, and the music and effects.</summary>
public sealed record SceneControllers(BackPressController backPress, SoundController sound, GameplaySoundController gameplaySound);

/// <summary>Adds a scene's shared controllers and their players, so no scene builder repeats the wiring.</summary>
public static class ControllersKit
{
    public const string buttonClick = "audio/sfx/button_click.ogg";
    public const string buzz = "audio/sfx/buzz.ogg";
    public const string success = "audio/sfx/success.ogg";

    public const string homeMusic = "audio/music/home.ogg";
    public const string storyMusic = "audio/music/story.ogg";
    public const string playMusic = "audio/music/play.ogg";
    public const string finaleMusic = "audio/music/finale.ogg";

    /// <summary>
    /// The controllers, with the background music (none for a silent scene) at its base volume. The buzz and
    /// success players hold the game's buzz and jingle, played when a caller gives no clip of its own.
    /// </summary>
    public static SceneControllers Add(string? musicClip, float musicVolume, bool loopMusic = true)
    {
        var backPress = new SceneObject("BackPressController").AddComponent<BackPressController>();

        var soundObject = new SceneObject("SoundController");
        var sound = soundObject.AddComponent<SoundController>();
        sound.buttonAudioSource = Player(soundObject.transform, "ButtonAudio", buttonClick);

        var gameplayObject = new SceneObject("GameplaySoundController");
        var gameplay = gameplayObject.AddComponent<GameplaySoundController>();
        gameplay.buzzAudioSource = Player(gameplayObject.transform, "BuzzAudio", buzz);
        gameplay.successAudioSource = Player(gameplayObject.transform, "SuccessAudio", success);
        gameplay.gameplayAudioSource = Player(gameplayObject.transform, "GameplayAudio", null);
        var music = Player(gameplayObject.transform, "BackgroundMusic", musicClip);
        music.loop = loopMusic;
        music.volume = musicVolume;
        gameplay.backgroundAudioSource = music;

        return new SceneControllers(backPress, sound, gameplay);
    }

    static AudioPlayer Player(Transform parent, string name, string? clip)
    {
        var player = new SceneObject(name, parent).AddComponent<AudioPlayer>();
        if (clip != null) player.clip = AssetLibrary.LoadClip(clip);
        return player;
    }
}
