/*
 * Rehearses a registered scene while another one is live and checks that the rehearsal leaves no
 * mark: same current scene, same object count, no Awake, no trace event. It then loads the scene
 * for real, to show that the same builder still works afterwards.
 */
using Zibo.Runtime.Hosting;

namespace Zibo.Runtime.Tests;

public class PrewarmTests
{
    sealed class Waker : Component
    {
        public static int awakened;
        protected internal override void Awake() => awakened++;
    }

    [Fact]
    public void A_rehearsed_scene_wakes_nothing_traces_nothing_and_leaves_the_live_scene_alone()
    {
        using var game = new HeadlessGame();
        game.Start(_ => new SceneObject("Live"));
        SceneManager.Register("Next", _ =>
        {
            var obj = new SceneObject("Rehearsed");
            obj.AddComponent<Waker>();
            Diagnostics.Trace.Emit("built");
        });
        game.Frame();
        Waker.awakened = 0;
        var live = game.scene;
        var objects = live.allObjects.Count;
        // Taken after the frame and just before the rehearsal, so the builder's own "built" event
        // would raise the count if it got through.
        var events = game.events.Count;

        ScenePrewarm.Rehearse("Next");

        Assert.Same(live, Scene.current);
        Assert.Equal(objects, live.allObjects.Count);
        Assert.Null(live.Find("Rehearsed"));
        Assert.Equal(0, Waker.awakened);
        Assert.Equal(events, game.events.Count);

        SceneManager.LoadScene("Next");
        game.Frame();
        Assert.Equal(1, Waker.awakened);
        Assert.NotNull(game.scene.Find("Rehearsed"));
    }
}
