/*
 * Builds the age gate under a given parent, hidden at first, and returns its AgeGatePanel. Add
 * reads the layout file, turns its places into offsets from the panel's centre, and then makes the
 * dim, the panel, the texts, the digit boxes and the keys in that order. Keys and boxes are joined
 * only through the gate and one disabled label: a digit key calls AppendNumber on the gate, which
 * holds the label as inputYear, while DigitSlots has the same label as its source and the boxes as
 * its slots.
 */
using System.Numerics;
using System.Text.Json;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.UI;

namespace Zibo.Game.Scenes;

/// <summary>The age gate: a panel with four boxes for a year of birth, a keypad of ten digits and a key that closes it,
/// placed by the panel's own layout file.</summary>
public static class AgeGateBuilder
{
    public const string panelPicture = "art/ui/age_gate_panel.svg";
    public const string layoutFile = "art/ui/age_gate.json";
    public const string keyPicture = "art/ui/keypad_key.svg";
    public const string backKeyPicture = "art/ui/keypad_back.svg";

    static readonly Vector2 centre = new(0.5f, 0.5f);
    static readonly Vector2 keySize = new(164, 164);
    static readonly Vector2 slotSize = new(100, 90);
    // Digits sit a little above the box's centre, clear of the line drawn along its foot.
    static readonly Vector2 slotRaise = new(0, 8);
    const float keyFontSize = 84f;
    const float slotFontSize = 76f;
    const float titleFontSize = 60f;
    const float hintFontSize = 44f;
    static readonly Vector2 hintPosition = new(0, -380);
    static readonly Vector2 hintSize = new(1000, 80);

    /// <summary>
    /// The shape the layout file is read into. The starting values stand in for whatever the file
    /// leaves out, so a file without digitSlots or keys gives a panel with no boxes or keys.
    /// </summary>
    sealed class Layout
    {
        public Size size = new(0, 0);
        public Box title = new(0, 0, 0, 0);
        public Point[] digitSlots = Array.Empty<Point>();
        public Key[] keys = Array.Empty<Key>();
        public Point backKey = new(0, 0);
    }

    sealed record Size(float width, float height);
    sealed record Box(float x, float y, float width, float height);
    /// <summary>
    /// Left unsealed because Key derives from it; the back key and the boxes need a place only.
    /// </summary>
    record Point(float x, float y);
    sealed record Key(int digit, float x, float y) : Point(x, y);

    public static AgeGatePanel Add(Transform parent)
    {
        var layout = AssetLibrary.LoadJson<Layout>(layoutFile);
        var panelSize = new Vector2(layout.size.width, layout.size.height);
        // The file measures from the panel's top left corner with y going down, the interface from
        // the centre with y going up. On a panel of 1000 by 800, (100, 200) becomes (-400, 200).
        Vector2 Place(float x, float y) => new(x - panelSize.X / 2f, panelSize.Y / 2f - y);

        var root = GrownUpPanelKit.Hidden(parent, "AgeGate");
        var gate = root.AddComponent<AgeGatePanel>();
        GrownUpPanelKit.Dim(root.transform);

        var panel = new SceneObject("Panel", root.transform);
        panel.AddComponent<RectTransform>().Place(centre, Vector2.Zero, panelSize);
        panel.AddComponent<Image>().sprite = AssetLibrary.LoadSprite(panelPicture);

        var title = layout.title;
        // The title is given as a corner and a size but placed by its middle, hence the added
        // halves: x 100 and width 400 put the middle at x 300.
        TextKit.Add(panel.transform, "Title", "Grown-ups only", centre, Place(title.x + title.width / 2f, title.y + title.height / 2f),
            new Vector2(title.width, title.height), titleFontSize, FontWeight.Bold);
        // This place is already an offset from the centre and is not in the layout file, so a
        // change of the file does not move the hint.
        TextKit.Add(panel.transform, "Hint", "Please type the year you were born.", centre, hintPosition, hintSize, hintFontSize);

        // Carries the typed year as text and has neither size nor an enabled state; the digits are
        // seen in the boxes instead.
        var entry = TextKit.Add(panel.transform, "InputYear", "", centre, Vector2.Zero, Vector2.Zero, slotFontSize);
        entry.enabled = false;
        gate.inputYear = entry;
        var slots = entry.sceneObject.AddComponent<DigitSlots>();
        slots.source = entry;
        // The boxes keep the file's order, which gives both their names and their places in the
        // array. ToArray also makes the labels here and once, since Select alone would put that
        // off.
        slots.slots = layout.digitSlots
            .Select((slot, i) => TextKit.Add(panel.transform, $"DigitSlot{i}", "", centre, Place(slot.x, slot.y) + slotRaise, slotSize, slotFontSize, FontWeight.Bold))
            .ToArray();

        foreach (var key in layout.keys)
        {
            // Declared inside the loop so each key's handler keeps its own digit; the one string
            // serves as the name's ending, the key's face and the text appended.
            var digit = key.digit.ToString();
            ButtonKit.Custom(panel.transform, $"AgeGateKey{digit}", keyPicture, centre, Place(key.x, key.y), keySize, digit, keyFontSize)
                .onClick += () => gate.AppendNumber(digit);
        }
        ButtonKit.Custom(panel.transform, "AgeGateBackButton", backKeyPicture, centre, Place(layout.backKey.x, layout.backKey.y), keySize)
            .onClick += gate.OnBackButtonPressed;
        return gate;
    }
}
