using System.Numerics;
using Zibo.Runtime;
using Zibo.Runtime.UI;

namespace Zibo.Game.Narration;

/// <summary>
/// Keeps a narration line inside its box: a line that fits is shown at the label's own size; a longer one, or the
/// same line in a narrower window, is set in the largest whole size down to <see cref="smallestFontSize"/> that fits.
/// </summary>
public sealed class NarrationTextFit : Component
{
    public float smallestFontSize;

    Label? label;
    float largestFontSize;
    string? seenText;
    Vector2 seenBox;
    string? fittedLine;

    protected override void Awake()
    {
        label = GetComponent<Label>();
        largestFontSize = label?.fontSize ?? 0;
    }

    // After the frame's text changes, before the label is drawn.
    protected override void LateUpdate()
    {
        if (label == null) return;
        var box = label.rectTransform.size;
        if (ReferenceEquals(label.text, seenText) && box == seenBox) return;
        seenText = label.text;
        // Colouring the next word does not change the layout: a line is fitted once for each box size.
        var line = RichText.Strip(label.text);
        if (line == fittedLine && box == seenBox) return;
        fittedLine = line;
        seenBox = box;
        label.fontSize = LargestFittingSize(label, box);
    }

    int LargestFittingSize(Label line, Vector2 box)
    {
        var low = (int)MathF.Ceiling(smallestFontSize);
        var high = (int)MathF.Floor(largestFontSize);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            line.fontSize = middle;
            var size = line.Layout().textSize;
            if (size.X <= box.X && size.Y <= box.Y) low = middle;
            else high = middle - 1;
        }
        return low;
    }
}
