/*
 * Checks the timing debugger, which shows lines by their keys and gives each word a random
 * duration instead of following a clip. The generator is shared and seeded, so a test can replay
 * the draws after the run and compare them with the gaps between traced words. The remaining tests
 * cover narrations that end early, replacement of a running narration, and the buttons.
 */
using Zibo.Game.Narration;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Services;
using static Zibo.Game.Tests.Narrators.NarratorStage;

namespace Zibo.Game.Tests.Narrators;

public sealed class NarratorDebugControllerTests : IDisposable
{
    const int seed = 7;
    readonly NarratorStage stage = new(withDebugger: true);
    NarratorDebugController debugger => stage.debugger;

    public void Dispose() => stage.Dispose();

    /// <summary>The word times the shared generator gives after being seeded as the test seeds it.</summary>
    static float[] WordTimes(int count)
    {
        // Reseeding restarts the sequence, so this belongs after the run under test. The
        // comparison holds as long as the debugger draws once per word, in order, and nothing else
        // draws in between.
        GameRandom.Seed(seed);
        return Enumerable.Range(0, count).Select(_ => GameRandom.Range(NarratorDebugController.SHORTEST_WORD, NarratorDebugController.LONGEST_WORD)).ToArray();
    }

    [Fact]
    public void Lines_show_as_their_keys_each_word_takes_a_random_while_and_completion_comes_half_a_second_after_the_last()
    {
        var completions = 0;
        GameRandom.Seed(seed);
        debugger.PlayNarration(FromJson("""{"Text": ["CHARLIE-HORSE!", "TWO WORDS"], "Timings": [[0.5], [1, 2]]}"""), () => completions++, null, null);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        var lines = stage.Lines();
        Assert.Equal(new[] { "CHARLIE-HORSE!", "TWO WORDS" }, lines.Select(l => l.Text("text")));
        Assert.Equal(new[] { "0.5", "1 2" }, lines.Select(l => l.Text("timings")));
        var words = stage.Words().Select(w => w.t).ToArray();
        var waits = WordTimes(3);
        Assert.Equal(3, words.Length);
        // Wait k lies between word k and word k + 1, across the line change too. A word is shown
        // in the first frame after its wait is over, hence up to one frame of lateness.
        for (var k = 0; k < 2; k++)
            Assert.InRange(words[k + 1] - words[k], waits[k] - 0.001, waits[k] + HeadlessGame.frameSeconds + 0.001);
        // The third wait has no following word; it runs out before the half second leading to
        // completion begins.
        Assert.InRange(stage.Completion()!.t - words[2], waits[2] + 0.5 - 0.001, waits[2] + 0.5 + HeadlessGame.frameSeconds + 0.001);
        Assert.Equal(1, completions);
        Assert.Equal("TWO <color=yellow>WORDS</color>", debugger.narrationTextBox!.text);
    }

    /// <summary>
    /// With no lines the error comes before anything shows. With one row for two lines, "ONE" still
    /// shows and the error comes at the second line.
    /// </summary>
    [Theory]
    [InlineData("""{"Text": [], "Timings": []}""", 0)]
    [InlineData("""{"Text": ["ONE", "TWO"], "Timings": [[1]]}""", 1)]
    public void A_missing_line_or_timings_row_ends_the_narration_without_completion(string json, int linesShown)
    {
        debugger.PlayNarration(FromJson(json), () => { }, null, null);
        stage.game.Seconds(10f);

        Assert.Equal(linesShown, stage.Lines().Length);
        Assert.Null(stage.Completion());
        Assert.Single(stage.Errors());
    }

    [Fact]
    public void A_second_narration_stops_the_first_ones_words()
    {
        var completed = new List<string>();
        debugger.PlayNarration(FromJson("""{"Text": ["A B C D E F"], "Timings": [[]]}"""), () => completed.Add("first"), null, null);
        // Leaves C to F pending, so any that leaked into the second narration would appear in the
        // word list below.
        stage.game.RunUntil(() => stage.Words().Length == 2);

        debugger.PlayNarration(FromJson("""{"Text": ["X"], "Timings": [[]]}"""), () => completed.Add("second"), null, null);
        stage.game.Seconds(10f);

        Assert.Equal(new[] { "A", "B", "X" }, stage.Words().Select(w => w.Text("word")));
        Assert.Equal(new[] { "second" }, completed);
    }

    [Fact]
    public void The_buttons_show_for_the_actions_given_and_call_them()
    {
        var calls = new List<string>();
        debugger.PlayNarration(FromJson("""{"Text": [], "Timings": []}"""), null, () => calls.Add("back"), null);
        debugger.EnableButtons();
        debugger.OnBackBtnPressed();
        // No forward action was given, so this press has to pass without an error and leave the
        // list of calls alone.
        debugger.OnForwardBtnPressed();

        Assert.True(debugger.backBtnObj!.activeSelf);
        Assert.False(debugger.forwardBtnObj!.activeSelf);
        Assert.False(debugger.narrationBox!.activeSelf);
        Assert.Equal(new[] { "back" }, calls);
    }
}
