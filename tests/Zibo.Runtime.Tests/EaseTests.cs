/*
 * Checks the easing curves at chosen points, then one of them driving a value tween in game time
 * to its end and completion callback.
 */
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Tweening;

namespace Zibo.Runtime.Tests;

public class EaseTests
{
    /// <summary>
    /// InOutCubic at 0.75 gives 1 - (2 - 1.5)^3 / 2 = 0.9375. The last two cases show times outside
    /// 0 to 1 being clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 1.5f, 1f)]
    [InlineData(Ease.Linear, -1f, 0f)]
    public void Eases_give_their_curve_at_chosen_times(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void A_quadratic_value_tween_follows_its_curve_in_game_time_and_completes_once()
    {
        using var game = new HeadlessGame();
        game.Start(_ => new SceneObject("Owner"));
        game.Frame();
        var value = 0f;
        var completions = 0;
        Tweens.Value(game.scene.Find("Owner")!, 7f, 5f, 2f, v => value = v).SetEase(Ease.InQuad).OnComplete(() => completions++);
        game.Seconds(1f);
        // Half of the two seconds gives 0.5^2 = 0.25 of the way from 7 to 5, so 6.5.
        Assert.Equal(6.5f, value, 3);
        // Runs 0.5 seconds past the end, so an overshoot or a second completion would show.
        game.Seconds(1.5f);
        Assert.Equal(5f, value, 4);
        Assert.Equal(1, completions);
    }
}
