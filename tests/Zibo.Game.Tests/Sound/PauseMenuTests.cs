/*
 * Checks that the pause menu stops and restarts game time, takes input from the scene and opens
 * for the back key, lost focus or a system pause. StartScene adds the menu closed; PressBack,
 * Pause and Resume then switch it. The tests read the static PauseMenu.GameIsPaused, GameTime and
 * whether the scene can find the object "PauseMenu", which it does only while the menu is open.
 * The flag outlives a scene, so the base class clears it around each test.
 */
using System.Numerics;
using Zibo.Game.Scenes;
using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Sound;

public class PauseMenuTests : SoundSceneTest
{
    [Fact]
    public void The_back_key_opens_the_menu_and_stops_time_and_opens_it_again_to_go_on()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        game.Seconds(0.5f);
        Assert.Null(game.scene.Find("PauseMenu"));

        PressBack(game);
        // Read after PressBack has run its frames, so the clock must already stand still here.
        var stoppedAt = GameTime.time;
        game.Seconds(1f);

        Assert.True(PauseMenu.GameIsPaused);
        Assert.NotNull(game.scene.Find("PauseMenu"));
        Assert.Equal(stoppedAt, GameTime.time);

        PressBack(game);
        game.Seconds(1f);

        Assert.False(PauseMenu.GameIsPaused);
        Assert.Null(game.scene.Find("PauseMenu"));
        // The bound of 0.9 asks for nearly the whole second without depending on the exact frame
        // count.
        Assert.True(GameTime.time > stoppedAt + 0.9f);
        Assert.Equal(new[] { "true", "false" }, game.Events("pause").Select(e => e.Text("paused")));
    }

    [Theory]
    [InlineData("en", "Continue", "Quit")]
    [InlineData("fr", "Continuer", "Quitter")]
    [InlineData("de", "Weiter", "Beenden")]
    public void The_menu_reads_in_the_players_language_from_its_first_opening(string systemLanguage, string resume, string quit)
    {
        using var game = new HeadlessGame();
        // Set before the scene starts, because the base class has put the current language to
        // English and the scene must take over the device's.
        Device.systemLanguage = systemLanguage;
        StartScene(game);
        Assert.Null(game.scene.Find("PauseMenu"));

        pauseMenu.Pause();

        // No frame runs after Pause, so the labels must already be translated when the menu opens.
        // The expected order is resume, then quit.
        var texts = game.scene.Find("Panel")!.GetComponentsInChildren<Label>().Select(l => l.text);
        Assert.Equal(new[] { resume, quit }, texts);
    }

    [Fact]
    public void Resume_works_while_time_is_stopped()
    {
        using var game = new HeadlessGame();
        StartScene(game);
        PressBack(game);

        // With the time scale at 0 a button that waited in game time would never act, so this one
        // must respond without it.
        TapObject(game, "ResumeButton");

        Assert.False(PauseMenu.GameIsPaused);
        Assert.Equal(1f, GameTime.timeScale);
    }

    [Fact]
    public void The_menu_catches_clicks_meant_for_the_scene_below()
    {
        using var game = new HeadlessGame();
        var clicks = 0;
        StartScene(game, canvas =>
            ButtonKit.Add<ImmediateButton>(canvas.transform, "SceneButton", ButtonKit.plainButton, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920, 1080))
                .onClick += () => clicks++);
        // A point 480 below the centre lies on the scene button, which fills the canvas, but away
        // from the middle of the menu, so the tap should not press a menu button.
        var under = Centre(game.scene.Find("SceneButton")!) + new Vector2(0, 480);
        PressBack(game);

        game.Tap(under);
        Assert.Equal(0, clicks);

        PressBack(game);
        game.Tap(under);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Losing_focus_or_being_paused_by_the_system_opens_the_menu_and_regaining_focus_does_not_close_it()
    {
        using var game = new HeadlessGame();
        StartScene(game);

        // Calls the device hook directly. With no subscriber the call does nothing and the next
        // assertion fails.
        Device.onFocusChanged?.Invoke(false);
        Assert.True(PauseMenu.GameIsPaused);
        Device.onFocusChanged?.Invoke(true);
        game.Frames(2);
        Assert.True(PauseMenu.GameIsPaused);
        Assert.Equal(0f, GameTime.timeScale);

        // Resuming first makes the system pause below responsible for the flag being true again.
        pauseMenu.Resume();
        Device.onPauseChanged?.Invoke(true);
        Assert.True(PauseMenu.GameIsPaused);
    }

    [Fact]
    public void A_scene_started_while_paused_shows_the_menu()
    {
        using var game = new HeadlessGame();
        // Set before the scene exists, so the menu must read the flag when it starts and not only
        // react to a change.
        PauseMenu.GameIsPaused = true;
        StartScene(game);

        Assert.NotNull(game.scene.Find("PauseMenu"));
        Assert.Equal(0f, GameTime.timeScale);
    }
}
