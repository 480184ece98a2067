/*
 * Checks game time, fixed physics steps, delayed calls and coroutines against exact frame counts.
 * Small components count steps or log the time at which they are resumed, and each test advances a
 * headless game by frames or seconds and compares the result. Normal frames last 1/60 s, except
 * that the first adds no time, so many tests run one frame before they start measuring. Delayed
 * calls and timed waits follow scaled game time, so a time scale of zero holds them.
 */
using System.Collections;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;

namespace Zibo.Runtime.Tests;

public class TimeTests
{
    sealed class Steps : Component
    {
        public int steps;
        public readonly List<int> stepsPerFrame = new();
        /// <summary>
        /// Value of steps at the previous Update. Steps run before Update within a frame, so the
        /// difference is the number of steps in the current frame.
        /// </summary>
        int before;

        protected internal override void FixedUpdate() => steps++;

        protected internal override void Update()
        {
            stepsPerFrame.Add(steps - before);
            before = steps;
        }
    }

    [Fact]
    public void Physics_steps_per_frame_follow_the_accumulator()
    {
        using var game = new HeadlessGame();
        Steps? counter = null;
        game.Start(_ => counter = new SceneObject("S").AddComponent<Steps>());
        game.Frames(1 + 60);
        // 60 frames of 1/60 s hold 50 steps of 0.02 s: a step on five frames out of six.
        Assert.Equal(50, counter!.steps);
        Assert.Equal(0, counter.stepsPerFrame[0]);
        // After the frame without time, the totals reached are 1/60 s for 0 steps, 2/60 s for 1,
        // up to 6/60 s for 5. At 7/60 s (0.1167) the total is still 5, hence the second 0.
        Assert.Equal(new[] { 0, 1, 1, 1, 1, 1, 0, 1 }, counter.stepsPerFrame.Skip(1).Take(8));
    }

    [Fact]
    public void A_long_frame_runs_a_bounded_number_of_steps()
    {
        using var game = new HeadlessGame();
        Steps? counter = null;
        game.Start(_ => counter = new SceneObject("S").AddComponent<Steps>());
        game.Frame();
        // Three seconds would hold 150 steps of 0.02 s. The frame's time is capped at
        // maximumDeltaTime first, so one slow frame cannot set off a long run of steps.
        game.engine.Frame(3f, game.input);
        Assert.Equal((int)(GameTime.maximumDeltaTime / GameTime.fixedDeltaTime), counter!.steps);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_and_physics_steps()
    {
        using var game = new HeadlessGame();
        Steps? counter = null;
        game.Start(_ => counter = new SceneObject("S").AddComponent<Steps>());
        game.Frames(10);
        var time = GameTime.timeExact;
        var steps = counter!.steps;
        GameTime.timeScale = 0;
        game.Frames(30);
        Assert.Equal(time, GameTime.timeExact);
        Assert.Equal(steps, counter.steps);
        // Thirty frames add 0.5 s of unscaled time; comparing with 0.4 leaves a margin for
        // rounding.
        Assert.True(GameTime.unscaledTimeExact > time + 0.4);
    }

    sealed class Caller : Component
    {
        public readonly List<string> calls = new();
        /// <summary>
        /// First and Second are called through Invoke by their names as strings, so renaming either
        /// one means changing those strings too.
        /// </summary>
        void First() => calls.Add($"first@{GameTime.time:0.###}");
        void Second() => calls.Add("second");
        public IEnumerator WaitTwoSeconds()
        {
            yield return new WaitForSeconds(2f);
            calls.Add($"waited@{GameTime.time:0.###}");
        }
    }

    [Fact]
    public void A_delayed_call_runs_on_time_and_a_cancelled_one_never_runs()
    {
        using var game = new HeadlessGame();
        Caller? c = null;
        game.Start(_ => c = new SceneObject("C").AddComponent<Caller>());
        game.Frame();
        c!.Invoke("First", 0.5f);
        c.Invoke("Second", 0.5f);
        Assert.True(c.IsInvoking("Second"));
        c.CancelInvoke("Second");
        Assert.False(c.IsInvoking("Second"));
        // One second runs well past the due time of both calls, so the missing "second" is due to
        // the cancellation and not to stopping early.
        game.Seconds(1f);
        Assert.Equal(new[] { "first@0.5" }, c.calls);
    }

    [Fact]
    public void A_scene_load_ends_pending_delayed_calls_and_coroutines()
    {
        using var game = new HeadlessGame();
        Caller? c = null;
        game.Start(_ => c = new SceneObject("C").AddComponent<Caller>());
        SceneManager.Register("Other", _ => { });
        game.Frame();
        c!.Invoke("First", 0.5f);
        c.StartCoroutine(c.WaitTwoSeconds());
        SceneManager.LoadScene("Other");
        // Three seconds outlast both the 0.5 s call and the 2 s wait. The old component can still
        // be read after its scene has gone, which lets the test see that neither one ran.
        game.Seconds(3f);
        Assert.Equal("Other", game.scene.name);
        Assert.Empty(c.calls);
        Assert.True(c.isDestroyed);
    }

    [Fact]
    public void Wait_seconds_holds_while_the_time_scale_is_zero()
    {
        using var game = new HeadlessGame();
        Caller? c = null;
        game.Start(_ => c = new SceneObject("C").AddComponent<Caller>());
        game.Frame();
        c!.StartCoroutine(c.WaitTwoSeconds());
        game.Seconds(1f);
        GameTime.timeScale = 0;
        game.Seconds(5f);
        Assert.Empty(c.calls);
        GameTime.timeScale = 1;
        // One second of the wait passed before the stop and the five stopped seconds count for
        // nothing. These 1.1 s bring game time to 2.1, so the wait ends at 2.
        game.Seconds(1.1f);
        Assert.Equal(new[] { "waited@2" }, c.calls);
    }

    sealed class Looper : Component
    {
        public int passes;
        public IEnumerator Loop()
        {
            while (true)
            {
                passes++;
                yield return null;
            }
        }
    }

    [Fact]
    public void A_stopped_coroutine_resumes_where_it_was_when_started_again()
    {
        using var game = new HeadlessGame();
        Looper? l = null;
        game.Start(_ => l = new SceneObject("L").AddComponent<Looper>());
        game.Frame();
        // The iterator is kept in a variable because it holds the position in the loop; passing
        // the same one again continues it rather than beginning a new run.
        var routine = l!.Loop();
        var handle = l.StartCoroutine(routine);
        // StartCoroutine runs the routine up to its first yield at once, so one pass is counted
        // before any frame. Three frames then make 4, and the restart below adds the fifth
        // immediately.
        Assert.Equal(1, l.passes);
        game.Frames(3);
        Assert.Equal(4, l.passes);
        l.StopCoroutine(handle);
        game.Frames(3);
        Assert.Equal(4, l.passes);
        l.StartCoroutine(routine);
        Assert.Equal(5, l.passes);
    }

    sealed class EndOfFrame : Component
    {
        public readonly List<string> log = new();
        public IEnumerator Routine()
        {
            yield return WaitForEndOfFrame.instance;
            log.Add($"end@{GameTime.frameCount}");
            yield return null;
            log.Add($"next@{GameTime.frameCount}");
        }
        protected internal override void LateUpdate() => log.Add($"late@{GameTime.frameCount}");
    }

    [Fact]
    public void End_of_frame_resumes_after_late_update_and_next_frame_on_the_following_frame()
    {
        using var game = new HeadlessGame();
        EndOfFrame? e = null;
        game.Start(_ => e = new SceneObject("E").AddComponent<EndOfFrame>());
        game.Frame();
        // Started between frames 1 and 2, the routine reaches its first yield at once, so the end
        // of frame it waits for is that of frame 2.
        e!.StartCoroutine(e.Routine());
        game.Frames(2);
        // "Next frame" resumes after the next frame's updates, before its late updates.
        Assert.Equal(new[] { "late@1", "late@2", "end@2", "next@3", "late@3" }, e.log);
    }
}
