/*
 * Pins down how DataController keeps the player's progress in Preferences: the defaults, the key
 * names, the values that count, and what a reset or restart leaves behind. Each test opens a
 * headless game and mostly gets its controller through Controller, which must run after the game
 * exists because the component is created in that game's scene. Some tests write or read
 * Preferences directly, so that the stored form is checked as well as the controller's answers.
 * The last test covers the static instance when two controllers meet and when the scene changes.
 */
using Zibo.Game.Core;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Storage;

namespace Zibo.Game.Tests.Core;

public class ProgressStoreTests
{
    /// <summary>
    /// Puts the component in a started scene and returns the static instance, which is set by the
    /// time Start returns.
    /// </summary>
    static DataController Controller(HeadlessGame game)
    {
        game.Start(_ => new SceneObject("DataController").AddComponent<DataController>());
        return DataController.instance!;
    }

    [Fact]
    public void A_fresh_installation_has_its_defaults()
    {
        using var game = new HeadlessGame();
        var data = Controller(game);
        Assert.Equal(AilmentTypes.ADAMS_APPLE, data.GetSelectedAilment());
        Assert.All(Enum.GetValues<AilmentTypes>(), a => Assert.False(data.GetIsAilmentLevelCleared(a)));
        Assert.False(data.isAllAilmentsCleared());
        Assert.True(data.GetGameTypeIsReadToMe());
    }

    /// <summary>
    /// Saved progress is found by these strings, so they are spelled out here: a renamed enum
    /// member or suffix would orphan what players have stored.
    /// </summary>
    [Theory]
    [InlineData(AilmentTypes.CHARLIE_HORSE, "CHARLIE_HORSE_cleared_ailment_level")]
    [InlineData(AilmentTypes.BUTTERFLIES_IN_THE_STOMACH, "BUTTERFLIES_IN_THE_STOMACH_cleared_ailment_level")]
    public void Cleared_keys_are_the_name_followed_by_the_suffix(AilmentTypes ailment, string key)
        => Assert.Equal(key, DataController.ClearedKey(ailment));

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_exactly_one_counts_as_cleared(int stored, bool cleared)
    {
        using var game = new HeadlessGame();
        var data = Controller(game);
        // Writes past the controller, since its own setter cannot produce values such as 2 or -1.
        Preferences.SetInt(DataController.ClearedKey(AilmentTypes.WISH_BONE), stored);
        Assert.Equal(cleared, data.GetIsAilmentLevelCleared(AilmentTypes.WISH_BONE));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(7, false)]
    public void Read_to_me_is_the_stored_zero(int type, bool readToMe)
    {
        using var game = new HeadlessGame();
        var data = Controller(game);
        data.SetGameReadType(type);
        Assert.Equal(readToMe, data.GetGameTypeIsReadToMe());
        // The default of -5 matches none of the cases, so a missing key cannot pass for a stored
        // 0. The 7 must also be kept as given, not reduced to 1.
        Assert.Equal(type, Preferences.GetInt(DataController.GameReadType, -5));
    }

    [Fact]
    public void All_cleared_takes_all_twelve_and_clearing_twice_keeps_it()
    {
        using var game = new HeadlessGame();
        var data = Controller(game);
        var ailments = Enum.GetValues<AilmentTypes>();
        // Eleven of twelve is the nearest miss, so the check that follows fails if a single
        // ailment is overlooked.
        foreach (var a in ailments.Take(11)) data.SetAilmentLevelCleared(a);
        Assert.False(data.isAllAilmentsCleared());
        data.SetAilmentLevelCleared(ailments[11]);
        // A second clearing must leave 1 in place; counting up to 2 would read as not cleared.
        data.SetAilmentLevelCleared(ailments[11]);
        Assert.True(data.isAllAilmentsCleared());
        Assert.Equal(1, Preferences.GetInt(DataController.ClearedKey(ailments[11])));
    }

    [Fact]
    public void Clearing_progress_zeroes_every_cleared_key_and_keeps_the_rest()
    {
        using var game = new HeadlessGame();
        var data = Controller(game);
        data.SetSelectedAilment(AilmentTypes.FUNNY_BONE);
        data.SetGameReadType(GlobalData.READ_MYSELF_TYPE);
        foreach (var a in Enum.GetValues<AilmentTypes>()) data.SetAilmentLevelCleared(a);
        data.ClearAllAilmentsLevelClearedData();
        // The keys are set to 0, not deleted: HasKey proves they are there, and the default of -1
        // would expose a missing one.
        Assert.All(Enum.GetValues<AilmentTypes>(), a =>
        {
            Assert.True(Preferences.HasKey(DataController.ClearedKey(a)));
            Assert.Equal(0, Preferences.GetInt(DataController.ClearedKey(a), -1));
        });
        Assert.Equal(AilmentTypes.FUNNY_BONE, data.GetSelectedAilment());
        Assert.False(data.GetGameTypeIsReadToMe());
    }

    [Fact]
    public void Progress_survives_a_restart()
    {
        // A folder unique to this run keeps parallel or earlier runs from supplying the progress.
        var folder = Path.Combine(Path.GetTempPath(), "zibo-progress-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The block disposes the first game before the second opens the same folder, so the
            // values must come back from disk and not from memory.
            using (var game = new HeadlessGame(folder))
            {
                var data = Controller(game);
                data.SetSelectedAilment(AilmentTypes.SPARE_RIBS);
                data.SetAilmentLevelCleared(AilmentTypes.SPARE_RIBS);
            }
            using (var game = new HeadlessGame(folder))
            {
                var data = Controller(game);
                Assert.Equal(AilmentTypes.SPARE_RIBS, data.GetSelectedAilment());
                Assert.True(data.GetIsAilmentLevelCleared(AilmentTypes.SPARE_RIBS));
            }
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_second_controller_removes_its_own_object_and_the_next_scene_takes_over()
    {
        using var game = new HeadlessGame();
        DataController? first = null, second = null;
        // Both controllers wake in one scene; the earlier one stays the instance and the later one
        // destroys its scene object.
        game.Start(_ =>
        {
            first = new SceneObject("First").AddComponent<DataController>();
            second = new SceneObject("Second").AddComponent<DataController>();
        });
        game.Frame();
        Assert.Same(first, DataController.instance);
        Assert.True(second!.sceneObject.isDestroyed);
        Assert.False(first!.sceneObject.isDestroyed);

        // The first controller goes with its scene, so the static instance must not keep pointing
        // at it once Next has been loaded.
        DataController? next = null;
        SceneManager.Register("Next", _ => next = new SceneObject("Next").AddComponent<DataController>());
        SceneManager.LoadScene("Next");
        game.Frame();
        Assert.Same(next, DataController.instance);
    }
}
