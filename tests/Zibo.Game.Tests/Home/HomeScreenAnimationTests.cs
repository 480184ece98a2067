/*
 * Times the blinking eyes, the glowing nose and its sparks on the home screen. Changes steps the
 * game one frame at a time and records when a renderer's picture differs from the last one seen;
 * the tests then compare those moments with the expected rhythm. Times are absolute game time,
 * counted from zero and not from the start of the recording, which begins after the frame that
 * Open has already run.
 */
using Zibo.Game.Screens;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.Tests.Home;

public class HomeScreenAnimationTests
{
    /// <summary>
    /// Serves as the tolerance: a change is noticed only once a frame has run, so a measured time
    /// can be off by that much.
    /// </summary>
    const float frame = HeadlessGame.frameSeconds;

    /// <summary>When the picture on the image changed, over a stretch of play, frame by frame.</summary>
    static List<(double time, Sprite? picture)> Changes(HeadlessGame game, Func<Sprite?> picture, float seconds)
    {
        // The first entry is the picture at the start, not a change, so real changes begin at
        // index 1.
        var changes = new List<(double, Sprite?)> { (GameTime.timeExact, picture()) };
        var end = GameTime.timeExact + seconds;
        while (GameTime.timeExact < end)
        {
            game.Frame();
            if (picture() != changes[^1].Item2) changes.Add((GameTime.timeExact, picture()));
        }
        return changes;
    }

    [Fact]
    public void Zibo_blinks_for_a_fifth_of_a_second_after_exactly_three_or_four_open_seconds()
    {
        using var game = HomeScene.Open();
        var home = game.Panel<HomeScreen>();
        Assert.Same(home.ziboEyeOpen, home.ziboEyesRenderer!.sprite);

        var changes = Changes(game, () => home.ziboEyesRenderer.sprite, 60f);
        var spells = new List<double>();
        var previous = 0.0;
        // Odd entries are closings and even ones openings. The bound drops a blink that the end of
        // the recording cut in half.
        for (var i = 1; i + 1 < changes.Count; i += 2)
        {
            Assert.Same(home.ziboEyeClose, changes[i].picture);
            Assert.Same(home.ziboEyeOpen, changes[i + 1].picture);
            Assert.Equal(0.2, changes[i + 1].time - changes[i].time, frame);
            // The open spell runs from the last opening, or from time zero for the first blink.
            spells.Add(changes[i].time - previous);
            previous = changes[i + 1].time;
        }
        // At the slowest, 4 seconds open and 0.2 closed, a minute holds 14 blinks, so 12 leaves
        // some margin.
        Assert.True(spells.Count >= 12, $"only {spells.Count} blinks in a minute");
        Assert.All(spells, spell => Assert.True(Math.Abs(spell - 3) <= frame || Math.Abs(spell - 4) <= frame, $"an open spell of {spell:0.###} s"));
        Assert.Contains(spells, spell => Math.Abs(spell - 3) <= frame);
        Assert.Contains(spells, spell => Math.Abs(spell - 4) <= frame);
    }

    [Fact]
    public void The_nose_lights_red_with_sparks_from_half_a_second_for_three_seconds_then_rests_a_quarter()
    {
        using var game = HomeScene.Open();
        var home = game.Panel<HomeScreen>();
        Assert.Same(home.ziboNoseNormal, home.ziboNoseRenderer!.sprite);
        Assert.False(home.sparkEffect!.isPlaying);

        var changes = Changes(game, () => home.ziboNoseRenderer.sprite, 14f);
        // Red comes at 0.5 and lasts 3 seconds, then 0.25 of rest, a cycle of 3.25. The next
        // change would fall at 16.5, outside the 14 seconds recorded.
        var expected = new[] { 0.5, 3.5, 3.75, 6.75, 7.0, 10.0, 10.25, 13.25, 13.5 };
        Assert.Equal(expected.Length, changes.Count - 1);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], changes[i + 1].time, frame);
            Assert.Same(i % 2 == 0 ? home.ziboNoseRed : home.ziboNoseNormal, changes[i + 1].picture);
        }
    }

    [Fact]
    public void The_sparks_fly_only_while_the_nose_is_red()
    {
        using var game = HomeScene.Open();
        var home = game.Panel<HomeScreen>();
        game.Seconds(1f);
        Assert.True(home.sparkEffect!.isPlaying);
        Assert.True(home.sparkEffect.particleCount > 0);
        // Reaches about 3.6 seconds, inside the short rest between 3.5 and 3.75; a longer or
        // shorter wait could land in a red spell.
        game.Seconds(2.6f);
        Assert.Same(home.ziboNoseNormal, home.ziboNoseRenderer!.sprite);
        Assert.False(home.sparkEffect.isPlaying);
    }
}
