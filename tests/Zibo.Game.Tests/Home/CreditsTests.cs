/*
 * Tests the credits panel's timed scroll and its text. Show starts a hold of one second, after
 * which the content's Y grows at scrollingSpeed until maxYPosition, where the panel closes and
 * returns to its starting place. The tests measure movement against the Y read before opening, and
 * the last one checks maxYPosition against the laid-out text.
 */
using Zibo.Game.UI;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Home;

public class CreditsTests
{
    static float ContentY(CreditsPanel credits) => credits.rectTransform!.anchoredPosition.Y;

    [Fact]
    public void The_credits_hold_still_for_a_second_then_scroll_up_and_close_when_they_have_gone_by()
    {
        using var game = HomeScene.Open();
        game.OpenParentsPage();
        var credits = game.Panel<CreditsPanel>();
        var start = ContentY(credits);
        game.Press("CreditsButton");
        Assert.True(credits.IsShown());

        // Press has already waited 0.25 seconds, so this makes about 0.95, just inside the hold.
        game.Seconds(0.7f);
        Assert.Equal(start, ContentY(credits));
        game.Seconds(1f);
        var scrolled = ContentY(credits) - start;
        // Of the 1.95 seconds since the press about 0.95 were spent scrolling, which the range
        // takes in with room for frame steps.
        Assert.InRange(scrolled, credits.scrollingSpeed * 0.5f, credits.scrollingSpeed * 1.1f);

        var secondsToEnd = (credits.maxYPosition - start) / credits.scrollingSpeed;
        // The time is counted for the whole distance though part is already covered, so the extra
        // second is ample.
        Assert.True(game.RunUntil(() => !credits.IsShown(), secondsToEnd + 1f));
        Assert.Equal(start, ContentY(credits));
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void Closing_within_the_first_second_cancels_the_start_and_reopening_starts_from_the_top()
    {
        using var game = HomeScene.Open();
        game.OpenParentsPage();
        var credits = game.Panel<CreditsPanel>();
        var start = ContentY(credits);

        credits.Show();
        game.Seconds(0.5f);
        credits.OnBackButtonPressed();
        // Long enough for a start that was not cancelled to move the hidden content.
        game.Seconds(2f);
        Assert.Equal(start, ContentY(credits));
        Assert.False(credits.IsShown());

        credits.Show();
        game.Seconds(3f);
        credits.OnBackButtonPressed();
        Assert.Equal(start, ContentY(credits));
        credits.Show();
        // A start left over from the earlier opening would move the content within these 0.9
        // seconds.
        game.Seconds(0.9f);
        Assert.Equal(start, ContentY(credits));
    }

    [Fact]
    public void The_credits_name_what_the_game_is_made_with()
    {
        using var game = HomeScene.Open();
        var words = string.Join("\n", game.Panel<CreditsPanel>().contentTransform!.sceneObject.GetComponentsInChildren<Label>().Select(l => l.text));
        foreach (var name in new[] { ".NET", "Raylib-cs", "raylib", "zlib", "Aether.Physics2D", "Svg.Skia", "SkiaSharp", "NVorbis", "Andika",
                     "SIL Open Font License 1.1", "eSpeak NG", "Tiny Owl Studio" })
            Assert.Contains(name, words);
    }

    [Fact]
    public void The_credits_end_when_their_last_line_has_left_the_window()
    {
        using var game = HomeScene.Open();
        var credits = game.Panel<CreditsPanel>();
        var window = credits.contentTransform!.parent!.sceneObject.GetComponent<RectTransform>()!;
        var lastLine = credits.contentTransform.sceneObject.GetComponentsInChildren<Label>().Last().rectTransform;
        credits.rectTransform!.anchoredPosition = new System.Numerics.Vector2(0, credits.maxYPosition);
        // Y grows upwards here, so the last line has gone once its lower edge reaches the window's
        // top edge, give or take one unit.
        Assert.True(lastLine.canvasRect.min.Y >= window.canvasRect.max.Y - 1f);
        // Twenty units earlier the line must still be partly inside, which keeps the end from
        // coming much too late.
        credits.rectTransform.anchoredPosition = new System.Numerics.Vector2(0, credits.maxYPosition - 20f);
        Assert.True(lastLine.canvasRect.min.Y < window.canvasRect.max.Y);
    }
}
