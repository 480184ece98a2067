/*
 * Builds the parents' page and returns its panel. Add takes the frame from GrownUpPanelKit, loads
 * the two sound sprites onto the panel, then places the sound button and a table of seven others
 * through Item, which works out each grid cell from an index. Presses go to the panel's own
 * methods.
 */
using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>The grown-ups' page: eight round buttons with their words, in two rows of four.</summary>
public static class ParentsPageBuilder
{
    public const string soundOnPicture = "art/ui/sound_on.svg";
    public const string soundOffPicture = "art/ui/sound_off.svg";

    static readonly Vector2 top = new(0.5f, 1f);
    static readonly Vector2 iconSize = new(180, 180);
    static readonly Vector2 wordsOffset = new(0, -138);
    /// <summary>
    /// At 320 wide the words stay inside the 330 column step, so neighbouring labels keep 10
    /// between them.
    /// </summary>
    static readonly Vector2 wordsSize = new(320, 90);
    const float wordsFontSize = 40f;
    const float columnStep = 330f;
    const float firstRowY = -150f;
    const float rowStep = 340f;
    const int columns = 4;

    /// <summary>The page; its sub-panels are made by their own builders, over it, and handed to it by the scene.</summary>
    public static ParentsPagePanel Add(Transform parent)
    {
        var parts = GrownUpPanelKit.Add<ParentsPagePanel>(parent, "ParentsPage", "For grown-ups", "ParentsPageBackButton");
        var page = parts.panel;
        page.soundOnSprite = AssetLibrary.LoadSprite(soundOnPicture);
        page.soundOffSprite = AssetLibrary.LoadSprite(soundOffPicture);

        // Order here is order on screen: entry i takes cell i + 1, because the sound button holds
        // cell 0. A ninth button in all would start a third row.
        var items = new (string name, string picture, string words, Action press)[]
        {
            ("ResetButton", "art/ui/reset.svg", "Start again", page.OnResetDataButtonClick),
            ("CreditsButton", "art/ui/credits.svg", "Credits", page.OnCreditsPanelPressed),
            ("FeedbackButton", "art/ui/feedback.svg", "Feedback", page.OnFeedBackButtonPressed),
            ("ParentsMoreAppsButton", MainMenuBuilder.moreAppsPicture, "More apps", page.OnMoreAppsButtonPressed),
            ("ParentsPrivacyButton", MainMenuBuilder.privacyPicture, "Privacy policy", page.OnPrivacyPolicyButtonPressed),
            ("KeepInTouchButton", "art/ui/web_link.svg", "Keep in touch", page.OnKeepInTouchButtonPressed),
            ("SealButton", "art/ui/seal.svg", "Privacy seal", page.OnSealButtonPressed),
        };
        // Made outside the table because its graphic must be handed to the page, along with the
        // two sprites; the other buttons are not kept.
        page.soundButtonRenderer = Item(parts.content, 0, "SoundButton", soundOnPicture, "Sound on / off", page.OnSoundButtonPressed).targetGraphic;
        for (var i = 0; i < items.Length; i++)
        {
            var (name, picture, words, press) = items[i];
            Item(parts.content, i + 1, name, picture, words, press);
        }
        return page;
    }

    static Custombutton Item(Transform content, int index, string name, string picture, string words, Action press)
    {
        // Columns are centred by subtracting 1.5, and the row comes from whole-number division,
        // which must happen before the multiplication. Index 5 gives column 1 and row 1: x = (1 -
        // 1.5) * 330 = -165, y = -150 - 340 = -490.
        var position = new Vector2((index % columns - (columns - 1) / 2f) * columnStep, firstRowY - index / columns * rowStep);
        var button = ButtonKit.Custom(content, name, picture, top, position, iconSize);
        button.onClick += press;
        TextKit.Add(button.transform, "Words", words, new Vector2(0.5f, 0.5f), wordsOffset, wordsSize, wordsFontSize, FontWeight.Bold);
        return button;
    }
}
