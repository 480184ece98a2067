using System.Numerics;
using Zibo.Game.Sound;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The pause menu over everything else: a dimmed screen that catches every click, a calm panel with a pause sign,
/// and two big buttons, resume and quit, that work while game time is stopped.
/// </summary>
public static class PauseMenuKit
{
    public const int SORTING_ORDER = 10000;
    public const string panelPicture = "art/ui/pause_panel.svg";
    public const string resumeKey = "btnResume";
    public const string quitKey = "btnQuit";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 panelSize = new(900, 700);
    static readonly Vector2 buttonSize = new(560, 200);
    static readonly Vector2 resumePosition = new(0, 58);
    static readonly Vector2 quitPosition = new(0, -196);
    static readonly Vector2 pauseBarSize = new(26, 84);
    const float pauseBarGap = 24f;
    const float headerCentre = 281f;
    const float buttonFontSize = 80f;
    const float dimAlpha = 0.55f;

    public static PauseMenu Add()
    {
        var canvas = SceneKit.Canvas("PauseMenuCanvas", SORTING_ORDER);
        var ui = new SceneObject("PauseMenu", canvas.transform);
        ui.AddComponent<RectTransform>().Stretch();

        var dim = new SceneObject("Dim", ui.transform);
        dim.AddComponent<RectTransform>().Stretch();
        dim.AddComponent<SolidFill>().color = Palette.Get("ink").WithAlpha(dimAlpha);

        var panel = new SceneObject("Panel", ui.transform);
        panel.AddComponent<RectTransform>().Place(centre, Vector2.Zero, panelSize);
        panel.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(panelPicture);
        AddPauseSign(panel.transform);

        var resume = ButtonKit.Add<ImmediateButton>(panel.transform, "ResumeButton", ButtonKit.plainButton, centre, resumePosition,
            buttonSize, fontSize: buttonFontSize, tint: Palette.Get("mint"), textKey: resumeKey);
        var quit = ButtonKit.Add<ImmediateButton>(panel.transform, "QuitButton", ButtonKit.plainButton, centre, quitPosition,
            buttonSize, fontSize: buttonFontSize, tint: Palette.Get("peach"), textKey: quitKey);

        // Added last, so the labels take their texts as the scene starts, before the menu hides itself.
        var menu = canvas.AddComponent<PauseMenu>();
        menu.pauseMenuUI = ui;
        resume.onClick += menu.Resume;
        quit.onClick += menu.QuitGame;
        return menu;
    }

    /// <summary>Two upright bars in the panel's header: the pause sign, understood without reading.</summary>
    static void AddPauseSign(Transform panel)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var bar = new SceneObject("PauseSign", panel);
            bar.AddComponent<RectTransform>().Place(centre, new Vector2(side * (pauseBarGap + pauseBarSize.X) / 2f, headerCentre), pauseBarSize);
            var fill = bar.AddComponent<SolidFill>();
            fill.color = Palette.Get("ink");
            fill.raycastTarget = false;
        }
    }
}
