/*
 * Checks the glow pulse: the PingPong curve by itself, then FadeToRoutine applying it to the alpha
 * of two images. The routine must follow the game clock and not the moment it was started, so
 * glows begun at different times stay in step.
 */
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Panels;

public class GlowTests
{
    /// <summary>
    /// StartCoroutine is called on a component, so this one carries the routine for the image
    /// beside it.
    /// </summary>
    sealed class GlowHolder : Component
    {
        public Image glow = null!;
        public void Begin() => StartCoroutine(CommonFunctions.FadeToRoutine(glow));
    }

    static GlowHolder AddGlow(SceneObject canvas, string name)
    {
        var obj = new SceneObject(name, canvas.transform);
        obj.AddComponent<RectTransform>();
        var holder = obj.AddComponent<GlowHolder>();
        holder.glow = obj.AddComponent<Image>();
        holder.glow.color = new Runtime.Rendering.Color(1f, 0.9f, 0.4f, 0.3f);
        return holder;
    }

    /// <summary>
    /// With length 1 the value rises for one second and falls for the next: 1.5 gives 2 - 1.5 =
    /// 0.5, and 3.25 is 1.25 into its period, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0f)]
    [InlineData(3.25f, 0.75f)]
    public void The_pulse_is_a_triangle_of_period_two(float time, float alpha)
        => Assert.Equal(alpha, CommonFunctions.PingPong(time, 1f), 4);

    [Fact]
    public void Two_glows_started_half_a_second_apart_pulse_in_step_with_the_game_clock()
    {
        using var game = new HeadlessGame();
        GlowHolder first = null!, second = null!;
        game.Start(_ =>
        {
            var canvas = Scenes.SceneKit.Canvas("Canvas");
            first = AddGlow(canvas, "FirstGlow");
            second = AddGlow(canvas, "SecondGlow");
        });
        game.Frame();

        first.Begin();
        // Routines counting from their own start would now stay half a second apart and fail the
        // shared expectation below.
        game.Seconds(0.5f);
        second.Begin();
        for (var i = 0; i < 90; i++)
        {
            game.Frame();
            var expected = CommonFunctions.PingPong(GameTime.time, 1f);
            Assert.Equal(expected, first.glow.color.a, 4);
            Assert.Equal(expected, second.glow.color.a, 4);
        }
        // Setting alpha to 1 takes the pulse out of the comparison, leaving red, green and blue,
        // which must be unchanged.
        Assert.Equal(new Runtime.Rendering.Color(1f, 0.9f, 0.4f), first.glow.color.WithAlpha(1f));
    }
}
