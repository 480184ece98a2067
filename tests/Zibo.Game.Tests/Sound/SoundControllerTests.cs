/*
 * Checks the sound switch, which is stored in Preferences and applied as AudioMixer.globalPause,
 * and the player for button clicks. The stored value is 1 for on and 0 for off, and it is read
 * when a scene starts. Pausing the game also sets globalPause but must leave the stored value
 * alone, so that resuming or restarting brings back the player's choice. The restart tests run two
 * games one after the other on the same temporary folder and delete it at the end.
 */
using Zibo.Game.Sound;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Storage;

namespace Zibo.Game.Tests.Sound;

public class SoundControllerTests : SoundSceneTest
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_stored_switch_is_applied_when_the_scene_starts(int? stored, bool expectedPause)
    {
        using var game = new HeadlessGame();
        // Stored before StartScene, because the controller applies the value on start. The null
        // case stores nothing and must behave as on.
        if (stored is { } value) Preferences.SetInt(SoundController.SOUND_AVAILABILITY, value);

        StartScene(game);

        Assert.Equal(!expectedPause, controllers.sound.CheckIfSoundEnable());
        Assert.Equal(expectedPause, AudioMixer.globalPause);
        // The fallback of -1 shows a missing key, so the null case also proves that the default of
        // 1 is written.
        Assert.Equal(expectedPause ? 0 : 1, Preferences.GetInt(SoundController.SOUND_AVAILABILITY, -1));
    }

    [Fact]
    public void Toggling_closes_then_opens_every_player_and_stores_the_choice()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var music = controllers.gameplaySound.backgroundAudioSource!;
        // Lets the music move on first, so that being held and going on can be told apart from
        // standing at 0.
        game.Seconds(0.5f);

        controllers.sound.ToggleSoundButton();
        var heldAt = music.time;
        game.Seconds(0.5f);

        Assert.True(AudioMixer.globalPause);
        // Closing the sound freezes the play position rather than stopping the music, so it can
        // continue from there.
        Assert.Equal(heldAt, music.time);
        Assert.Equal(0, Preferences.GetInt(SoundController.SOUND_AVAILABILITY));

        controllers.sound.ToggleSoundButton();
        game.Seconds(0.5f);

        Assert.False(AudioMixer.globalPause);
        Assert.True(music.time > heldAt);
        Assert.Equal(1, Preferences.GetInt(SoundController.SOUND_AVAILABILITY));
    }

    [Fact]
    public void Button_sound_plays_the_default_click_for_no_clip_and_restarts_on_a_quick_second_click()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var sound = controllers.sound;
        var player = sound.buttonAudioSource!;
        var buzz = AssetLibrary.LoadClip("audio/sfx/buzz.ogg");

        sound.PlayButtonSound(null);
        game.Frames(3);
        Assert.True(player.isPlaying);
        Assert.True(player.time > 0);

        sound.PlayButtonSound(null);
        // Read before another frame runs: a position of 0 while playing means the second click
        // restarted the sound.
        Assert.Equal(0f, player.time);
        Assert.True(player.isPlaying);
        Assert.Equal(2, game.Events("audio").Count(e => e.Text("player") == "ButtonAudio" && e.Text("action") == "play"));

        sound.PlayButtonSound(buzz);
        Assert.Same(buzz, player.clip);
        // The player still holds the buzz clip from the call before, so null must bring back the
        // default click and not repeat the last clip.
        sound.PlayButtonSound(null);
        Assert.Equal("audio/sfx/button_click.ogg", player.clip!.path);
    }

    [Fact]
    public void The_switch_survives_a_restart()
    {
        // A new GUID gives this run its own folder, so stored values from other tests cannot reach
        // it.
        var folder = Path.Combine(Path.GetTempPath(), "zibo-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block ends the first game before the second opens the same folder, as a real
            // restart would.
            using (var first = new HeadlessGame(folder))
            {
                StartScene(first);
                controllers.sound.ToggleSoundButton();
            }
            // Disposed when the try block is left, which is before finally deletes the folder it
            // uses.
            using var second = new HeadlessGame(folder);
            StartScene(second);

            Assert.False(controllers.sound.CheckIfSoundEnable());
            Assert.True(AudioMixer.globalPause);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_game_paused_with_sound_on_quit_and_restarted_has_sound_on()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zibo-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = new HeadlessGame(folder))
            {
                StartScene(first);
                PressBack(first);

                Assert.True(PauseMenu.GameIsPaused);
                Assert.True(AudioMixer.globalPause);
                // The silence of a pause must not be saved as the player's choice; a stored 0
                // would make the next start silent.
                Assert.DoesNotContain(first.Events("pref"), e => e.Text("key") == SoundController.SOUND_AVAILABILITY && e.Text("value") == "0");
                TapObject(first, "QuitButton");
                Assert.Single(first.Events("quit"));
            }
            // The flag is static and outlives the first game; left true, it would make the second
            // scene open paused and silent.
            PauseMenu.GameIsPaused = false;
            using var second = new HeadlessGame(folder);
            StartScene(second);

            Assert.True(controllers.sound.CheckIfSoundEnable());
            Assert.False(AudioMixer.globalPause);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resuming_applies_the_stored_choice_again(bool soundOn)
    {
        using var game = new HeadlessGame();
        Preferences.SetInt(SoundController.SOUND_AVAILABILITY, soundOn ? 1 : 0);
        StartScene(game);

        PressBack(game);
        // A pause silences the game in both cases, so only the state after resuming shows the
        // stored choice.
        Assert.True(AudioMixer.globalPause);
        PressBack(game);

        Assert.False(PauseMenu.GameIsPaused);
        // With a stored 0 the mixer must stay paused after resuming, though the game itself goes
        // on.
        Assert.Equal(!soundOn, AudioMixer.globalPause);
        Assert.Equal(soundOn ? 1 : 0, Preferences.GetInt(SoundController.SOUND_AVAILABILITY));
    }
}
