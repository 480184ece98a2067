/*
 * Follows the route from an ailment to its data asset, activity kind and scene, and the timed
 * route from the start-up screen to home. The ailment tests load data inside a headless game and
 * compare paths, kinds and scene names. The timing tests load a scene, advance the game's clock by
 * a set number of seconds and read the recorded events, whose t is the game time at which each
 * happened. Scenes have to be registered before they are loaded, otherwise the request only logs
 * an error.
 */
using Zibo.Game.Core;
using Zibo.Game.Scenes;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;

namespace Zibo.Game.Tests.Core;

public class SceneFlowTests
{
    [Fact]
    public void Every_ailment_has_its_data_asset_at_the_exact_path()
    {
        using var game = new HeadlessGame();
        foreach (var ailment in Enum.GetValues<AilmentTypes>())
        {
            // Built by hand from the enum name, so that ResourcePath is compared with an
            // independent spelling, for example AilmentDatas/FUNNY_BONE_AilmentData.
            var path = "AilmentDatas/" + ailment + "_AilmentData";
            Assert.Equal(path, AilmentData.ResourcePath(ailment));
            var data = AilmentData.Load(path);
            Assert.NotNull(data);
            Assert.Equal(ailment, data!.ailmentType);
        }
        Assert.Null(AilmentData.Load("AilmentDatas/NOBODY_AilmentData"));
    }

    [Fact]
    public void The_activity_kinds_keep_the_maze_to_its_three_ailments_and_use_every_kind()
    {
        using var game = new HeadlessGame();
        var kinds = Enum.GetValues<AilmentTypes>().ToDictionary(a => a, a => AilmentData.Load(AilmentData.ResourcePath(a))!.activityType);
        // The comparison is ordered: Enum.GetValues yields ascending values, so the three must
        // appear in the enum's own order.
        Assert.Equal(new[] { AilmentTypes.WATER_ON_THE_KNEE, AilmentTypes.SPARE_RIBS, AilmentTypes.FUNNY_BONE },
            kinds.Where(k => k.Value == ActivityType.MAZE_ACTIVITY).Select(k => k.Key));
        foreach (var kind in new[] { ActivityType.GERMS_ACTIVITY, ActivityType.MEDICINE_ACTIVITY, ActivityType.SIMON_ACTIVITY })
            Assert.True(kinds.Count(k => k.Value == kind) >= 2, $"{kind} has fewer than two ailments");
        Assert.Contains(ActivityType.TWEEZER_ACTIVITY, kinds.Values);
    }

    [Theory]
    [InlineData(AilmentTypes.WATER_ON_THE_KNEE, "MazeActivity")]
    [InlineData(AilmentTypes.ADAMS_APPLE, "GermsActivity")]
    [InlineData(AilmentTypes.BROKEN_HEART, "MedicineActivity")]
    [InlineData(AilmentTypes.WISH_BONE, "SimonActivity")]
    [InlineData(AilmentTypes.CHARLIE_HORSE, "TweezerActivity")]
    public void The_story_leads_to_the_scene_of_the_activity_kind(AilmentTypes ailment, string scene)
    {
        using var game = new HeadlessGame();
        Assert.Equal(scene, GlobalData.LoadSceneDependingOnAilment(ailment));
    }

    [Fact]
    public void An_ailment_without_data_leads_nowhere()
    {
        using var game = new HeadlessGame();
        // C# casts any int to an enum, so this compiles without naming an ailment; the answer has
        // to be null, not an exception.
        Assert.Null(GlobalData.LoadSceneDependingOnAilment((AilmentTypes)42));
    }

    [Fact]
    public void The_start_up_screen_plays_the_logo_at_two_and_a_half_seconds_and_asks_for_home_at_eight()
    {
        using var game = new HeadlessGame();
        ZiboGame.RegisterScenes();
        game.Load(StartUpScene.name);
        // Nine seconds take in both the logo at 2.5 and the request at 8. Single also fails if
        // either happens twice.
        game.Seconds(9f);
        var video = Assert.Single(game.Events("video"), e => e.Text("action") == "play");
        Assert.Equal(2.5, video.t, 3);
        var request = Assert.Single(game.Events("scene-request"));
        Assert.Equal("HomeScreen", request.Text("name"));
        Assert.Equal(8.0, request.t, 3);
    }

    [Fact]
    public void With_sound_switched_off_the_start_up_screen_is_silent()
    {
        using var game = new HeadlessGame();
        // Has to be stored before the scene loads, because the start-up screen acts on the setting
        // while it runs.
        Zibo.Runtime.Storage.Preferences.SetInt(Zibo.Game.Sound.SoundController.SOUND_AVAILABILITY, 0);
        ZiboGame.RegisterScenes();
        game.Load(StartUpScene.name);
        game.Seconds(3f);
        Assert.True(Zibo.Runtime.Audio.AudioMixer.globalPause);
        Assert.Contains(game.Events("video"), e => e.Text("action") == "play");
        // The default of 1 shows that the stored 0 is still there, so muting did not rewrite the
        // player's choice.
        Assert.Equal(0, Zibo.Runtime.Storage.Preferences.GetInt(Zibo.Game.Sound.SoundController.SOUND_AVAILABILITY, 1));
    }

    [Fact]
    public void Home_is_loaded_at_eight_seconds_even_when_the_logo_cannot_play()
    {
        using var game = new HeadlessGame();
        SceneManager.Register(GlobalData.HOME_SCREEN, _ => new SceneObject("Home"));
        // The splash component stands alone, with nothing to play the logo, so the move to home
        // cannot depend on the film.
        game.Start(_ => new SceneObject("Splash").AddComponent<SplashScreen>());
        // Brackets the deadline: at 7.9 seconds the scene is still Test, the name Start gives its
        // scene, and at 8.1 it is home.
        game.Seconds(7.9f);
        Assert.Equal("Test", game.scene.name);
        game.Seconds(0.2f);
        Assert.Equal(GlobalData.HOME_SCREEN, game.scene.name);
        Assert.Equal(8.0, game.Events("scene").Last().t, 3);
    }

    [Fact]
    public void Loading_a_scene_that_is_not_in_the_build_logs_it_and_keeps_the_current_scene()
    {
        using var game = new HeadlessGame();
        game.Start(_ => new SceneObject("Here"));
        SceneManager.LoadScene("Nowhere");
        game.Frame();
        Assert.Equal("Test", game.scene.name);
        Assert.Contains(game.Events("log"), e => e.Text("level") == "error" && e.Text("message")!.Contains("\"Nowhere\""));
    }
}
