/*
 * Reads an SVG only as far as its first element and takes the size from width and height, or from
 * the viewBox when either of them is missing or unusable. It throws InvalidDataException if
 * neither gives two positive numbers or the root is not svg.
 */
using System.Globalization;
using System.Numerics;
using System.Xml;

namespace Zibo.Runtime.Rendering;

/// <summary>Reads an SVG file's drawn size from its root element without parsing the drawing.</summary>
internal static class SvgSize
{
    public static Vector2 Read(string fullPath, string path)
    {
        // A DOCTYPE is skipped rather than rejected, and no external resource is fetched.
        using var reader = XmlReader.Create(fullPath, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;
            if (reader.LocalName != "svg") break;
            if (Number(reader.GetAttribute("width")) is { } w && Number(reader.GetAttribute("height")) is { } h)
                return new Vector2(w, h);
            var viewBox = reader.GetAttribute("viewBox")?.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            if (viewBox is { Length: 4 } && Number(viewBox[2]) is { } vw && Number(viewBox[3]) is { } vh)
                return new Vector2(vw, vh);
            break;
        }
        throw new InvalidDataException($"Picture {path} has no width and height.");
    }

    /// <summary>
    /// Only plain numbers above zero count, with or without px: "24px" gives 24, while "100%" gives
    /// null and so leads to the viewBox.
    /// </summary>
    static float? Number(string? text)
    {
        if (text == null) return null;
        var trimmed = text.Trim();
        if (trimmed.EndsWith("px", StringComparison.Ordinal)) trimmed = trimmed[..^2];
        return float.TryParse(trimmed, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : null;
    }
}
