using System.Globalization;
using System.Text.Json;
using Zibo.Runtime;
using Zibo.Runtime.Assets;

namespace Zibo.Game.Narration;

/// <summary>
/// Reads a narration file: a JSON object whose "Text" array lists the line keys and whose "Timings" array holds a
/// row of numbers per line. A file that is malformed, or lacks either array, raises an error for the caller.
/// </summary>
public sealed class NarrationJsonParser : Component
{
    public const string TEXT_KEY = "Text";
    public const string TIMES_KEY = "Timings";

    /// <summary>The narration in the asset; none for no asset, or a text that holds no JSON object or array.</summary>
    public Narration? ParseJSON(TextAsset? asset)
    {
        if (asset == null || !HoldsJsonValue(asset.text)) return null;
        using var document = JsonDocument.Parse(asset.text);
        var root = document.RootElement;
        var lines = ConvertJSONArrayToStringsList(RequireArray(root, TEXT_KEY, asset));
        var times = ConvertJSONArrayToFloatsList(RequireArray(root, TIMES_KEY, asset));
        return new Narration(lines, times);
    }

    /// <summary>One string per element: a string as written, any other value in its JSON form.</summary>
    public static List<string> ConvertJSONArrayToStringsList(JsonElement? array)
    {
        var strings = new List<string>();
        if (array is not { ValueKind: JsonValueKind.Array } elements) return strings;
        foreach (var element in elements.EnumerateArray()) strings.Add(TextOf(element));
        return strings;
    }

    /// <summary>One row per element: an array's values read as numbers (0 where one does not read), else an empty row.</summary>
    public static List<List<float>> ConvertJSONArrayToFloatsList(JsonElement? array)
    {
        var rows = new List<List<float>>();
        if (array is not { ValueKind: JsonValueKind.Array } elements) return rows;
        foreach (var element in elements.EnumerateArray())
        {
            var row = new List<float>();
            if (element.ValueKind == JsonValueKind.Array)
                foreach (var value in element.EnumerateArray()) row.Add(ReadFloat(TextOf(value)));
            rows.Add(row);
        }
        return rows;
    }

    static float ReadFloat(string text)
        => float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    static string TextOf(JsonElement element)
        => element.ValueKind == JsonValueKind.String ? element.GetString()! : element.GetRawText();

    static JsonElement RequireArray(JsonElement root, string key, TextAsset asset)
    {
        if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var member) && member.ValueKind == JsonValueKind.Array)
            return member;
        throw new FormatException($"The narration file {asset.path} has no \"{key}\" array.");
    }

    // A text without any object or array holds nothing to read (an empty file, a stray word).
    static bool HoldsJsonValue(string text) => text.AsSpan().IndexOfAny('{', '[') >= 0;
}
