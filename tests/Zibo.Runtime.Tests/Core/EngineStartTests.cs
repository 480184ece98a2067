/*
 * Checks that a scene load requested in one game is dropped when that game ends, although the
 * SceneManager is static and shared with the next game.
 */
using Zibo.Runtime.Hosting;

namespace Zibo.Runtime.Tests.Core;

public class EngineStartTests
{
    [Fact]
    public void A_load_left_pending_by_an_ended_game_does_not_reach_the_next_one()
    {
        SceneManager.Register("Elsewhere", _ => new SceneObject("ElsewhereMarker"));
        using (var first = new HeadlessGame())
        {
            first.Start(_ => { });
            // Only requested: the game is disposed before a frame can carry it out.
            SceneManager.LoadScene("Elsewhere");
        }

        using var second = new HeadlessGame();
        second.Start(_ => new SceneObject("Marker"));
        // A leftover request would be carried out here and replace the scene "Test".
        second.Frame();

        Assert.Equal("Test", second.scene.name);
        Assert.NotNull(second.scene.Find("Marker"));
    }
}
