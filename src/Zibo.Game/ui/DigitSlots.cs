using Zibo.Runtime;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>Shows a typed entry one character per slot, the way a year is written into the age gate's boxes.</summary>
public sealed class DigitSlots : Component
{
    public Label? source;
    public Label[] slots = Array.Empty<Label>();

    protected override void LateUpdate()
    {
        var text = source?.text ?? "";
        for (var i = 0; i < slots.Length; i++)
            slots[i].text = i < text.Length ? text[i].ToString() : "";
    }
}
