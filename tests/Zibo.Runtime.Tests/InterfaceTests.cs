/*
 * Checks the user interface from pointer input to layout: which button receives a click, where
 * anchored rectangles land, and how rich text is split and wrapped. The input tests build a canvas
 * with AddButton, run a frame so that it is laid out, then move the pointer or tap at screen
 * positions. Clicks are gathered by name in a list that grows through the test, so its order shows
 * who received each tap. The text tests call the parser and the layout directly.
 */
using System.Numerics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Tests;

public class InterfaceTests
{
    /// <summary>
    /// The button is centred and 400 by 200, so on the default screen (960, 540) hits it and points
    /// near the corners miss. The list passed in is handed back as is, which lets several buttons
    /// share one.
    /// </summary>
    static (Button button, List<string> clicks) AddButton(Transform parent, string name, List<string> clicks)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 200));
        // The image is the graphic that catches the pointer for the button.
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        button.onClick += () => clicks.Add(name);
        return (button, clicks);
    }

    [Fact]
    public void A_group_at_alpha_zero_that_does_not_catch_clicks_lets_them_through()
    {
        using var game = new HeadlessGame();
        var clicks = new List<string>();
        UIGroup? cover = null;
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            AddButton(canvas.transform, "Under", clicks);
            // Added after "Under", so the panel and its "Over" button lie on top at the same place
            // and take the first tap.
            var panel = new SceneObject("Panel", canvas.transform);
            panel.AddComponent<RectTransform>().Stretch();
            cover = panel.AddComponent<UIGroup>();
            AddButton(panel.transform, "Over", clicks);
        });
        game.Frame();
        var centre = new Vector2(960, 540);

        game.Tap(centre);
        Assert.Equal(new[] { "Over" }, clicks);

        cover!.alpha = 0;
        // The group also covers the button inside it, so "Over" stops catching the tap along with
        // the panel and "Under" receives it.
        cover.blocksRaycasts = false;
        game.Tap(centre);
        Assert.Equal(new[] { "Over", "Under" }, clicks);
        Assert.True(cover.interactable);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_usable_button()
    {
        using var game = new HeadlessGame();
        var clicks = new List<string>();
        Button? button = null;
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            button = AddButton(canvas.transform, "B", clicks).button;
        });
        game.Frame();
        game.input.pointer = new Vector2(960, 540);
        game.input.primaryDown = true;
        game.Frame();
        // The pointer leaves the button while still pressed and is released elsewhere, so the
        // press must not become a click.
        game.input.pointer = new Vector2(100, 100);
        game.input.primaryDown = false;
        game.Frame();
        Assert.Empty(clicks);

        button!.interactable = false;
        game.Tap(new Vector2(960, 540));
        Assert.Empty(clicks);

        button.interactable = true;
        game.Tap(new Vector2(960, 540));
        Assert.Equal(new[] { "B" }, clicks);
        // Counts over the whole test: neither the release outside nor the tap on the unusable
        // button may leave a click event.
        Assert.Single(game.Events("click"));
    }

    [Fact]
    public void The_canvas_scales_by_height_and_anchored_rectangles_follow_the_screen()
    {
        using var game = new HeadlessGame();
        // A 4:3 screen tells the two rules apart: scaling by height gives 960 / 1080 = 0.889, by
        // width it would be 1280 / 1920 = 0.667.
        game.platform.screenSize = new Vector2(1280, 960);
        RectTransform? corner = null;
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            var obj = new SceneObject("Corner", canvas.transform);
            // Anchor (1, 1) is the upper right corner and offsets grow upwards, so (-20, -20)
            // moves the rectangle inwards from both edges.
            corner = obj.AddComponent<RectTransform>().Place(new Vector2(1, 1), new Vector2(-20, -20), new Vector2(200, 100));
        });
        game.Frame();
        var (topLeft, size) = corner!.screenRect;
        var scale = 960f / 1080f;
        Assert.Equal(200 * scale, size.X, 2);
        // The left edge lies one margin and one width from the right: 1280 - 220 * 0.889 =
        // 1084.44.
        Assert.Equal(1280 - (20 + 200) * scale, topLeft.X, 2);
        // Screen positions grow downwards, so the top margin is positive here: 20 * 0.889 = 17.78.
        Assert.Equal(20 * scale, topLeft.Y, 2);
    }

    [Fact]
    public void The_pointer_is_over_a_control_only_where_a_graphic_catches_it()
    {
        using var game = new HeadlessGame();
        game.Start(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            AddButton(canvas.transform, "B", new List<string>());
        });
        game.input.pointer = new Vector2(960, 540);
        // A frame must follow each pointer change before the event system is asked.
        game.Frame();
        Assert.True(EventSystem.IsPointerOverControl());
        game.input.pointer = new Vector2(10, 10);
        game.Frame();
        Assert.False(EventSystem.IsPointerOverControl());
    }

    /// <summary>
    /// Text without a colour tag stays in one piece with no colour, and a tag around the whole text
    /// leaves no empty pieces beside it. The bold tag remains as plain characters.
    /// </summary>
    [Theory]
    [InlineData("plain words", new[] { "plain words" }, new[] { false })]
    [InlineData("one <color=#F57F20>two</color> three", new[] { "one ", "two", " three" }, new[] { false, true, false })]
    [InlineData("<color=yellow>all</color>", new[] { "all" }, new[] { true })]
    [InlineData("a <b>bold</b> tag stays", new[] { "a <b>bold</b> tag stays" }, new[] { false })]
    public void Rich_text_colour_tags_are_read_and_others_kept(string text, string[] pieces, bool[] coloured)
    {
        var runs = RichText.Parse(text);
        Assert.Equal(pieces, runs.Select(r => r.text));
        Assert.Equal(coloured, runs.Select(r => r.color.HasValue));
    }

    [Fact]
    public void Words_wrap_at_spaces_but_not_at_non_breaking_spaces()
    {
        using var game = new HeadlessGame();
        using var font = Fonts.Font(FontWeight.Regular, 40);
        // Measures the first line with its non-breaking space, so the width can be set to fit
        // exactly that much.
        var wide = font.MeasureText("Bonjour\u00A0!");
        // Five units to spare hold the greeting but not the next word, so a break must come at the
        // ordinary space.
        var layout = TextLayout.Build("Bonjour\u00A0! Zibo", false, font, wide + 5, 500, TextAlignment.UpperLeft, Rendering.Color.black, true);
        Assert.Equal(2, layout.lineCount);
        // Had the line been broken at the non-breaking space, the first piece would be "Bonjour"
        // alone.
        Assert.Equal("Bonjour\u00A0!", layout.pieces[0].text);
        Assert.True(layout.pieces[1].position.Y > layout.pieces[0].position.Y);
    }
}
