using System.Numerics;
using Zibo.Game.Core;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The title screen: the hospital in the sunshine, the game's name, Zibo with his blinking eyes and glowing nose,
/// the main menu, and behind the age gate the grown-ups' panels. Soft music loops under it all.
/// </summary>
public static class HomeScreenScene
{
    public const string name = GlobalData.HOME_SCREEN;
    public const string backgroundPicture = "art/backgrounds/home.svg";
    public const float musicVolume = 0.2f;

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 ziboPosition = new(-420, -150);
    static readonly Vector2 titlePosition = new(320, 350);
    static readonly Vector2 titleSize = new(760, 280);
    static readonly Vector2 titleShadowOffset = new(9, -9);
    const float titleFontSize = 250f;

    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Get("sky"));
        ControllersKit.Add(ControllersKit.homeMusic, musicVolume);
        new SceneObject("DataController").AddComponent<DataController>();

        var canvas = SceneKit.Canvas("Canvas").transform;
        Background(canvas);
        Title(canvas);
        HomeZiboBuilder.Add(canvas, ziboPosition);

        // Later panels draw over earlier ones: the parents' page under its sub-panels, the gate over everything.
        var menu = MainMenuBuilder.Add(canvas);
        var parents = ParentsPageBuilder.Add(canvas);
        parents.moreAppsPanel = MoreAppsBuilder.Add(canvas);
        parents.creditsPanel = CreditsBuilder.Add(canvas);
        parents.feedbackPanel = NoticePanelBuilder.AddFeedback(canvas);
        parents.privacyPolicyPanel = NoticePanelBuilder.AddPrivacy(canvas);
        parents.resetDataPanel = ResetQuestionBuilder.AddForHomeScreen(canvas);

        menu.parentsPagePanel = parents;
        menu.moreAppsPanel = parents.moreAppsPanel;
        menu.ageGatePanel = AgeGateBuilder.Add(canvas);

        PauseMenuKit.Add();
    }

    /// <summary>The wide picture at its own shape: its sides show on wide screens and are cut on narrow ones.</summary>
    static void Background(Transform canvas)
    {
        var picture = AssetLibrary.LoadSprite(backgroundPicture);
        var obj = new SceneObject("Background", canvas);
        obj.AddComponent<RectTransform>().Place(centre, Vector2.Zero, picture.pixelSize);
        var image = obj.AddComponent<Image>();
        image.sprite = picture;
        image.raycastTarget = false;
    }

    /// <summary>The game's name in big sunny letters with a soft ink shadow, so it reads against the sky.</summary>
    static void Title(Transform canvas)
    {
        var title = new SceneObject("Title", canvas);
        title.AddComponent<RectTransform>().Place(centre, titlePosition, titleSize);
        TextKit.Add(title.transform, "TitleShadow", "Zibo", centre, titleShadowOffset, titleSize, titleFontSize, FontWeight.Bold,
            colour: Palette.Get("ink"));
        TextKit.Add(title.transform, "TitleWords", "Zibo", centre, Vector2.Zero, titleSize, titleFontSize, FontWeight.Bold,
            colour: Palette.Get("sun"));
    }
}
