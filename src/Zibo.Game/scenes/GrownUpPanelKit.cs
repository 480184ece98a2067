using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The frame every grown-ups' panel shares: the screen dimmed behind it (so nothing under it can be pressed), a
/// calm panel with its title in the header, and a round close button. Panels start hidden.
/// </summary>
public static class GrownUpPanelKit
{
    public const string framePicture = "art/ui/panel_frame.svg";
    public const string closePicture = "art/ui/close.svg";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    // The frame picture scaled to fit a 4:3 screen with a margin; its header is 150 of its 900 px.
    public static readonly Vector2 frameSize = new(1400, 840);
    public const float headerHeight = 140f;
    static readonly Vector2 closeSize = new(164, 164);
    static readonly Vector2 closeOffset = new(-70, -70);
    const float titleFontSize = 64f;
    const float titleMargin = 200f;
    const float dimAlpha = 0.55f;

    /// <summary>The panel with its component, and the area under the header for its content.</summary>
    public readonly record struct Parts<T>(T panel, SceneObject root, Transform frame, Transform content);

    public static Parts<T> Add<T>(Transform parent, string name, string title, string closeButtonName) where T : Panel, new()
    {
        var root = Hidden(parent, name);
        var panel = root.AddComponent<T>();
        Dim(root.transform);

        var frame = new SceneObject("Frame", root.transform);
        frame.AddComponent<RectTransform>().Place(centre, Vector2.Zero, frameSize);
        frame.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(framePicture);

        TextKit.Add(frame.transform, "Title", title, new Vector2(0.5f, 1f), new Vector2(0, -headerHeight / 2f),
            new Vector2(frameSize.X - 2 * titleMargin, headerHeight), titleFontSize, FontWeight.Bold);
        ButtonKit.Custom(frame.transform, closeButtonName, closePicture, Vector2.One, closeOffset, closeSize)
            .onClick += panel.OnBackButtonPressed;

        var content = new SceneObject("Content", frame.transform);
        content.AddComponent<RectTransform>().Stretch(top: headerHeight);
        return new Parts<T>(panel, root, frame.transform, content.transform);
    }

    /// <summary>A full-screen part of the interface that starts invisible and lets clicks through.</summary>
    public static SceneObject Hidden(Transform parent, string name)
    {
        var root = new SceneObject(name, parent);
        root.AddComponent<RectTransform>().Stretch();
        CommonFunctions.SetCanvasPanel(root.AddComponent<UIGroup>(), false);
        return root;
    }

    /// <summary>Dims the screen and catches every click that misses the panel.</summary>
    public static void Dim(Transform parent)
    {
        var dim = new SceneObject("Dim", parent);
        dim.AddComponent<RectTransform>().Stretch();
        dim.AddComponent<SolidFill>().color = Palette.Get("ink").WithAlpha(dimAlpha);
    }
}
