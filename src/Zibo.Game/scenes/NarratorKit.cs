using System.Numerics;
using Zibo.Game.Languages;
using Zibo.Game.Narration;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// Adds the narrator to a scene's canvas: the text box along the bottom, between a big round back button at the
/// left and forward button at the right, with the voice, the line clock and the file reader. Add it after the
/// scene's own interface so that it is drawn on top.
/// </summary>
public static class NarratorKit
{
    // Reference pixels (1080 tall). The buttons keep their corners; the box takes the width between them.
    const float edge = 24;
    const float buttonSize = 190;
    const float boxGap = 16;
    const float boxHeight = 230;
    const float glowSize = 300;
    static readonly Vector2 textPadding = new(80, 36);
    const float fontSize = 60;
    const float smallestFontSize = 36;

    public const string narratorName = "Narrator";
    public const string boxName = "NarratorBox";
    public const string textName = "NarrationText";
    public const string backButtonName = "NarratorBackButton";
    public const string forwardButtonName = "NarratorForwardButton";

    sealed record View(SceneObject root, SceneObject box, Label text, SceneObject back, SceneObject forward);

    /// <summary>The scene's narrator, its buttons bound to its back and forward actions.</summary>
    public static NarratorController AddNarrator(SceneObject canvas)
    {
        var view = BuildView(canvas);
        view.root.AddComponent<UIGroup>();
        view.root.AddComponent<AudioPlayer>();
        var lineClock = new SceneObject("NarratorLineClock", view.root.transform).AddComponent<AudioPlayer>();
        var narrator = view.root.AddComponent<NarratorController>();
        narrator.jsonParser = view.root.AddComponent<NarrationJsonParser>();
        narrator.narrationBox = view.box;
        narrator.narrationTextBox = view.text;
        narrator.backBtnObj = view.back;
        narrator.forwardBtnObj = view.forward;
        narrator.audioSource2 = lineClock;
        view.back.GetComponent<Button>()!.onClick += narrator.OnBackButtonPressed;
        view.forward.GetComponent<Button>()!.onClick += narrator.OnForwardButtonPressed;
        return narrator;
    }

    /// <summary>The timing debugger in the narrator's place, with the same box and buttons.</summary>
    public static NarratorDebugController AddDebugger(SceneObject canvas)
    {
        var view = BuildView(canvas);
        view.root.AddComponent<AudioPlayer>();
        var debugger = view.root.AddComponent<NarratorDebugController>();
        debugger.jsonParser = view.root.AddComponent<NarrationJsonParser>();
        debugger.narrationBox = view.box;
        debugger.narrationTextBox = view.text;
        debugger.backBtnObj = view.back;
        debugger.forwardBtnObj = view.forward;
        view.back.GetComponent<Button>()!.onClick += debugger.OnBackBtnPressed;
        view.forward.GetComponent<Button>()!.onClick += debugger.OnForwardBtnPressed;
        return debugger;
    }

    static View BuildView(SceneObject canvas)
    {
        var root = new SceneObject(narratorName, canvas.transform);
        root.AddComponent<RectTransform>().Stretch();
        // Lines and voices follow the device's language, chosen before anything of the scene starts.
        Localization.CurrentLanguage = Localization.ChooseLanguage(Device.systemLanguage);

        var box = new SceneObject(boxName, root.transform);
        var boxRect = box.AddComponent<RectTransform>();
        var side = edge + buttonSize + boxGap;
        boxRect.anchorMin = Vector2.Zero;
        boxRect.anchorMax = new Vector2(1, 0);
        boxRect.pivot = new Vector2(0.5f, 0);
        boxRect.anchoredPosition = new Vector2(0, edge);
        boxRect.sizeDelta = new Vector2(-2 * side, boxHeight);
        var boxImage = box.AddComponent<Image>();
        boxImage.sprite = AssetLibrary.LoadSprite("art/ui/narrator_box.svg");
        boxImage.raycastTarget = false;

        var textObject = new SceneObject(textName, box.transform);
        textObject.AddComponent<RectTransform>().Stretch(textPadding.X, textPadding.Y, textPadding.X, textPadding.Y);
        var text = textObject.AddComponent<Label>();
        text.fontSize = fontSize;
        text.weight = FontWeight.Bold;
        text.alignment = TextAlignment.MiddleCenter;
        text.wrap = true;
        text.color = Palette.Get("ink");
        textObject.AddComponent<NarrationTextFit>().smallestFontSize = smallestFontSize;

        var buttonY = edge + (boxHeight - buttonSize) / 2;
        var back = RoundButton(root, backButtonName, "art/ui/narrator_back.svg", new Vector2(0, 0), new Vector2(edge, buttonY));
        var forward = RoundButton(root, forwardButtonName, "art/ui/narrator_forward.svg", new Vector2(1, 0), new Vector2(-edge, buttonY),
            "art/ui/narrator_forward_glow.svg");
        forward.AddComponent<UIGroup>();
        return new View(root, box, text, back, forward);
    }

    /// <summary>
    /// A round button in a bottom corner, hidden until the narrator shows it. A glow, when given, is its first
    /// child, so that it is drawn beneath the button's face.
    /// </summary>
    static SceneObject RoundButton(SceneObject root, string objectName, string picture, Vector2 corner, Vector2 offset, string? glowPicture = null)
    {
        var button = new SceneObject(objectName, root.transform);
        button.AddComponent<RectTransform>().Place(corner, offset, new Vector2(buttonSize, buttonSize));
        if (glowPicture != null)
        {
            var glow = Picture(button, objectName + "Glow", glowPicture);
            glow.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(glowSize, glowSize));
            glow.raycastTarget = false;
            glow.color = glow.color.WithAlpha(0);
            glow.sceneObject.SetActive(false);
        }
        var face = Picture(button, objectName + "Face", picture);
        face.rectTransform.Stretch();
        face.preserveAspect = true;
        button.AddComponent<Custombutton>().targetGraphic = face;
        button.SetActive(false);
        return button;
    }

    static Image Picture(SceneObject parent, string objectName, string picture)
    {
        var image = new SceneObject(objectName, parent.transform).AddComponent<Image>();
        image.sprite = AssetLibrary.LoadSprite(picture);
        return image;
    }
}
