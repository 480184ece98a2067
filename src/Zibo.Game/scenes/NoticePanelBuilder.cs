/*
 * Builds two text panels that differ only in their words, names and web address. AddFeedback and
 * AddPrivacy pass these to the generic Add, which gets the frame and back button from
 * GrownUpPanelKit, puts the text and link button in its content, and returns the typed panel.
 * Pressing the link opens the address through Device.
 */
using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>The feedback and privacy panels: a few calm paragraphs and one button to the studio's page about it.</summary>
public static class NoticePanelBuilder
{

    static readonly Vector2 top = new(0.5f, 1f);
    static readonly Vector2 textPosition = new(0, -250);
    static readonly Vector2 textSize = new(1180, 420);
    const float textFontSize = 44f;
    static readonly Vector2 linkPosition = new(0, -590);
    static readonly Vector2 linkSize = new(560, 170);
    const float linkFontSize = 52f;

    /// <summary>
    /// The words are literal English, not looked up by key as in the reset panel, so the player's
    /// language does not change them.
    /// </summary>
    public static FeedbackPanel AddFeedback(Transform parent) => Add<FeedbackPanel>(parent, "Feedback", "Feedback",
        "We would love to hear from you! Tell us what your child enjoyed, what was tricky, or an idea for Zibo, " +
        "through the contact page on our website.\n\nThe game itself never sends anything: no names, no answers " +
        "and no data leave this computer.",
        "FeedbackContactButton", "Contact page", () => StudioLinks.contact);

    public static PrivacyPolicyPanel AddPrivacy(Transform parent) => Add<PrivacyPolicyPanel>(parent, "PrivacyPolicy", "Privacy",
        "Zibo keeps your child’s progress on this computer only. It asks for no personal information, shows no " +
        "advertising and sends nothing over the internet.\n\nOur web pages open in your browser, and only after a " +
        "grown-up has passed the age gate.",
        "PrivacyPolicyPageButton", "Full policy", () => StudioLinks.privacyPolicy);

    /// <summary>
    /// The name also forms the back button's name: "Feedback" gives "FeedbackBackButton".
    /// </summary>
    static T Add<T>(Transform parent, string name, string title, string text, string linkName, string linkWords, Func<string> address)
        where T : GroupPanel, new()
    {
        var parts = GrownUpPanelKit.Add<T>(parent, name, title, name + "BackButton");
        TextKit.Add(parts.content, "Text", text, top, textPosition, textSize, textFontSize);
        // The address comes as a function and is called on each press, so the link follows the
        // value StudioLinks holds then, not the one it held when the panel was built.
        ButtonKit.Custom(parts.content, linkName, ButtonKit.plainButton, top, linkPosition, linkSize, linkWords, linkFontSize, Palette.Get("sky"))
            .onClick += () => Device.OpenUrl(address());
        return parts.panel;
    }
}
