/*
 * Covers scenario scripts from text to effect: parsing and its error messages, then playing
 * commands against a small interface scene. Played tests build a canvas with one button, run the
 * script through a game loop with a headless window, and read the outcome from the exit code, the
 * player's status, the clicks and the trace events. Two further tests check what is printed for
 * tools, namely the object listing and the JSON trace lines. Script waits and timeouts are
 * measured in unscaled frame time.
 */
using System.Numerics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Scenario;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Tests;

public class ScenarioTests
{
    [Theory]
    [InlineData("wait", "missing a number of seconds")]
    [InlineData("wait -1", "seconds cannot be negative")]
    [InlineData("tap 10", "missing a y coordinate")]
    [InlineData("tap @", "@ needs an object name")]
    [InlineData("until scene", "missing a scene name")]
    [InlineData("until event button name", "is not FIELD=VALUE")]
    [InlineData("until thing", "until needs")]
    [InlineData("key Banana", "unknown key")]
    [InlineData("jump 3", "unknown command")]
    [InlineData("release now", "unexpected")]
    [InlineData("tilt 0.5 during 2", "tilt takes")]
    public void Script_mistakes_name_their_line(string line, string message)
    {
        var e = Assert.Throws<ScenarioSyntaxException>(() => ScenarioScript.Parse("# a comment\n\n" + line));
        Assert.StartsWith("line 3:", e.Message);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_script_reads_every_command()
    {
        var commands = ScenarioScript.Parse("""
            wait 1.5   # seconds
            until scene HomeScreen timeout 9
            until event button name=Forward state=shown
            tap 960 540
            tap @ReadToMeButton
            press 1 2
            move @Other
            release
            drag @A 100 200 1.5
            pinch @Tweezer
            tilt -0.5 for 2
            back
            key F11
            key 7
            screenshot out.png
            quit
            """);
        // Indexes below count commands from zero in script order, so 8 is the drag and 13 is "key
        // 7". The trailing "# seconds" must not become a command or an argument.
        Assert.Equal(16, commands.Count);
        var until = Assert.IsType<UntilEventCommand>(commands[2]);
        Assert.Equal(new[] { ("name", "Forward"), ("state", "shown") }, until.fields);
        // No timeout is written for this command, so the default applies; the scene command above
        // it sets its own 9 seconds.
        Assert.Equal(ScenarioScript.defaultTimeout, until.timeout);
        Assert.Equal(9f, Assert.IsType<UntilSceneCommand>(commands[1]).timeout);
        var drag = Assert.IsType<DragCommand>(commands[8]);
        Assert.Equal("A", drag.from.objectName);
        Assert.Equal(new Vector2(100, 200), drag.to.position);
        Assert.Equal(1.5f, drag.seconds);
        Assert.Equal(Input.Key.Digit7, Assert.IsType<KeyCommand>(commands[13]).key);
    }

    /// <summary>
    /// Runs a script to its end on the game's existing engine, with the player supplying the input.
    /// The exit code is 0 for a finished script and 1 for a failed one. The player is disposed even
    /// if the loop throws, and callers read its status and failure text after that.
    /// </summary>
    static int Play(HeadlessGame game, string script, out ScenarioPlayer player)
    {
        player = new ScenarioPlayer(ScenarioScript.Parse(script));
        try { return new GameLoop(game.engine, new HeadlessWindow(), player).Run(); }
        finally { player.Dispose(); }
    }

    static void ButtonScene(HeadlessGame game, List<string> clicks)
    {
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = new SceneObject("OkButton", canvas.transform);
            // Anchored to the canvas's top left corner, the button covers x 100 to 300 and y 100
            // to 200 in reference pixels, measured downwards. Its centre is (200, 150), which
            // other tests rely on.
            obj.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(100, -100), new Vector2(200, 100), new Vector2(0, 1));
            obj.AddComponent<Image>();
            obj.AddComponent<Button>().onClick += () => clicks.Add("ok");
        });
    }

    [Fact]
    public void Taps_on_named_objects_and_reference_points_reach_the_interface()
    {
        using var game = new HeadlessGame();
        var clicks = new List<string>();
        ButtonScene(game, clicks);
        // The first tap aims at the object's centre, the second names the same point in numbers,
        // and the third lands on empty canvas. That gives three presses but only two clicks.
        var code = Play(game, "tap @OkButton\nuntil event click name=OkButton\ntap 200 150\ntap 1000 900", out var player);
        Assert.Equal(0, code);
        Assert.Equal(ScenarioStatus.Finished, player.status);
        Assert.Equal(2, clicks.Count);
        var presses = game.Events("input").Where(e => e.Text("what") == "press").Select(e => (e.Text("x"), e.Text("y"))).ToList();
        Assert.Equal(("200", "150"), presses[0]);
        Assert.Equal(("1000", "900"), presses[2]);
    }

    [Fact]
    public void An_until_that_times_out_fails_with_its_line_and_reason_after_that_much_frame_time()
    {
        using var game = new HeadlessGame();
        ButtonScene(game, new List<string>());
        var code = Play(game, "wait 1\nuntil event narration-complete timeout 2\ntap @OkButton", out var player);
        Assert.Equal(1, code);
        Assert.Equal(ScenarioStatus.Failed, player.status);
        Assert.StartsWith("line 2: no \"narration-complete\" event within 2 s", player.failure);
        Assert.Equal(3.0, GameTime.unscaledTimeExact, 1);
        Assert.Empty(game.Events("click"));
        Assert.Single(game.Events("summary"));
    }

    [Fact]
    public void Waits_follow_frame_time_while_game_time_is_stopped()
    {
        using var game = new HeadlessGame();
        ButtonScene(game, new List<string>());
        game.Frame();
        // The first frame adds no time, so stopping the scale here leaves game time at exactly 0,
        // while the script's wait must still run out on unscaled time.
        GameTime.timeScale = 0;
        Play(game, "wait 2\nquit", out var player);
        Assert.Equal(ScenarioStatus.Quit, player.status);
        Assert.Equal(0, GameTime.timeExact);
        Assert.InRange(GameTime.unscaledTimeExact, 2.0, 2.05);
    }

    [Fact]
    public void A_missing_object_fails_the_script()
    {
        using var game = new HeadlessGame();
        ButtonScene(game, new List<string>());
        Assert.Equal(1, Play(game, "tap @Nowhere", out var player));
        Assert.Equal("line 1: no object named \"Nowhere\"", player.failure);
    }

    [Fact]
    public void The_object_listing_prints_rectangles_in_reference_pixels()
    {
        using var game = new HeadlessGame();
        ButtonScene(game, new List<string>());
        game.Frame();
        var output = new StringWriter();
        ObjectLister.Print(game.scene, output);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("path\tname\ttag\tactive\tx\ty\twidth\theight", lines[0]);
        // The button's offset of -100 from the top is listed as y 100, since the listing counts
        // downwards from the top left corner.
        Assert.Contains("Canvas/OkButton\tOkButton\tuntagged\ttrue\t100\t100\t200\t100", lines);
    }

    [Fact]
    public void Trace_lines_are_json_with_time_frame_and_kind()
    {
        using var game = new HeadlessGame();
        ButtonScene(game, new List<string>());
        game.Seconds(0.5f);
        // Quotation marks and an accented letter check that the message survives being written as
        // JSON and parsed back.
        Diagnostics.Trace.Emit("log", ("level", "info"), ("message", "\"quoted\" é"));
        var json = System.Text.Json.JsonDocument.Parse(game.events[^1].ToJson()).RootElement;
        Assert.Equal(0.5, json.GetProperty("t").GetDouble(), 3);
        // Frame 1 adds no time and thirty frames of 1/60 s make 0.5 s, so the event falls in frame
        // 31.
        Assert.Equal(31, json.GetProperty("frame").GetInt32());
        Assert.Equal("log", json.GetProperty("event").GetString());
        Assert.Equal("\"quoted\" é", json.GetProperty("message").GetString());
    }
}
