/*
 * Looks colours up in a JSON file that is read on the first request and kept in a static field for
 * later ones.
 */
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.UI;

/// <summary>The game's one palette ("art/palette.json"), by colour name.</summary>
public static class Palette
{
    static Dictionary<string, System.Text.Json.JsonElement>? colours;

    public static Color Get(string name)
    {
        colours ??= AssetLibrary.LoadJson<Dictionary<string, System.Text.Json.JsonElement>>("art/palette.json");
        // A missing name and an entry that is not a JSON string fail alike.
        if (!colours.TryGetValue(name, out var value) || value.ValueKind != System.Text.Json.JsonValueKind.String)
            throw new KeyNotFoundException($"The palette has no colour \"{name}\".");
        return Color.FromHex(value.GetString()!);
    }
}
