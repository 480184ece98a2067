/*
 * Builds the home menu under a given parent and returns its panel. Add stretches a root over the
 * parent, puts a MainMenuPanel on it, then has Reading and Corner make buttons through ButtonKit
 * whose clicks go straight to that panel's methods. The layout is fixed by the constants, and no
 * state is kept between calls.
 */
using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The home screen's menu: two big reading badges for the child, each with its words on a plate, and the small
/// grown-ups' corner (parents' page, more apps, privacy policy), all inside the 4:3 middle of the screen.
/// </summary>
public static class MainMenuBuilder
{
    public const string readToMePicture = "art/ui/read_to_me.svg";
    public const string readMyselfPicture = "art/ui/read_myself.svg";
    public const string parentsPicture = "art/ui/parents_button.svg";
    /// <summary>
    /// The parents' page shows this picture and the privacy one too, so a change here alters both
    /// screens.
    /// </summary>
    public const string moreAppsPicture = "art/ui/more_apps.svg";
    public const string privacyPicture = "art/ui/privacy.svg";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 badgeSize = new(330, 330);
    /// <summary>
    /// Offsets from the centre, y upwards. On a screen 1080 tall the 4:3 middle ends at x = 720;
    /// the right-hand plate ends at 490 + 175 = 665.
    /// </summary>
    static readonly Vector2 readToMePosition = new(120, -20);
    static readonly Vector2 readMyselfPosition = new(490, -20);
    /// <summary>
    /// Measured from the badge's centre: the plate's top is at -212 + 56 = -156 and the badge's
    /// bottom at -165, so they overlap by 9.
    /// </summary>
    static readonly Vector2 plateOffset = new(0, -212);
    static readonly Vector2 plateSize = new(350, 112);
    const float plateFontSize = 50f;
    static readonly Vector2 cornerButtonSize = new(164, 164);
    /// <summary>
    /// The corner buttons step left by 190, which leaves 26 between them at a width of 164.
    /// </summary>
    static readonly Vector2 parentsPosition = new(600, -436);
    static readonly Vector2 moreAppsPosition = new(410, -436);
    static readonly Vector2 privacyPosition = new(220, -436);

    public static MainMenuPanel Add(Transform parent)
    {
        var root = new SceneObject("MainMenu", parent);
        root.AddComponent<RectTransform>().Stretch();
        root.AddComponent<UIGroup>();
        // Made before the buttons, since their click handlers are bound to this instance.
        var menu = root.AddComponent<MainMenuPanel>();

        Reading(root.transform, "ReadToMeButton", readToMePicture, readToMePosition, "Read to me").onClick += menu.ReadToMe;
        Reading(root.transform, "ReadMyselfButton", readMyselfPicture, readMyselfPosition, "Read myself").onClick += menu.ReadMyself;

        Corner(root.transform, "ParentsButton", parentsPicture, parentsPosition).onClick += menu.OnParents_OptionButtonClick;
        Corner(root.transform, "MoreAppsButton", moreAppsPicture, moreAppsPosition).onClick += menu.OnMoreAppsButtonClick;
        Corner(root.transform, "PrivacyPolicyButton", privacyPicture, privacyPosition).onClick += menu.OnPrivacyPolicyClick;
        return menu;
    }

    /// <summary>A reading badge with its words on a plate below; the plate presses the badge too.</summary>
    static Custombutton Reading(Transform parent, string name, string picture, Vector2 position, string words)
    {
        var button = ButtonKit.Custom(parent, name, picture, centre, position, badgeSize);
        // A child of the button, so it moves and hides with the badge.
        var plate = new SceneObject("Plate", button.transform);
        plate.AddComponent<RectTransform>().Place(centre, plateOffset, plateSize);
        plate.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(ButtonKit.plainButton);
        TextKit.Add(plate.transform, "Words", words, centre, Vector2.Zero, plateSize, plateFontSize, FontWeight.Bold);
        return button;
    }

    static Custombutton Corner(Transform parent, string name, string picture, Vector2 position)
        => ButtonKit.Custom(parent, name, picture, centre, position, cornerButtonSize);
}
