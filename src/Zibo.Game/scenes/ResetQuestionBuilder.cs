using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The reset panel. On the home screen it asks at once, and once answered the player stays on the parents' page;
/// in the finale it first offers a "start again" badge, and yes goes back to the home screen. Its words come from
/// the text table, in the player's language.
/// </summary>
public static class ResetQuestionBuilder
{
    public const string panelPicture = "art/ui/pause_panel.svg";
    public const string titleKey = "333f1fb23b67d332992269fd07reset";
    public const string questionKey = "333f1fb23b67d332992269fd0709279c";
    public const string yesKey = "333f1fb23b67d332992269fd070yes";
    public const string noKey = "333f1fb23b67d332992269fd0709no";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 panelSize = new(900, 700);
    static readonly Vector2 titlePosition = new(0, 285);
    static readonly Vector2 titleSize = new(760, 120);
    static readonly Vector2 questionPosition = new(0, 80);
    static readonly Vector2 questionSize = new(780, 240);
    static readonly Vector2 answerSize = new(380, 160);
    static readonly Vector2 yesPosition = new(-205, -200);
    static readonly Vector2 noPosition = new(205, -200);
    const float titleFontSize = 64f;
    const float questionFontSize = 50f;
    const float answerFontSize = 70f;
    public const string offerPicture = "art/ui/reset.svg";
    static readonly Vector2 offerSize = new(200, 200);
    static readonly Vector2 offerWordsOffset = new(0, -150);
    static readonly Vector2 offerWordsSize = new(420, 90);
    const float offerFontSize = 52f;

    public static ResetDataPanel AddForHomeScreen(Transform parent)
    {
        var reset = Add(parent);
        reset.isHomeScreen = true;
        reset.isFinaleScreen = false;
        reset.isQuestionScreen = true;
        return reset;
    }

    /// <summary>The finale's panel: the offer, a round badge at a place on the screen, then the question over it.
    /// Call its <see cref="ResetDataPanel.Show"/> when the offer is to appear.</summary>
    public static ResetDataPanel AddForFinale(Transform parent, Vector2 anchor, Vector2 offerPosition)
    {
        var reset = Add(parent);
        var offer = new SceneObject("ResetOffer", reset.transform);
        offer.AddComponent<RectTransform>().Stretch();
        var badge = ButtonKit.Custom(offer.transform, "FinaleResetButton", offerPicture, anchor, offerPosition, offerSize);
        badge.onClick += reset.OnResetClick;
        TextKit.Localized(badge.transform, "Words", titleKey, centre, offerWordsOffset, offerWordsSize, offerFontSize, FontWeight.Bold);
        offer.SetActive(false);
        reset.finalePanel = offer;
        return reset;
    }

    static ResetDataPanel Add(Transform parent)
    {
        var root = GrownUpPanelKit.Hidden(parent, "ResetData");
        var reset = root.AddComponent<ResetDataPanel>();

        var question = new SceneObject("ResetQuestion", root.transform);
        question.AddComponent<RectTransform>().Stretch();
        GrownUpPanelKit.Dim(question.transform);
        var panel = new SceneObject("Panel", question.transform);
        panel.AddComponent<RectTransform>().Place(centre, Vector2.Zero, panelSize);
        panel.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(panelPicture);
        TextKit.Localized(panel.transform, "Title", titleKey, centre, titlePosition, titleSize, titleFontSize, FontWeight.Bold);
        TextKit.Localized(panel.transform, "Question", questionKey, centre, questionPosition, questionSize, questionFontSize);
        Answer(panel.transform, "ResetYesButton", yesKey, yesPosition, "peach").onClick += reset.OnYesPressed;
        Answer(panel.transform, "ResetNoButton", noKey, noPosition, "mint").onClick += reset.OnNoPressed;
        question.SetActive(false);
        reset.questionPanel = question;
        return reset;
    }

    static Custombutton Answer(Transform panel, string name, string key, Vector2 position, string colour)
        => ButtonKit.Custom(panel, name, ButtonKit.plainButton, centre, position, answerSize, fontSize: answerFontSize,
            tint: Palette.Get(colour), textKey: key);
}
