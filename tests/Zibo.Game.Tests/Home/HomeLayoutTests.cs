/*
 * Measures where the home screen's buttons lie and what a press near them hits, at several screen
 * shapes. Positions come from each button's screenRect, in pixels, and are compared with limits
 * scaled from a reference height of 1080. AssertReach asks the event system what lies under a
 * point without tapping, so panels have to be opened with Press before their buttons are tested.
 */
using System.Numerics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Scenario;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Home;

/// <summary>The home screen on screens from 4:3 to 21:9: nothing leaves the 4:3 middle and every button takes a child's finger.</summary>
public class HomeLayoutTests
{
    /// <summary>Reference pixels from a button's centre at which a press must still reach it (1.5 world units across).</summary>
    const float reach = 80f;

    /// <summary>
    /// Three shapes share the height of 1080; 1280 by 720 is there to catch sizes that do not
    /// scale.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1440, 1080 }, { 1280, 720 }, { 1920, 1080 }, { 2520, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_lies_inside_the_4_3_middle_of_the_screen(int width, int height)
    {
        using var game = HomeScene.Open(screenSize: new Vector2(width, height));
        var scale = height / 1080f;
        // The margin beside the 4:3 middle: at 1280 by 720 the scale is 2/3, the middle is 960
        // wide and 160 pixels remain on each side. At 1440 by 1080 it is 0.
        var left = (width - 1440 * scale) / 2f;
        var buttons = game.scene.allObjects.Select(o => o.GetComponent<Button>()).OfType<Button>().ToArray();
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var (topLeft, size) = button.GetComponent<RectTransform>()!.screenRect;
            // Half a pixel of slack absorbs rounding in the scaled layout.
            Assert.True(topLeft.X >= left - 0.5f && topLeft.X + size.X <= width - left + 0.5f, $"{button.name} leaves the 4:3 middle");
            Assert.True(topLeft.Y >= -0.5f && topLeft.Y + size.Y <= height + 0.5f, $"{button.name} leaves the screen");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_menu_buttons_take_a_finger_anywhere_near_them(int width, int height)
    {
        using var game = HomeScene.Open(screenSize: new Vector2(width, height));
        AssertReach(game, height, "ReadToMeButton", "ReadMyselfButton", "ParentsButton", "MoreAppsButton", "PrivacyPolicyButton");
        // The keypad can be hit only once the gate is open, so the menu buttons are checked first.
        game.Press("ParentsButton");
        AssertReach(game, height, Enumerable.Range(0, 10).Select(d => "AgeGateKey" + d).Append("AgeGateBackButton").ToArray());
    }

    [Fact]
    public void The_grown_ups_buttons_take_a_finger_anywhere_near_them_too()
    {
        using var game = HomeScene.Open();
        game.OpenParentsPage();
        AssertReach(game, 1080, "SoundButton", "ResetButton", "CreditsButton", "FeedbackButton", "ParentsMoreAppsButton",
            "ParentsPrivacyButton", "KeepInTouchButton", "SealButton", "ParentsPageBackButton");
        // The order matters: each panel covers the page beneath, so it is closed again before the
        // next button on the parents' page is pressed.
        game.Press("ParentsMoreAppsButton");
        AssertReach(game, 1080, "TrailerButton0", "StoreButton0", "TrailerButton2", "StoreButton2", "MoreAppsBackButton");
        game.Press("MoreAppsBackButton");
        game.Press("FeedbackButton");
        AssertReach(game, 1080, "FeedbackContactButton", "FeedbackBackButton");
        game.Press("FeedbackBackButton");
        game.Press("ResetButton");
        AssertReach(game, 1080, "ResetYesButton", "ResetNoButton");
    }

    static void AssertReach(HeadlessGame game, int height, params string[] names)
    {
        // Turns reference pixels into screen pixels: 80 at a height of 720 is about 53.
        var step = reach * height / 1080f;
        foreach (var name in names)
        {
            var obj = ObjectBounds.Find(game.scene, name)!;
            var button = obj.GetComponent<Button>()!;
            var (topLeft, size) = button.GetComponent<RectTransform>()!.screenRect;
            var centre = topLeft + size / 2f;
            // The centre and one point on each side; a neighbour that overlaps any of them would
            // take the press and fail the check.
            foreach (var offset in new[] { Vector2.Zero, new(step, 0), new(-step, 0), new(0, step), new(0, -step) })
            {
                // The topmost graphic may be a child of the button, such as its label, so the
                // search goes up to the button that owns it.
                var hit = EventSystem.GraphicAt(game.scene, centre + offset)?.GetComponentInParent<Button>();
                Assert.True(hit == button, $"a press {offset} px from the middle of {name} reaches {hit?.name ?? "nothing"}");
            }
        }
    }
}
