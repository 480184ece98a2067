/*
 * Checks what becomes of the narrator when narrations overlap, follow one another or cannot be
 * read. PlayNarration puts the actual start off to the next frame, so a second call can replace a
 * narration that is waiting, running or about to complete. The tests look at the callbacks, the
 * traced events and the isPlaying flag, which stays set when a narration does not reach
 * completion.
 */
using Zibo.Game.Narration;
using static Zibo.Game.Tests.Narrators.NarratorStage;

namespace Zibo.Game.Tests.Narrators;

/// <summary>One narration replacing another, completions that start the next, and files that cannot be read.</summary>
public sealed class NarratorLifecycleTests : IDisposable
{
    readonly NarratorStage stage = new();
    NarratorController narrator => stage.narrator;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_new_narration_cancels_the_pending_completion_of_the_one_before()
    {
        var completed = new List<string>();
        narrator.PlayNarration(File(30f, "first"), () => completed.Add("first"), null, null, true);
        stage.game.RunUntil(() => stage.Words().Length == 1);
        // The only word is already shown and its completion is due two seconds later, so the
        // replacement arrives while that completion is pending.
        stage.game.Seconds(0.5f);

        narrator.PlayNarration(File(30f, "second"), () => completed.Add("second"), null, null, true);
        // Long enough for the first completion to have come as well, had it survived.
        stage.game.Seconds(10f);

        Assert.Equal(new[] { "second" }, completed);
    }

    [Fact]
    public void Two_narrations_asked_for_in_one_frame_play_only_the_second_from_its_first_line()
    {
        narrator.PlayNarration(File(30f, "first one", "first two"), null, null, null, true);
        narrator.PlayNarration(File(30f, "second one", "second two"), null, null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        Assert.Equal(new[] { "second one", "second two" }, stage.Lines().Select(l => l.Text("text")));
        // One narration starts two players, the voice and the muted line clock, so two plays mean
        // that a single narration started.
        Assert.Equal(2, stage.Events("audio").Count(e => e.Text("action") == "play"));
    }

    [Fact]
    public void A_completion_that_starts_the_next_narration_leaves_the_narrator_playing_it()
    {
        var next = File(30f, "next");
        narrator.PlayNarration(File(30f, "first"), () => narrator.PlayNarration(next, null, null, null, true), null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        // The first narration's completion must not clear the flag after its callback has already
        // begun the next one.
        Assert.True(narrator.isPlaying);
        // Counts the events directly, because Completion() throws once there are two of them.
        Assert.True(stage.game.RunUntil(() => stage.Events("narration-complete").Length == 2));
        Assert.False(narrator.isPlaying);
        Assert.Equal(new[] { "first", "next" }, stage.Lines().Select(l => l.Text("text")));
    }

    /// <summary>
    /// Broken JSON or a missing array raises an error before the voice starts. Empty or absent text
    /// reads as no narration, which logs no error and lets the voice play without lines.
    /// </summary>
    [Theory]
    [InlineData("""{"Text": ["A"], "Timings": [[1]""", false)]
    [InlineData("""{"Text": ["A"]}""", false)]
    [InlineData("", true)]
    [InlineData(null, true)]
    public void A_file_that_cannot_be_read_never_completes_and_keeps_the_narrator_playing(string? json, bool voiceStarts)
    {
        narrator.PlayNarration(FromJson(json), () => { }, null, null, true);
        stage.game.Seconds(10f);

        Assert.Empty(stage.Lines());
        Assert.Null(stage.Completion());
        Assert.True(narrator.isPlaying);
        // The fixture clip lasts 30 seconds, so a voice that started is still playing after 10.
        Assert.Equal(voiceStarts, narrator.audioSource!.isPlaying);
        Assert.Equal(!voiceStarts, stage.Errors().Any());
    }

    [Fact]
    public void Without_voice_and_words_a_narration_is_read_but_shows_nothing_and_never_completes()
    {
        // Switches off voice and words together, so nothing is left that could lead to completion.
        narrator.playWithVO = false;
        narrator.PlayNarration(File(30f, "line"), () => { }, null, null, true);
        stage.game.Seconds(10f);

        Assert.Empty(stage.Lines());
        Assert.Null(stage.Completion());
        Assert.False(narrator.audioSource!.isPlaying);
    }

    [Fact]
    public void Deactivating_the_narrator_hides_all_of_it_and_the_next_narration_brings_it_back()
    {
        narrator.DisableNarrationObject();
        Assert.False(narrator.sceneObject.activeSelf);

        // The call itself has to reactivate the object, since nothing else does so between here
        // and the check.
        narrator.PlayNarration(File(30f, "back again"), null, null, null, true);

        Assert.True(stage.RunUntilEvent("narration-complete"));
        Assert.True(narrator.sceneObject.activeSelf);
    }
}
