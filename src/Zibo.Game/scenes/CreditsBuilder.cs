using System.Numerics;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>
/// The credits from "data/credits.json": a column of headings and lines behind a window in the panel. The column
/// starts with its top in view and its end is reached when its last line has left the window.
/// </summary>
public static class CreditsBuilder
{
    public const string creditsFile = "data/credits.json";

    sealed class Credits
    {
        public string title = "";
        public Section[] sections = Array.Empty<Section>();
    }

    sealed class Section
    {
        public string heading = "";
        public string[] lines = Array.Empty<string>();
    }

    static readonly Vector2 top = new(0.5f, 1f);
    const float columnWidth = 1160f;
    const float windowMargin = 40f;
    const float titleFontSize = 110f;
    const float headingFontSize = 56f;
    const float lineFontSize = 42f;
    const float lineGap = 10f;
    const float sectionGap = 60f;
    /// <summary>Reference pixels a second: slow enough to read along.</summary>
    const float scrollingSpeed = 70f;

    public static CreditsPanel Add(Transform parent)
    {
        var parts = GrownUpPanelKit.Add<CreditsPanel>(parent, "Credits", "Credits", "CreditsBackButton");
        var window = new SceneObject("Window", parts.content);
        window.AddComponent<RectTransform>().Stretch(windowMargin, windowMargin, windowMargin, windowMargin);
        window.AddComponent<RectMask>();

        var column = new SceneObject("CreditsContent", window.transform);
        var columnRect = column.AddComponent<RectTransform>().Place(top, Vector2.Zero, new Vector2(columnWidth, 0));
        var height = Fill(column.transform, AssetLibrary.LoadJson<Credits>(creditsFile));
        columnRect.sizeDelta = new Vector2(columnWidth, height);

        var credits = parts.panel;
        credits.contentTransform = column.transform;
        credits.scrollingSpeed = scrollingSpeed;
        credits.maxYPosition = height;
        return credits;
    }

    /// <summary>Stacks the texts from the column's top; returns the column's height, down to its last line.</summary>
    static float Fill(Transform column, Credits credits)
    {
        var y = 0f;
        var bottom = 0f;
        void Stack(string name, string text, float fontSize, FontWeight weight, string colour, float gapAfter)
        {
            var label = TextKit.Add(column, name, text, top, Vector2.Zero, new Vector2(columnWidth, fontSize), fontSize, weight,
                colour: Palette.Get(colour));
            var h = TextKit.FitHeight(label);
            label.rectTransform.anchoredPosition = new Vector2(0, -y - h / 2f);
            bottom = y + h;
            y = bottom + gapAfter;
        }

        Stack("CreditsTitle", credits.title, titleFontSize, FontWeight.Bold, "grape", sectionGap);
        foreach (var section in credits.sections)
        {
            Stack("Heading", section.heading, headingFontSize, FontWeight.Bold, "berry", lineGap * 2);
            foreach (var line in section.lines) Stack("Line", line, lineFontSize, FontWeight.Regular, "ink", lineGap);
            y += sectionGap;
        }
        return bottom;
    }
}
