/*
 * Tests ResetDataPanel with both of its parts, an offer and a question, in a scene without the
 * rest of the finale. Build creates the back stack, the data controller and the panel, joins them
 * up, and can subscribe a handler to the panel's static reset event. Most tests then call Show,
 * OnResetClick and the answer methods in the order a player would, and check which part is active
 * and what lies on the back stack. The last test has ResetQuestionBuilder make the panel and
 * presses its buttons by name.
 */
using System.Numerics;
using Zibo.Game.Core;
using Zibo.Game.Scenes;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Home;

/// <summary>The reset panel as the finale places it: the offer first, then the question.</summary>
public class ResetDataPanelTests
{
    sealed class FinaleFixture
    {
        public ResetDataPanel panel = null!;
        public SceneObject offer = null!;
        public SceneObject question = null!;
        public BackPressController stack = null!;
        public DataController data = null!;
    }

    /// <summary>
    /// The scene name lets one game start two different finales in turn. The handler is added
    /// inside the scene callback, once the panel exists, so it belongs to that scene's run.
    /// </summary>
    static FinaleFixture Build(HeadlessGame game, string sceneName = "FinaleFixture", Action? subscriber = null)
    {
        var fixture = new FinaleFixture();
        game.Start(_ =>
        {
            fixture.stack = new SceneObject("BackPressController").AddComponent<BackPressController>();
            fixture.data = new SceneObject("DataController").AddComponent<DataController>();
            var root = new SceneObject("ResetData");
            root.AddComponent<UIGroup>();
            fixture.panel = root.AddComponent<ResetDataPanel>();
            fixture.offer = new SceneObject("Offer", root.transform);
            fixture.question = new SceneObject("Question", root.transform);
            fixture.panel.finalePanel = fixture.offer;
            fixture.panel.questionPanel = fixture.question;
            if (subscriber != null) ResetDataPanel.onFinaleResetBtnClick += subscriber;
        }, sceneName);
        game.Frame();
        return fixture;
    }

    [Fact]
    public void The_offer_leads_to_the_question_no_brings_the_offer_back_and_a_second_reset_asks_at_once()
    {
        using var game = new HeadlessGame();
        var taken = 0;
        var f = Build(game, subscriber: () => taken++);

        f.panel.Show();
        Assert.True(f.offer.activeSelf);
        Assert.False(f.question.activeSelf);
        // The offer alone does not go on the back stack; the panel is pushed only when the
        // question appears.
        Assert.Equal(0, f.stack.GetStackLength());

        f.panel.OnResetClick();
        // The event is raised by the reset click, before any answer. Saying no does not raise it,
        // so the count reaches 2 only with the second click.
        Assert.Equal(1, taken);
        Assert.True(f.question.activeSelf);
        Assert.False(f.offer.activeSelf);
        Assert.Equal(new Panel[] { f.panel }, f.stack.panels);

        f.panel.OnNoPressed();
        Assert.True(f.offer.activeSelf);
        Assert.False(f.question.activeSelf);
        Assert.Equal(0, f.stack.GetStackLength());
        // No closes the question alone; the panel itself stays visible because the offer is on it
        // again.
        Assert.Equal(1f, f.panel.canvasGroup!.alpha);

        f.panel.OnResetClick();
        Assert.Equal(2, taken);
        Assert.True(f.question.activeSelf);
    }

    [Fact]
    public void Back_with_no_question_shown_pops_nothing()
    {
        using var game = new HeadlessGame();
        var f = Build(game);
        f.panel.Show();
        f.panel.OnBackButtonPressed();
        f.panel.OnBackButtonPressed();
        Assert.Equal(0, f.stack.GetStackLength());
        // A length of 0 would not reveal a pop on an empty stack. The log would, since the stack
        // controller has a message for that case.
        Assert.DoesNotContain(game.Events("log"), e => e.Text("message") == BackPressController.EMPTY_STACK_MESSAGE);
        Assert.True(f.offer.activeSelf);
    }

    [Fact]
    public void Yes_in_the_finale_clears_the_progress_and_goes_home()
    {
        using var game = new HeadlessGame();
        var f = Build(game);
        f.data.SetAilmentLevelCleared(AilmentTypes.BROKEN_HEART);
        f.panel.Show();
        f.panel.OnResetClick();
        f.panel.OnYesPressed();
        Assert.False(f.data.GetIsAilmentLevelCleared(AilmentTypes.BROKEN_HEART));
        // Either trace counts as going home: a request for the home scene, or a log line saying
        // that this scene cannot be loaded.
        Assert.True(game.Events("scene-request").Any(e => e.Text("name") == GlobalData.HOME_SCREEN)
                    || game.Events("log").Any(e => e.Text("message")!.Contains($"\"{GlobalData.HOME_SCREEN}\" cannot be loaded")));
    }

    [Fact]
    public void Subscribers_of_a_finale_that_has_ended_are_not_run()
    {
        using var game = new HeadlessGame();
        var earlier = 0;
        var current = 0;
        Build(game, "FirstFinale", () => earlier++);
        // Starting the second scene ends the first. The event is static and shared by both, so the
        // first handler must be gone by the time the click comes.
        var f = Build(game, "SecondFinale", () => current++);

        f.panel.Show();
        f.panel.OnResetClick();
        Assert.Equal(0, earlier);
        Assert.Equal(1, current);
    }

    [Fact]
    public void A_subscriber_that_leaves_is_not_run()
    {
        using var game = new HeadlessGame();
        var runs = 0;
        // A named local function gives equal delegates each time it is used, so -= finds the one
        // Build added. The same lambda written twice would not match.
        void Count() => runs++;
        var f = Build(game, subscriber: Count);
        ResetDataPanel.onFinaleResetBtnClick -= Count;
        f.panel.Show();
        f.panel.OnResetClick();
        Assert.Equal(0, runs);
    }

    [Fact]
    public void The_finales_panel_offers_asks_and_offers_again_under_a_players_taps()
    {
        using var game = new HeadlessGame();
        ResetDataPanel panel = null!;
        game.Start(_ =>
        {
            new SceneObject("BackPressController").AddComponent<BackPressController>();
            new SceneObject("DataController").AddComponent<DataController>();
            // The builder supplies the offer and the question with named buttons, so this test
            // covers their wiring, which the hand-made fixture lacks.
            panel = ResetQuestionBuilder.AddForFinale(SceneKit.Canvas("Canvas").transform, new Vector2(0.5f, 0.5f), Vector2.Zero);
        });
        game.Frame();
        panel.Show();
        game.Frame();

        game.Press("FinaleResetButton");
        Assert.True(panel.questionPanel!.activeSelf);
        Assert.False(panel.finalePanel!.activeSelf);
        game.Press("ResetNoButton");
        Assert.True(panel.finalePanel.activeSelf);
        game.Press("FinaleResetButton");
        Assert.True(panel.questionPanel.activeSelf);
    }
}
