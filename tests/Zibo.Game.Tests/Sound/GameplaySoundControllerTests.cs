/*
 * Checks the background music, success and buzz players of the gameplay sound controller: when
 * they start, how repeated requests are treated and how the music volume moves. Most tests build
 * the scene with StartScene, call the controller and compare volume, pitch or play position after
 * a known stretch of game time. Ducked music sits at 0.05 and raised music at 0.2. Repeats differ
 * by player: a success sound in progress is kept, a buzz starts over.
 */
using Zibo.Runtime.Hosting;

namespace Zibo.Game.Tests.Sound;

public class GameplaySoundControllerTests : SoundSceneTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_starts_with_the_scene_only_when_asked(bool playOnStart)
    {
        using var game = new HeadlessGame();
        game.Start(_ =>
        {
            // Builds the controllers directly because the flag must be set before the first frame,
            // when the controller starts; StartScene would already have run that frame.
            controllers = Scenes.ControllersKit.Add(Scenes.ControllersKit.storyMusic, 0.2f);
            controllers.gameplaySound.isToPlayBackgroundMusicOnStart = playOnStart;
        });
        game.Frame();

        var music = controllers.gameplaySound.backgroundAudioSource!;
        Assert.Equal(playOnStart, music.isPlaying);
        // Looping and volume must be set up even when the music is not started, so that a later
        // play finds them ready.
        Assert.True(music.loop);
        Assert.Equal(0.2f, music.volume);
    }

    [Fact]
    public void A_scene_without_music_player_ignores_play_and_pause()
    {
        using var game = new HeadlessGame();
        StartScene(game, music: null);
        var gameplay = controllers.gameplaySound;
        // Clearing the field makes the three calls below meet a null player whatever the scene set
        // up.
        gameplay.backgroundAudioSource = null;

        gameplay.PlayBackgroundMusic();
        gameplay.PauseBackgroundMusic();
        gameplay.increaseBackgroundAudioGradually();
        // A gradual raise works over later frames, so an error in it would be logged here rather
        // than at the call.
        game.Frames(2);

        Assert.DoesNotContain(game.Events("log"), e => e.Text("level") == "error");
    }

    [Fact]
    public void A_success_sound_asked_for_while_one_sounds_is_dropped()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var gameplay = controllers.gameplaySound;
        var success = gameplay.successAudioSource!;

        gameplay.PlaySuccessSound();
        game.Frames(5);
        // No frame runs between this reading and the check, so an ignored call leaves the exact
        // position, while a restart would set it to 0.
        var position = success.time;
        gameplay.PlaySuccessSound();

        Assert.Equal(position, success.time);
        Assert.Single(game.Events("audio"), e => e.Text("player") == "SuccessAudio" && e.Text("action") == "play");

        // Once the first sound has ended a new request must be taken, which brings the play events
        // to two.
        game.RunUntil(() => !success.isPlaying);
        gameplay.PlaySuccessSound();
        Assert.Equal(2, game.Events("audio").Count(e => e.Text("player") == "SuccessAudio" && e.Text("action") == "play"));
    }

    [Fact]
    public void A_buzz_restarts_one_still_sounding()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var buzz = controllers.gameplaySound.buzzAudioSource!;

        controllers.gameplaySound.PlayBuzzSound();
        game.Frames(5);
        // Makes sure the buzz has moved on; otherwise the position of 0 below would not prove a
        // restart.
        Assert.True(buzz.time > 0);
        controllers.gameplaySound.PlayBuzzSound();

        Assert.True(buzz.isPlaying);
        Assert.Equal(0f, buzz.time);
    }

    [Fact]
    public void Raising_the_music_reaches_a_fifth_in_three_seconds_along_a_straight_line()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var gameplay = controllers.gameplaySound;
        var music = gameplay.backgroundAudioSource!;
        gameplay.decreaseBackgroundAudioAtOnce();
        Assert.Equal(0.05f, music.volume);

        gameplay.increaseBackgroundAudioGradually();
        game.Seconds(1.5f);
        // Halfway along the line: 0.05 + (0.2 - 0.05) * 1.5 / 3 = 0.125.
        Assert.Equal(0.125f, music.volume, 2);
        game.Seconds(1.5f);
        Assert.Equal(0.2f, music.volume, 3);
    }

    [Fact]
    public void Ducking_gradually_takes_one_frame_and_puts_the_pitch_back()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var music = controllers.gameplaySound.backgroundAudioSource!;
        // Moves the pitch away from 1 so that its return can be seen.
        music.pitch = 1.3f;

        controllers.gameplaySound.decreaseBackgroundAudioGradually();
        game.Frame();

        Assert.Equal(0.05f, music.volume, 3);
        Assert.Equal(1f, music.pitch, 3);
    }

    [Fact]
    public void Ducking_at_once_during_a_raise_holds_the_music_low()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        var gameplay = controllers.gameplaySound;
        var music = gameplay.backgroundAudioSource!;
        gameplay.decreaseBackgroundAudioAtOnce();
        gameplay.increaseBackgroundAudioGradually();
        // A third of the raise has run, so the volume is near 0.1 and the raise is still active.
        game.Seconds(1f);

        gameplay.decreaseBackgroundAudioAtOnce();
        // Longer than the two seconds the raise had left: if ducking did not stop it, the music
        // would end at 0.2.
        game.Seconds(3f);

        Assert.Equal(0.05f, music.volume, 3);
    }
}
