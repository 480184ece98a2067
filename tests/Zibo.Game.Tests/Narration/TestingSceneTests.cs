/*
 * Loads the scene registered as TestingScene.name in a headless game and reads its trace events to
 * check which narration is told, in which language and with which text. Play sets the device
 * language and the scene options, loads the scene and runs until the narration completes; the test
 * for bad names does these steps itself, because there no completion may come. Device,
 * SceneOptions and Localization hold static state, so they are set before the load and put back in
 * Dispose.
 */
using System.Text.Json;
using Zibo.Game.Languages;
using Zibo.Game.Scenes;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Services;

namespace Zibo.Game.Tests.Narrators;

/// <summary>The development scene "Testing", loaded by name with its command-line options, on the real files.</summary>
public sealed class TestingSceneTests : IDisposable
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so the scene names are registered before a
    /// test calls game.Load.
    /// </summary>
    public TestingSceneTests() => ZiboGame.RegisterScenes();

    public void Dispose()
    {
        game.Dispose();
        SceneOptions.values = new Dictionary<string, string?>();
        Localization.CurrentLanguage = Localization.ENGLISH;
        Device.ResetOverrides();
    }

    /// <summary>
    /// Takes the expected lines from the narration asset itself, in file order, so a change to the
    /// story text needs no change here.
    /// </summary>
    static string[] Keys(string narration)
        => JsonSerializer.Deserialize<JsonElement>(AssetLibrary.LoadText($"narration/{narration}.json")).GetProperty("Text").EnumerateArray().Select(k => k.GetString()!).ToArray();

    TraceEvent[] Events(string kind) => game.Events(kind).ToArray();

    void Play(string systemLanguage, params (string option, string? value)[] options)
    {
        Device.systemLanguage = systemLanguage;
        SceneOptions.values = options.ToDictionary(o => o.option, o => o.value);
        game.Load(TestingScene.name);
        // The limit of 120 turns a narration that never completes into a failed assertion instead
        // of an endless run.
        Assert.True(game.RunUntil(() => game.Events("narration-complete").Any(), 120f));
    }

    [Theory]
    [InlineData("en", null, "introduction", "english")]
    [InlineData("fr", "hospital_opening", "hospital_opening", "french")]
    public void The_scene_narrates_the_chosen_file_in_the_device_language_in_the_box_at_full_volume(string systemLanguage, string? option, string narration, string language)
    {
        // A null option gives an empty dictionary, so the first case checks the scene's own
        // default, "introduction".
        Play(systemLanguage, option == null ? Array.Empty<(string, string?)>() : new[] { (TestingScene.narrationOption, (string?)option) });

        var start = Assert.Single(Events("narration-start"));
        Assert.Equal((narration, language, "true", "1"), (start.Text("file"), start.Text("language"), start.Text("box"), start.Text("volume")));
        // ResolveStringValue depends on the current language, so the expected one is set here
        // rather than taken from what the scene left behind.
        Localization.CurrentLanguage = language;
        Assert.Equal(Keys(narration).Select(Localization.ResolveStringValue), Events("narration-line").Select(l => l.Text("text")));
        Assert.Equal(narration, Events("narration-complete").Single().Text("file"));
    }

    [Fact]
    public void With_the_debugger_option_the_lines_show_as_their_keys()
    {
        // The debugger option has a null value: its presence alone must switch a French device
        // from translated text to keys.
        Play("fr", (TestingScene.narrationOption, "success_1"), (TestingScene.debuggerOption, null));

        Assert.Equal(Keys("success_1"), Events("narration-line").Select(l => l.Text("text")));
    }

    [Theory]
    [InlineData("../art/palette")]
    [InlineData("no_such_narration")]
    public void A_name_that_is_not_a_narration_is_reported_and_nothing_is_shown(string name)
    {
        Device.systemLanguage = "en";
        SceneOptions.values = new Dictionary<string, string?> { [TestingScene.narrationOption] = name };
        game.Load(TestingScene.name);
        // There is no completion to wait for, so a fixed run gives a wrongly started narration
        // time to leave events.
        game.Seconds(5f);

        Assert.Contains(Events("log"), e => e.Text("level") == "error" && e.Text("message")!.Contains(name));
        Assert.Empty(Events("narration-line"));
        Assert.Empty(Events("narration-complete"));
    }
}
