/*
 * Drives NarratorController through a headless stage and checks which buttons show, what a tap on
 * them does and what silencing leaves running. The actions handed to PlayNarration decide which
 * buttons can appear and whether the narration goes onto the back stack, while the box flag
 * decides whether the back button waits for an Enable call. Results are read from the objects' own
 * active flags and from the trace events that the stage collects.
 */
using Zibo.Game.Narration;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.UI;
using static Zibo.Game.Tests.Narrators.NarratorStage;

namespace Zibo.Game.Tests.Narrators;

/// <summary>The narrator's box, back and forward buttons, glow and place on the back stack.</summary>
public sealed class NarratorButtonTests : IDisposable
{
    readonly NarratorStage stage = new();
    NarratorController narrator => stage.narrator;
    SceneObject back => narrator.backBtnObj!;
    SceneObject forward => narrator.forwardBtnObj!;
    SceneObject glow => forward.transform.GetChild(0).sceneObject;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Stands for an action that is present but irrelevant: the narrator treats a null action as no
    /// button.
    /// </summary>
    static void Nothing() { }

    string?[] ButtonStates(SceneObject button)
        => stage.Events("button").Where(e => e.Text("name") == button.name).Select(e => e.Text("state")).ToArray();

    /// <summary>
    /// Taps through the screen position rather than calling a handler, so a hidden or dead button
    /// shows up as a tap without effect. The game then runs on briefly before the caller asserts.
    /// </summary>
    void TapCentreOf(SceneObject obj)
    {
        var (topLeft, size) = obj.GetComponent<RectTransform>()!.screenRect;
        stage.game.Tap(topLeft + size / 2);
        stage.game.Seconds(0.3f);
    }

    [Fact]
    public void Without_the_box_a_back_action_shows_the_back_button_at_once()
    {
        narrator.PlayNarration(File(30f, "prompt"), null, Nothing, null, false);

        Assert.True(back.activeSelf);
        Assert.False(narrator.narrationBox!.activeSelf);
        Assert.Equal("shown", ButtonStates(back).Last());
    }

    [Theory]
    [InlineData(nameof(NarratorController.EnableButtons))]
    [InlineData(nameof(NarratorController.EnableBackButton))]
    public void With_the_box_the_back_button_waits_for_the_caller(string operation)
    {
        narrator.PlayNarration(File(30f, "story"), null, Nothing, null, true);
        Assert.True(stage.RunUntilEvent("narration-complete"));
        Assert.False(back.activeSelf);

        // Called by name because attribute arguments must be constants. Both operations have to
        // stay without parameters for this call to work.
        typeof(NarratorController).GetMethod(operation)!.Invoke(narrator, null);

        Assert.True(back.activeSelf);
        Assert.False(narrator.narrationBox!.activeSelf);
        Assert.Equal(new[] { "hidden", "shown" }, ButtonStates(back));
    }

    [Fact]
    public void Buttons_without_an_action_are_never_shown()
    {
        narrator.PlayNarration(File(30f, "story"), null, null, null, false);
        narrator.EnableButtons();
        narrator.EnableForwardButton(false);
        narrator.EnableInactiveForwardButton();

        Assert.False(back.activeSelf);
        Assert.False(forward.activeSelf);
    }

    [Fact]
    public void The_glow_pulses_with_the_game_clock_even_while_the_forward_button_stays_hidden()
    {
        narrator.PlayNarration(File(30f, "story"), null, null, null, true);
        narrator.EnableForwardButton(true);
        var alphas = new List<(float time, float alpha)>();
        // The alpha is read after each frame together with the time of that same frame, so the two
        // can be compared directly.
        for (var i = 0; i < 90; i++)
        {
            stage.game.Frame();
            alphas.Add((GameTime.time, glow.GetComponent<Image>()!.color.a));
        }

        Assert.False(forward.activeSelf);
        // This is the glow's own flag, which stays true although its hidden parent keeps it off
        // the screen.
        Assert.True(glow.activeSelf);
        Assert.All(alphas, a => Assert.Equal(CommonFunctions.PingPong(a.time, 1f), a.alpha, 0.001));
        // Rules out a clock that stands still, for which the comparison above would hold with a
        // constant alpha.
        Assert.True(alphas.Max(a => a.alpha) - alphas.Min(a => a.alpha) > 0.5f);
    }

    [Fact]
    public void The_forward_button_is_pressable_or_visible_but_dead_and_a_tap_on_it_runs_the_forward_action()
    {
        var forwards = 0;
        narrator.PlayNarration(File(30f, "story"), null, null, () => forwards++, true);
        Assert.True(stage.RunUntilEvent("narration-complete"));

        narrator.EnableInactiveForwardButton();
        TapCentreOf(forward);
        Assert.Equal(0, forwards);

        narrator.EnableForwardButton(false);
        TapCentreOf(forward);
        Assert.Equal(1, forwards);
        // The "hidden" entry comes from the start of the narration, before either Enable call.
        Assert.Equal(new[] { "hidden", "inactive", "pressable" }, ButtonStates(forward));
    }

    [Fact]
    public void Each_narration_with_a_back_action_is_pushed_and_the_back_button_pops_one_and_goes_back()
    {
        var backs = 0;
        narrator.PlayNarration(File(30f, "prompt one"), null, () => backs++, null, false);
        narrator.PlayNarration(File(30f, "prompt two"), null, () => backs++, null, false);
        // Without a back action nothing is pushed, so the depth stays at 2. The third prompt
        // raises it to 3 and the tap on the back button takes it down to 2 again, running one
        // action.
        narrator.PlayNarration(File(30f, "no way back"), null, null, null, true);
        Assert.Equal(2, stage.backStack.GetStackLength());

        narrator.PlayNarration(File(30f, "prompt three"), null, () => backs++, null, false);
        TapCentreOf(back);

        Assert.Equal(2, stage.backStack.GetStackLength());
        Assert.Equal(1, backs);
    }

    [Fact]
    public void Silencing_hides_the_box_and_stops_the_voice_and_the_words_but_not_the_line_clock()
    {
        narrator.PlayNarration(File(30f, "one two three four five six"), () => { }, null, null, true);
        // Silences in mid-line, with four of the six words still to come, so that any word after
        // this point would be noticed.
        stage.game.RunUntil(() => stage.Words().Length == 2);

        narrator.DisableNarrationVOFunctionality();
        stage.game.Seconds(5f);

        Assert.Equal(2, stage.Words().Length);
        Assert.False(narrator.narrationBox!.activeSelf);
        Assert.False(narrator.audioSource!.isPlaying);
        Assert.True(narrator.audioSource2!.isPlaying);
        Assert.True(narrator.isPlaying);
        // Completion follows the last word, and with the words stopped it is not reached, although
        // the narrator still counts as playing.
        Assert.Null(stage.Completion());
    }

    [Fact]
    public void Silenced_in_the_frame_it_starts_a_narration_is_voiced_without_box_words_or_completion()
    {
        narrator.PlayNarration(File(30f, "intro line", "second line"), () => { }, Nothing, Nothing, true);
        // The narration starts in the frame after the call, so this runs before the voice does and
        // does not stop it. The first line is still traced, but its words do not run, and so the
        // second line is not reached.
        narrator.DisableNarrationVOFunctionality();
        stage.game.Seconds(10f);

        Assert.True(narrator.audioSource!.isPlaying);
        Assert.False(narrator.narrationBox!.activeSelf);
        Assert.Single(stage.Lines());
        Assert.Empty(stage.Words());
        Assert.Null(stage.Completion());
        Assert.True(narrator.isPlaying);
    }
}
