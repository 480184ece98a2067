/*
 * Checks how panels join the back stack, whether they show themselves, and which scene their back
 * or close action asks for. AddPanel builds a full-screen panel inside the canvas that StartScene
 * provides, and the frame run by StartScene lets the panel start. After that the tests call the
 * panel or the stack directly and read scene-request and log events from the trace. Tests that
 * leave for another scene call RegisterDestinations first, so that the requested names are known
 * to the SceneManager.
 */
using System.Numerics;
using Zibo.Game.Core;
using Zibo.Game.Scenes;
using Zibo.Game.Tests.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Panels;

public class PanelTests : SoundSceneTest
{
    static readonly Vector2 centre = new(0.5f, 0.5f);

    /// <summary>A hidden panel made of a full-screen picture, its own UI group, and whatever panel component the test names.</summary>
    static T AddPanel<T>(SceneObject canvas, float alpha = 0f) where T : Panel, new()
    {
        // The default alpha of 0 lets a test tell a panel that shows itself on start, ending at 1,
        // from one that leaves its group alone. The panel component is added last, when the
        // rectangle, fill and group are already on the object.
        var obj = new SceneObject(typeof(T).Name, canvas.transform);
        obj.AddComponent<RectTransform>().Stretch();
        obj.AddComponent<SolidFill>();
        var group = obj.AddComponent<UIGroup>();
        group.alpha = alpha;
        return obj.AddComponent<T>();
    }

    /// <summary>Stands in for the scenes a panel leads to, so their loads are real requests.</summary>
    static void RegisterDestinations()
    {
        // The builders are empty because the tests look at the request and the scene name, not at
        // what the scene holds.
        SceneManager.Register(GlobalData.HOME_SCREEN, _ => { });
        SceneManager.Register(GlobalData.INSIDE_THE_HOSPITAL_SCREEN, _ => { });
    }

    static string[] SceneRequests(HeadlessGame game) => game.Events("scene-request").Select(e => e.Text("name")!).ToArray();

    [Fact]
    public void A_hidden_panel_is_invisible_and_lets_clicks_through_yet_stays_interactable()
    {
        using var game = new HeadlessGame();
        var clicks = 0;
        UIGroup group = null!;
        StartScene(game, canvas =>
        {
            // The button is added before the panel, so the full-screen panel lies over it and
            // takes the first tap.
            ButtonKit.Add<ImmediateButton>(canvas.transform, "Below", ButtonKit.plainButton, centre, Vector2.Zero, new Vector2(420, 150))
                .onClick += () => clicks++;
            group = AddPanel<IntroductionPanel>(canvas, 1f).GetComponent<UIGroup>()!;
        });
        var below = Centre(game.scene.Find("Below")!);

        game.Tap(below);
        Assert.Equal(0, clicks);

        // Hiding must clear blocksRaycasts as well as alpha; otherwise the invisible panel would
        // go on swallowing taps. Interactable stays true.
        CommonFunctions.SetCanvasPanel(group, false);
        game.Tap(below);

        Assert.Equal(1, clicks);
        Assert.Equal(0f, group.alpha);
        Assert.False(group.blocksRaycasts);
        Assert.True(group.interactable);

        CommonFunctions.SetCanvasPanel(group, true);
        Assert.Equal(1f, group.alpha);
        Assert.True(group.blocksRaycasts);
    }

    [Fact]
    public void A_home_panel_kept_off_the_back_key_is_neither_pushed_nor_shown_and_ignores_back_but_its_close_goes_home()
    {
        using var game = new HeadlessGame();
        RegisterDestinations();
        HomePanel panel = null!;
        StartScene(game, canvas => panel = AddPanel<HomePanel>(canvas));

        // isToCallHomePanelOnBackPress is left at its default here, which keeps the panel off the
        // stack and at alpha 0.
        Assert.Equal(0, controllers.backPress.GetStackLength());
        Assert.Equal(0f, panel.canvasGroup!.alpha);

        panel.OnBackButtonPressed();
        // The extra frame gives a request made late the chance to show up before the trace is
        // found empty.
        game.Frame();
        Assert.Empty(SceneRequests(game));

        panel.Close();
        Assert.Equal(new[] { GlobalData.HOME_SCREEN }, SceneRequests(game));
        // The panel was never pushed, so closing it meets an empty stack; that is logged, yet the
        // way home is still taken.
        Assert.Contains(game.Events("log"), e => e.Text("message") == BackPressController.EMPTY_STACK_MESSAGE);
    }

    [Fact]
    public void A_home_panel_on_the_back_key_is_pushed_and_shown_and_its_back_goes_home()
    {
        using var game = new HeadlessGame();
        RegisterDestinations();
        HomePanel panel = null!;
        StartScene(game, canvas =>
        {
            panel = AddPanel<HomePanel>(canvas);
            // Set inside the builder, because the panel decides on its start, during the first
            // frame, whether to push and show itself. Setting it after StartScene would be too
            // late.
            panel.isToCallHomePanelOnBackPress = true;
        });

        Assert.Same(panel, Assert.Single(controllers.backPress.panels));
        Assert.Equal(1f, panel.canvasGroup!.alpha);
        Assert.True(panel.canvasGroup.blocksRaycasts);

        panel.OnBackButtonPressed();

        Assert.Equal(0, controllers.backPress.GetStackLength());
        Assert.Equal(new[] { GlobalData.HOME_SCREEN }, SceneRequests(game));
    }

    [Fact]
    public void The_introduction_panel_is_pushed_untouched_and_its_back_leads_into_the_hospital()
    {
        using var game = new HeadlessGame();
        RegisterDestinations();
        IntroductionPanel panel = null!;
        StartScene(game, canvas => panel = AddPanel<IntroductionPanel>(canvas));

        Assert.Same(panel, Assert.Single(controllers.backPress.panels));
        // Being pushed does not imply being shown: this panel leaves its group at the alpha of 0
        // given by AddPanel.
        Assert.Equal(0f, panel.canvasGroup!.alpha);

        panel.OnBackButtonPressed();

        Assert.Equal(0, controllers.backPress.GetStackLength());
        Assert.Equal(new[] { GlobalData.INSIDE_THE_HOSPITAL_SCREEN }, SceneRequests(game));
    }

    [Fact]
    public void The_activity_panel_is_pushed_and_shown_and_its_back_goes_home()
    {
        using var game = new HeadlessGame();
        RegisterDestinations();
        ActivityGameplayPanel panel = null!;
        StartScene(game, canvas => panel = AddPanel<ActivityGameplayPanel>(canvas));

        Assert.Same(panel, Assert.Single(controllers.backPress.panels));
        Assert.Equal(1f, panel.canvasGroup!.alpha);

        panel.OnBackButtonPressed();
        // The request is only carried out as the game runs on, so a frame must pass before
        // game.scene is the home screen.
        game.Frame();

        Assert.Equal(new[] { GlobalData.HOME_SCREEN }, SceneRequests(game));
        Assert.Equal(GlobalData.HOME_SCREEN, game.scene.name);
    }

    [Fact]
    public void The_back_stack_counts_repeats_and_popping_it_empty_logs_and_changes_nothing()
    {
        using var game = new HeadlessGame();
        IntroductionPanel panel = null!;
        StartScene(game, canvas => panel = AddPanel<IntroductionPanel>(canvas));
        var stack = controllers.backPress;

        // The panel has already pushed itself on start, so this second push of the same object
        // makes two entries: the stack does not merge repeats.
        stack.Push(panel);
        Assert.Equal(2, stack.GetStackLength());
        Assert.Same(panel, stack.GetLastPanelInStack());

        stack.Pop();
        stack.Pop();
        // Two entries have gone, so this third pop meets an empty stack; it must log and leave the
        // length at 0.
        stack.Pop();

        Assert.Equal(0, stack.GetStackLength());
        Assert.Null(stack.GetLastPanelInStack());
        var errors = game.Events("log").Where(e => e.Text("message") == "Panel is empty!! Can't remove anything!").ToArray();
        // GetLastPanelInStack has also been called on the empty stack by now, so the count of two
        // covers more than the extra pop. Moving or removing that call can change it.
        Assert.Equal(2, errors.Length);
        Assert.All(errors, e => Assert.Equal("error", e.Text("level")));
    }

    [Fact]
    public void A_new_scene_starts_with_an_empty_back_stack()
    {
        using var game = new HeadlessGame();
        StartScene(game, canvas => AddPanel<IntroductionPanel>(canvas));
        // Reads the static instance, since the point is whether it belongs to the running scene.
        Assert.Equal(1, BackPressController.instance!.GetStackLength());

        // The second scene has no panel, so a stack carried over from the first would show up as
        // length 1.
        StartScene(game);

        Assert.Equal(0, BackPressController.instance!.GetStackLength());
    }
}
