/*
 * Presses the main menu's buttons and checks where they lead: the reading buttons store a type and
 * ask for the introduction, the grown-up buttons go through the age gate, and Escape toggles the
 * pause menu. Each test opens its own home screen and taps controls at their place on screen.
 * Results are read from the panels, the data controller and the game's event record.
 */
using Zibo.Game.Core;
using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Input;

namespace Zibo.Game.Tests.Home;

public class MainMenuTests
{
    [Theory]
    [InlineData("ReadToMeButton", GlobalData.READ_TO_ME_TYPE)]
    [InlineData("ReadMyselfButton", GlobalData.READ_MYSELF_TYPE)]
    public void A_reading_button_stores_its_read_type_and_asks_for_the_introduction(string button, int readType)
    {
        using var game = HomeScene.Open();
        var data = game.Panel<DataController>();
        // Stores the opposite type first, 1 for 0 and 0 for 1, so the press itself has to change
        // the value.
        data.SetGameReadType(1 - readType);

        game.Press(button);

        Assert.Equal(readType == GlobalData.READ_TO_ME_TYPE, data.GetGameTypeIsReadToMe());
        Assert.True(AskedFor(game, GlobalData.INTRODUCTION_SCREEN));
    }

    /// <summary>The scene was asked for: loaded when the build has it, refused in the log while it does not.</summary>
    static bool AskedFor(HeadlessGame game, string scene)
        => game.Events("scene-request").Any(e => e.Text("name") == scene)
           || game.Events("log").Any(e => e.Text("level") == "error" && e.Text("message")!.Contains($"\"{scene}\" cannot be loaded"));

    [Fact]
    public void Grown_up_areas_stay_shut_until_the_gate_is_passed()
    {
        using var game = HomeScene.Open();
        game.Press("ParentsButton");
        // The tap goes to the button's position, where the open gate may take it; either way no
        // area may open without a year.
        game.Press("MoreAppsButton");
        Assert.False(game.Panel<ParentsPagePanel>().IsShown());
        Assert.False(game.Panel<MoreAppsPanel>().panel is { alpha: 1f });
        Assert.Empty(game.OpenedAddresses());
    }

    [Fact]
    public void More_apps_opens_through_the_gate()
    {
        using var game = HomeScene.Open();
        game.Press("MoreAppsButton");
        game.TypeOnKeypad("1990");
        game.Seconds(HomeScene.ageGateDelay);
        // Visible is not enough: the panel must also take presses, or taps would fall through to
        // the menu.
        Assert.True(game.Panel<MoreAppsPanel>().panel is { alpha: 1f, blocksRaycasts: true });
        Assert.False(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void Escape_opens_the_pause_menu_over_the_home_screen_and_closes_it()
    {
        using var game = HomeScene.Open();
        try
        {
            game.input.keysDown.Add(Key.Escape);
            game.Frame();
            // Releasing the key for a frame makes the next Escape a fresh press instead of one key
            // held down.
            game.input.keysDown.Clear();
            game.Frame();
            Assert.True(PauseMenu.GameIsPaused);
            Assert.True(game.scene.Find("PauseMenu")!.activeSelf);
            Assert.Equal(0f, GameTime.timeScale);

            game.input.keysDown.Add(Key.Escape);
            game.Frame();
            game.input.keysDown.Clear();
            game.Frame();
            Assert.False(PauseMenu.GameIsPaused);
            Assert.Equal(1f, GameTime.timeScale);
        }
        finally
        {
            // The paused flag and the time scale are static, so a failed assertion must not leave
            // time stopped for later tests.
            game.Panel<PauseMenu>().Resume();
        }
    }
}
