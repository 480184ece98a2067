/*
 * Checks when the engine calls a component's lifecycle methods, by having a recording component
 * write each call to one shared list. Each test clears that list, starts a headless game whose
 * callback builds the scene, runs frames by hand and compares the list with the expected order.
 * Clearing must come first, because the list is static and keeps entries from earlier tests. Frame
 * numbers in the entries count from 1, and the first frame adds no time, so no physics step falls
 * in it.
 */
using Zibo.Runtime;
using Zibo.Runtime.Hosting;

namespace Zibo.Runtime.Tests;

public class LifecycleTests
{
    sealed class Recorder : Component
    {
        public static readonly List<string> log = new();
        public string label = "";

        protected internal override void Awake() => log.Add($"{label}:awake");
        protected internal override void OnEnable() => log.Add($"{label}:enable");
        protected internal override void Start() => log.Add($"{label}:start@{GameTime.frameCount}");
        protected internal override void FixedUpdate() => log.Add($"{label}:step");
        protected internal override void Update() => log.Add($"{label}:frame@{GameTime.frameCount}");
        protected internal override void LateUpdate() => log.Add($"{label}:late");
        protected internal override void OnDisable() => log.Add($"{label}:disable");
        protected internal override void OnDestroy() => log.Add($"{label}:destroy");
    }

    [Fact]
    public void Components_are_called_in_lifecycle_order()
    {
        Recorder.log.Clear();
        using var game = new HeadlessGame();
        SceneObject? obj = null;
        game.Start(_ =>
        {
            obj = new SceneObject("A");
            // Awake waits until the build callback has returned, so a label set after AddComponent
            // still reaches the first entry. Were Awake immediate here, the log would read
            // ":awake".
            obj.AddComponent<Recorder>().label = "a";
            Assert.Empty(Recorder.log);
        });
        Assert.Equal(new[] { "a:awake", "a:enable" }, Recorder.log);

        game.Frame();
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start@1", "a:frame@1", "a:late" }, Recorder.log);

        Recorder.log.Clear();
        game.Frames(2);
        // The accumulator holds 1/60 s after frame 2 and runs the first 0.02 s step in frame 3.
        Assert.Equal(new[] { "a:frame@2", "a:late", "a:step", "a:frame@3", "a:late" }, Recorder.log);

        Recorder.log.Clear();
        // Destroy only marks the object: it still gets its step, update and late update in frame
        // 4, and the disable and destroy calls follow at the end of that frame.
        obj!.Destroy();
        Assert.Empty(Recorder.log);
        game.Frame();
        Assert.Equal(new[] { "a:step", "a:frame@4", "a:late", "a:disable", "a:destroy" }, Recorder.log);
        Assert.True(obj.isDestroyed);
    }

    [Fact]
    public void Components_added_during_play_wake_at_once_and_start_before_their_first_frame()
    {
        Recorder.log.Clear();
        using var game = new HeadlessGame();
        game.Start(_ => { });
        game.Frames(2);
        var obj = new SceneObject("Late");
        // During play Awake runs inside AddComponent, so the label has to be set in the
        // initializer, before the component is added.
        obj.AddComponent(new Recorder { label = "b" });
        Assert.Equal(new[] { "b:awake", "b:enable" }, Recorder.log);
        game.Frame();
        // Entries 0 and 1 are awake and enable, and two frames have already run, so Start is entry
        // 2 and carries frame 3.
        Assert.Equal("b:start@3", Recorder.log[2]);
    }

    [Fact]
    public void A_disabled_component_gets_no_calls_but_wakes_when_enabled()
    {
        Recorder.log.Clear();
        using var game = new HeadlessGame();
        Recorder? recorder = null;
        game.Start(_ =>
        {
            recorder = new SceneObject("A").AddComponent<Recorder>();
            recorder.label = "a";
            recorder.enabled = false;
        });
        game.Frames(3);
        Assert.Equal(new[] { "a:awake" }, Recorder.log);
        recorder!.enabled = true;
        game.Frame();
        // One physics step also falls in frame 4; it is filtered out because this test is about
        // waking, not step timing.
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start@4", "a:frame@4", "a:late" }, Recorder.log.Where(e => e != "a:step"));
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_activated()
    {
        Recorder.log.Clear();
        using var game = new HeadlessGame();
        SceneObject? parent = null;
        game.Start(_ =>
        {
            parent = new SceneObject("Parent");
            parent.SetActive(false);
            // The child itself stays active; its inactive parent alone holds back Awake, even
            // after the build ends.
            new SceneObject("Child", parent.transform).AddComponent<Recorder>().label = "c";
        });
        game.Frames(2);
        Assert.Empty(Recorder.log);
        parent!.SetActive(true);
        Assert.Equal(new[] { "c:awake", "c:enable" }, Recorder.log);
        parent.SetActive(false);
        Assert.Equal("c:disable", Recorder.log[^1]);
    }
}
