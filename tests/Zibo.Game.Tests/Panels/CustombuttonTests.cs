/*
 * Checks the delay of 0.2 seconds between a press on a Custombutton, which sounds at once, and its
 * onClick action. StartWithButton builds the scene through SoundSceneTest and stores the game time
 * of each action in effects, while ClickSounds reads the times of the click sounds from the trace.
 * Comparing the two lists gives the delay. The button exists only once the scene has been started,
 * so that call comes first.
 */
using System.Numerics;
using Zibo.Game.Scenes;
using Zibo.Game.Tests.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;

namespace Zibo.Game.Tests.Panels;

public class CustombuttonTests : SoundSceneTest
{
    readonly List<double> effects = new();
    Custombutton button = null!;

    void StartWithButton(HeadlessGame game)
    {
        StartScene(game, canvas =>
        {
            button = ButtonKit.Custom(canvas.transform, "PlayButton", ButtonKit.plainButton, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 150));
            button.onClick += () => effects.Add(GameTime.timeExact);
        });
    }

    IEnumerable<double> ClickSounds(HeadlessGame game)
        => game.Events("audio").Where(e => e.Text("player") == "ButtonAudio" && e.Text("action") == "play").Select(e => e.t);

    [Fact]
    public void Two_clicks_within_the_delay_sound_twice_and_act_twice_each_a_fifth_of_a_second_after_its_press()
    {
        using var game = new HeadlessGame();
        StartWithButton(game);

        game.Tap(Centre(button.sceneObject));
        // Three frames must stay shorter than the delay, so that the second press lands while the
        // first action is still pending.
        game.Frames(3);
        game.Tap(Centre(button.sceneObject));
        Assert.Empty(effects);
        game.Seconds(0.5f);

        var sounds = ClickSounds(game).ToArray();
        Assert.Equal(2, sounds.Length);
        Assert.Equal(2, effects.Count);
        // Both values are rounded to two decimals before comparison; a sound at 1.00 asks for an
        // action at 1.20.
        for (var i = 0; i < 2; i++) Assert.Equal(sounds[i] + 0.2, effects[i], 2);
    }

    [Fact]
    public void A_button_made_unusable_during_the_delay_does_not_act()
    {
        using var game = new HeadlessGame();
        StartWithButton(game);

        game.Tap(Centre(button.sceneObject));
        // The press has already been accepted and sounded, so this checks that the button's
        // usability counts again when the delay ends.
        button.interactable = false;
        game.Seconds(0.5f);

        Assert.Single(ClickSounds(game));
        Assert.Empty(effects);
    }

    [Fact]
    public void A_pending_click_waits_while_the_game_is_paused_and_arrives_when_it_goes_on()
    {
        using var game = new HeadlessGame();
        StartWithButton(game);

        game.Tap(Centre(button.sceneObject));
        pauseMenu.Pause();
        // One second is five times the delay, so an action timed by anything but the stopped game
        // clock would have arrived.
        game.Seconds(1f);
        Assert.Empty(effects);

        pauseMenu.Resume();
        game.Seconds(0.3f);

        var effect = Assert.Single(effects);
        // The paused second does not count: in game time the action still comes 0.2 after its
        // sound.
        Assert.Equal(ClickSounds(game).Single() + 0.2, effect, 2);
    }

    [Fact]
    public void Without_a_sound_controller_the_click_still_acts()
    {
        using var game = new HeadlessGame();
        // Starts the game without StartScene, so ControllersKit.Add does not run and the button
        // finds no sound controller.
        game.Start(_ =>
        {
            var canvas = SceneKit.Canvas("Canvas");
            button = ButtonKit.Custom(canvas.transform, "PlayButton", ButtonKit.plainButton, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 150));
            button.onClick += () => effects.Add(GameTime.timeExact);
        });
        game.Frame();

        game.Tap(Centre(button.sceneObject));
        game.Seconds(0.3f);

        Assert.Single(effects);
    }
}
