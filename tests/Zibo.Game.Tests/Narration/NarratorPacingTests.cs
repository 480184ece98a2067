/*
 * Measures when the narrator shows lines and words, starts its players and completes, using the
 * times stamped on trace events. A narration starts one frame after the call; its words then
 * follow at a fixed interval, checked at physics steps, and completion comes a fixed delay after
 * the last word. Lower bounds allow for rounding, and upper bounds add stepSlack for the physics
 * step and the frame that may delay it.
 */
using Zibo.Game.Languages;
using Zibo.Game.Narration;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using static Zibo.Game.Tests.Narrators.NarratorStage;

namespace Zibo.Game.Tests.Narrators;

/// <summary>Lines, words and completion of the narrator, read from the trace at game time.</summary>
public sealed class NarratorPacingTests : IDisposable
{
    readonly NarratorStage stage = new();
    NarratorController narrator => stage.narrator;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Words_follow_at_the_word_interval_lines_follow_their_last_word_and_completion_comes_two_seconds_later()
    {
        var completions = 0;
        var playingWhileCompleting = false;
        narrator.PlayNarration(File(30f, "alpha beta gamma", "delta epsilon"), () =>
        {
            completions++;
            // Records the flag from inside the callback: the narrator still counts as playing here
            // and stops only afterwards.
            playingWhileCompleting = narrator.isPlaying;
        }, null, null, true);
        // No frame has run since the call, so this is still the time of the call.
        var calledAt = GameTime.timeExact;

        Assert.True(stage.RunUntilEvent("narration-complete"));
        var lines = stage.Lines();
        var words = stage.Words();
        Assert.Equal(new[] { "alpha beta gamma", "delta epsilon" }, lines.Select(l => l.Text("text")));
        Assert.Equal(new[] { "alpha", "beta", "gamma", "delta", "epsilon" }, words.Select(w => w.Text("word")));
        Assert.Equal(calledAt + HeadlessGame.frameSeconds, lines[0].t, 0.002);

        // Each entry gives a line, the index of its first word in the trace and its word count:
        // words 0 to 2 belong to the first line, 3 and 4 to the second.
        foreach (var (line, first, count) in new[] { (lines[0], 0, 3), (lines[1], 3, 2) })
        {
            // Word k is due once the line has been up for k word intervals, at the next physics step.
            Assert.InRange(words[first].t - line.t, 0.001, stepSlack);
            // Each word is measured from the start of its line, not from the word before, so
            // delays of single steps do not add up.
            for (var k = 1; k < count; k++)
                Assert.InRange(words[first + k].t - line.t, NarratorController.WORD_INTERVAL * k - 0.001, NarratorController.WORD_INTERVAL * k + stepSlack);
        }
        // The last word of a line stays coloured for one physics step only.
        Assert.InRange(lines[1].t - words[2].t, 0.001, stepSlack);
        Assert.InRange(stage.Completion()!.t - words[4].t, NarratorController.COMPLETION_DELAY, NarratorController.COMPLETION_DELAY + stepSlack);
        Assert.Equal(1, completions);
        Assert.True(playingWhileCompleting);
        Assert.False(narrator.isPlaying);
        // Completion leaves the last line in place with its last word still coloured.
        Assert.Equal("delta <color=#F57F20>epsilon</color>", narrator.narrationTextBox!.text);
    }

    [Fact]
    public void A_narration_without_lines_completes_two_seconds_after_the_next_frame_and_leaves_the_text_alone()
    {
        narrator.narrationTextBox!.text = "earlier line";
        narrator.PlayNarration(File(30f), null, null, null, true);
        var calledAt = GameTime.timeExact;

        Assert.True(stage.RunUntilEvent("narration-complete"));
        // With no words to wait for, the delay counts from the starting frame: the call, plus one
        // frame, plus two seconds.
        Assert.Equal(calledAt + HeadlessGame.frameSeconds + NarratorController.COMPLETION_DELAY, stage.Completion()!.t, 0.002);
        Assert.Empty(stage.Lines());
        Assert.Equal("earlier line", narrator.narrationTextBox.text);
    }

    [Fact]
    public void Double_spaces_make_empty_words_that_take_their_turn()
    {
        // Splitting at single spaces gives "one", an empty word and "two", so "two" comes after
        // two intervals rather than one.
        narrator.PlayNarration(File(30f, "one  two"), null, null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        var shown = stage.Lines()[0].t;
        var words = stage.Words();
        Assert.Equal(new[] { "one", "", "two" }, words.Select(w => w.Text("word")));
        Assert.InRange(words[1].t - shown, NarratorController.WORD_INTERVAL - 0.001, NarratorController.WORD_INTERVAL + stepSlack);
        Assert.InRange(words[2].t - shown, 2 * NarratorController.WORD_INTERVAL - 0.001, 2 * NarratorController.WORD_INTERVAL + stepSlack);
    }

    [Fact]
    public void When_the_clip_ends_within_a_line_the_remaining_words_go_one_per_physics_step()
    {
        // The clip ends between the due times of "b" and "c". So "b" keeps its interval, "c" comes
        // early at 0.5 seconds, and "d" and "e" follow one physics step apart. The test depends on
        // the word interval being under 0.5 seconds and twice the interval being over it.
        narrator.PlayNarration(File(0.5f, "a b c d e"), null, null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        var shown = stage.Lines()[0].t;
        var t = stage.Words().Select(w => w.t).ToArray();
        Assert.Equal(5, t.Length);
        Assert.InRange(t[1] - shown, NarratorController.WORD_INTERVAL - 0.001, NarratorController.WORD_INTERVAL + stepSlack);
        Assert.InRange(t[2] - shown, 0.5 - 0.001, 0.5 + stepSlack);
        Assert.InRange(t[3] - t[2], 0.001, stepSlack);
        Assert.InRange(t[4] - t[3], 0.001, stepSlack);
    }

    [Fact]
    public void A_line_shows_its_text_in_the_current_language_and_a_missing_key_shows_the_key()
    {
        // The language is global state; disposing the stage sets it back to English for the tests
        // that follow.
        Localization.CurrentLanguage = Localization.FRENCH;
        narrator.PlayNarration(File(30f, "CHARLIE-HORSE!", "NO-SUCH-KEY"), null, null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        var lines = stage.Lines();
        Assert.Equal("Crampe au galop\u00a0!", lines[0].Text("text"));
        Assert.Equal("NO-SUCH-KEY", lines[1].Text("text"));
        // The narration goes on after a missing key, but the gap is logged as an error.
        Assert.Contains(stage.Errors(), e => e.Contains("NO-SUCH-KEY"));
        // The non-breaking space keeps the "!" with its word.
        Assert.Equal(new[] { "Crampe", "au", "galop\u00a0!", "NO-SUCH-KEY" }, stage.Words().Select(w => w.Text("word")));
    }

    [Fact]
    public void The_voice_and_the_muted_line_clock_play_the_clip_from_the_frame_after_the_call()
    {
        narrator.PlayNarration(File(30f, "one"), null, null, null, true, 0.6f);
        var calledAt = GameTime.timeExact;

        Assert.True(stage.RunUntilEvent("narration-line"));
        var plays = stage.Events("audio").Where(e => e.Text("action") == "play").ToArray();
        Assert.Equal(new[] { "Narrator", "NarratorLineClock" }, plays.Select(p => p.Text("player")));
        // Both players start in the same frame, which keeps the muted clock in step with the
        // voice.
        Assert.All(plays, p => Assert.Equal(calledAt + HeadlessGame.frameSeconds, p.t, 0.002));
        // The requested volume reaches the voice alone; the line clock stays at 0.
        Assert.Equal(new[] { "0.6", "0" }, plays.Select(p => p.Text("volume")));
        var start = Assert.Single(stage.Events("narration-start"));
        Assert.Equal(("fixture", "english", "true", "0.6"), (start.Text("file"), start.Text("language"), start.Text("box"), start.Text("volume")));
    }
}
