using System.Numerics;
using Zibo.Game.Languages;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>Buttons as the scene builders make them: a picture, an optional word on it, placed on a canvas.</summary>
public static class ButtonKit
{
    public const string plainButton = "art/ui/button.svg";
    const float pressedShade = 0.85f;
    const float labelMargin = 24f;

    /// <summary>The game's button, which clicks at once and acts a moment later.</summary>
    public static Custombutton Custom(Transform parent, string name, string picture, Vector2 anchor, Vector2 position, Vector2 size,
        string? text = null, float fontSize = 64f, Color? tint = null, string? textKey = null)
        => Add<Custombutton>(parent, name, picture, anchor, position, size, text, fontSize, tint, textKey);

    /// <summary>
    /// A button of any kind, named after its role, with its picture at a place (reference pixels from the anchor)
    /// and a bold word centred on it: <paramref name="text"/> as it is, or the text of <paramref name="textKey"/> in
    /// the player's language. A tint colours the picture.
    /// </summary>
    public static T Add<T>(Transform parent, string name, string picture, Vector2 anchor, Vector2 position, Vector2 size,
        string? text = null, float fontSize = 64f, Color? tint = null, string? textKey = null) where T : Button, new()
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Place(anchor, position, size, new Vector2(0.5f, 0.5f));
        var image = obj.AddComponent<Image>();
        image.sprite = AssetLibrary.LoadSprite(picture);
        image.preserveAspect = true;
        var button = obj.AddComponent<T>();
        button.targetGraphic = image;
        if (tint is { } colour)
        {
            button.normalColor = colour;
            button.pressedColor = new Color(colour.r * pressedShade, colour.g * pressedShade, colour.b * pressedShade, colour.a);
        }
        if (text != null || textKey != null) AddLabel(obj.transform, text ?? textKey!, fontSize, textKey);
        return button;
    }

    static void AddLabel(Transform button, string text, float fontSize, string? textKey)
    {
        var obj = new SceneObject("Label", button);
        obj.AddComponent<RectTransform>().Stretch(labelMargin, labelMargin, labelMargin, labelMargin);
        var label = obj.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.weight = FontWeight.Bold;
        label.color = Palette.Get("ink");
        if (textKey != null) obj.AddComponent<Localization>().id = textKey;
    }
}
