/*
 * Maps anchors.json to plain objects through Load. Positions and sizes are in the body picture's
 * own units; ComposedView multiplies them by the preview scale.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zibo.Tools.ArtPreview;

/// <summary>Where Zibo's parts and ailments sit on his body picture (zibo/anchors.json).</summary>
public sealed class Anchors
{
    [JsonPropertyName("body")] public BodySize body { get; set; } = new();
    [JsonPropertyName("parts")] public Dictionary<string, Anchor> parts { get; set; } = [];
    [JsonPropertyName("ailments")] public Dictionary<string, Anchor> ailments { get; set; } = [];

    /// <summary>
    /// Deserialize returns null when the file holds just the JSON literal null, and that becomes
    /// the exception. Sections absent from the file keep their empty defaults.
    /// </summary>
    public static Anchors Load(string path) =>
        JsonSerializer.Deserialize<Anchors>(File.ReadAllText(path))
        ?? throw new InvalidDataException($"{path}: empty anchors file");
}

public sealed class BodySize
{
    [JsonPropertyName("width")] public float width { get; set; }
    [JsonPropertyName("height")] public float height { get; set; }
}

public sealed class Anchor
{
    [JsonPropertyName("x")] public float x { get; set; }
    [JsonPropertyName("y")] public float y { get; set; }
    /// <summary>
    /// Degrees, positive turning clockwise, as SvgImage.DrawCentred applies them.
    /// </summary>
    [JsonPropertyName("rotation")] public float rotation { get; set; }
}
