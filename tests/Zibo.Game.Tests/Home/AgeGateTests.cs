/*
 * Drives the age gate that stands before the parents' page, the other apps and the privacy policy.
 * Most tests go through the home screen as a player would: a button opens the gate, the keypad
 * takes four digits, and after a delay of half a second the gate closes and the requested area
 * opens or stays shut. Two tests call the panel directly where exact timing matters. The gate
 * remembers which button opened it, so several tests check that this request does not outlive one
 * opening.
 */
using Zibo.Game.UI;
using Zibo.Runtime;

namespace Zibo.Game.Tests.Home;

public class AgeGateTests
{
    /// <summary>
    /// The age is the device's year minus the typed one: 2012 gives 13 and 1905 gives 120, both
    /// allowed, while 2013 gives 12 and 1904 gives 121. A year still to come, 2030, gives -5 and
    /// fails too.
    /// </summary>
    [Theory]
    [InlineData("2012", true)]
    [InlineData("2013", false)]
    [InlineData("1905", true)]
    [InlineData("1904", false)]
    [InlineData("0000", false)]
    [InlineData("2030", false)]
    public void In_2025_the_parents_page_opens_only_for_an_age_of_13_to_120(string year, bool opens)
    {
        using var game = HomeScene.Open(year: 2025);
        var gate = game.Panel<AgeGatePanel>();
        var page = game.Panel<ParentsPagePanel>();

        game.Press("ParentsButton");
        Assert.True(gate.IsShown());
        game.TypeOnKeypad(year);
        game.Seconds(HomeScene.ageGateDelay);

        Assert.False(gate.IsShown());
        Assert.Equal(opens, page.IsShown());
        // A failed try returns the gate to None, ready for another opening, while a pass stays
        // recorded.
        Assert.Equal(opens ? AgeGatePanel.State.Passed : AgeGatePanel.State.None, gate.currentState);
    }

    [Fact]
    public void The_year_is_the_devices_local_one()
    {
        // The year 2013, refused at age 12 when the device says 2025, passes one year later at 13.
        using var game = HomeScene.Open(year: 2026);
        game.Press("ParentsButton");
        game.TypeOnKeypad("2013");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void The_answer_comes_half_a_second_after_the_fourth_digit_and_a_fifth_is_ignored()
    {
        using var game = HomeScene.Open();
        var gate = game.Panel<AgeGatePanel>();
        // Notes each answer with its game time, so both the number of calls and their moment can
        // be checked.
        var answers = new List<(bool passed, int button, float time)>();
        gate.Show((passed, button) => answers.Add((passed, button, GameTime.time)), AgeGatePanel.PARENTSPAGE_CLICKED);

        foreach (var digit in "201") gate.AppendNumber(digit.ToString());
        // Three digits must wait without limit; a full second is twice the delay that a complete
        // year needs.
        game.Seconds(1f);
        Assert.Empty(answers);

        gate.AppendNumber("2");
        var fourth = GameTime.time;
        // Arrives while the answer is pending. It must neither change the text nor restart or
        // double the callback.
        gate.AppendNumber("7");
        Assert.Equal("2012", gate.inputYear!.text);
        // Checks at 0.45 and 0.55 seconds enclose the half second; the time comparison below then
        // allows one frame of error.
        game.Seconds(0.45f);
        Assert.Empty(answers);
        game.Seconds(0.1f);

        var answer = Assert.Single(answers);
        Assert.True(answer.passed);
        Assert.Equal(AgeGatePanel.PARENTSPAGE_CLICKED, answer.button);
        Assert.Equal(fourth + 0.5f, answer.time, 1f / 60f);
        Assert.False(gate.IsShown());
    }

    [Fact]
    public void The_boxes_show_the_digits_typed_so_far()
    {
        using var game = HomeScene.Open();
        game.Press("ParentsButton");
        game.TypeOnKeypad("19");
        // Boxes not yet filled hold an empty string, not a placeholder or null.
        Assert.Equal(new[] { "1", "9", "", "" }, Enumerable.Range(0, 4).Select(i => game.scene.Find($"DigitSlot{i}")!.GetComponent<Zibo.Runtime.UI.Label>()!.text));
    }

    [Fact]
    public void Back_before_the_fourth_digit_drops_the_request_and_reopening_starts_afresh()
    {
        using var game = HomeScene.Open();
        var gate = game.Panel<AgeGatePanel>();
        game.Press("MoreAppsButton");
        game.TypeOnKeypad("198");
        game.Press("AgeGateBackButton");
        // Far longer than the answer delay, so a result still pending after Back would have shown
        // itself.
        game.Seconds(2f);
        Assert.False(gate.IsShown());
        Assert.False(game.Panel<MoreAppsPanel>().panel is { alpha: 1f });

        game.Press("ParentsButton");
        Assert.Equal("", gate.inputYear!.text);
        Assert.Equal(AgeGatePanel.PARENTSPAGE_CLICKED, gate.clickedButton);
    }

    [Fact]
    public void After_a_failed_try_the_gate_opens_empty_and_the_next_right_year_passes()
    {
        using var game = HomeScene.Open();
        game.Press("ParentsButton");
        // In 2025 this year gives an age of 5, so the gate refuses it.
        game.TypeOnKeypad("2020");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.False(game.Panel<ParentsPagePanel>().IsShown());

        game.Press("ParentsButton");
        Assert.Equal("", game.Panel<AgeGatePanel>().inputYear!.text);
        game.TypeOnKeypad("1990");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void Back_within_half_a_second_of_the_fourth_digit_still_reports_the_result()
    {
        using var game = HomeScene.Open();
        var gate = game.Panel<AgeGatePanel>();
        game.Press("MoreAppsButton");
        game.TypeOnKeypad("1980");
        // Called directly because Press would wait another quarter second. Typing the last digit
        // has used about that much of the half second already, so the answer is still pending
        // here.
        gate.OnBackButtonPressed();
        Assert.False(gate.IsShown());
        game.Seconds(HomeScene.ageGateDelay);
        // Back hides the gate at once but does not cancel an answer already on its way, unlike
        // Back after three digits.
        Assert.True(game.Panel<MoreAppsPanel>().panel is { alpha: 1f, blocksRaycasts: true });
    }

    [Fact]
    public void The_privacy_policy_opens_after_a_passing_year_and_nothing_opens_after_a_failing_one()
    {
        using var game = HomeScene.Open();
        game.Press("PrivacyPolicyButton");
        // An age of 10 in 2025 opens no address; 1975 below gives 50 and opens exactly one.
        game.TypeOnKeypad("2015");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.Empty(game.OpenedAddresses());
        Assert.False(game.Panel<AgeGatePanel>().IsShown());

        game.Press("PrivacyPolicyButton");
        game.TypeOnKeypad("1975");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.Equal(new[] { StudioLinks.privacyPolicy }, game.OpenedAddresses());
        Assert.False(game.Panel<ParentsPagePanel>().IsShown());
    }

    [Fact]
    public void The_privacy_request_lasts_one_opening_so_the_parents_button_then_opens_the_page()
    {
        using var game = HomeScene.Open();
        game.Press("PrivacyPolicyButton");
        game.TypeOnKeypad("1975");
        game.Seconds(HomeScene.ageGateDelay);

        game.Press("ParentsButton");
        game.TypeOnKeypad("1975");
        game.Seconds(HomeScene.ageGateDelay);
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
        // Still the one address from the first opening: the second pass led to the page and did
        // not repeat the privacy request.
        Assert.Single(game.OpenedAddresses());
    }

    [Fact]
    public void A_privacy_request_dropped_by_back_does_not_carry_over_to_the_parents_button()
    {
        using var game = HomeScene.Open();
        game.Press("PrivacyPolicyButton");
        // Leaves the year unfinished, so the privacy request is pending when Back closes the gate.
        game.TypeOnKeypad("19");
        game.Press("AgeGateBackButton");

        game.OpenParentsPage();
        Assert.True(game.Panel<ParentsPagePanel>().IsShown());
        Assert.Empty(game.OpenedAddresses());
    }
}
