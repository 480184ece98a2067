using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>Words placed on a canvas by the scene builders: the bundled font in ink unless told otherwise.</summary>
public static class TextKit
{
    public static Label Add(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, FontWeight weight = FontWeight.Regular, TextAlignment alignment = TextAlignment.MiddleCenter, Color? colour = null)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent<RectTransform>().Place(anchor, position, size, new Vector2(0.5f, 0.5f));
        var label = obj.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.weight = weight;
        label.alignment = alignment;
        label.color = colour ?? Palette.Get("ink");
        return label;
    }

    /// <summary>A label whose words come from the text table, in the language chosen from the device when the scene starts.</summary>
    public static Label Localized(Transform parent, string name, string key, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, FontWeight weight = FontWeight.Regular)
    {
        var label = Add(parent, name, key, anchor, position, size, fontSize, weight);
        label.sceneObject.AddComponent<Languages.Localization>().id = key;
        return label;
    }

    /// <summary>Height the label's words take at its width, so stacked texts can be placed one under another.</summary>
    public static float FitHeight(Label label)
    {
        var rect = label.rectTransform;
        var height = label.Layout().textSize.Y;
        rect.sizeDelta = new Vector2(rect.sizeDelta.X, height);
        return height;
    }
}
