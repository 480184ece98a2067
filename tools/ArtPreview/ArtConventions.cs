/*
 * Walks the XML tree of one SVG and returns a message for each broken rule, or an empty list.
 * Check looks at the root's size attributes first, then at each element and its attributes, and
 * goes on after a problem so that one run shows them together. ImageCache adds the path to each
 * message.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Zibo.Tools.ArtPreview;

/// <summary>Finds what the game's SVG renderer and art rules do not allow, so a picture fails here, not in the game.</summary>
public static class ArtConventions
{
    static readonly HashSet<string> allowedElements =
    [
        "svg", "g", "defs", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath",
    ];

    /// <summary>
    /// Matched by local name, so a prefixed xlink:href is caught as well as a plain href.
    /// </summary>
    static readonly HashSet<string> forbiddenAttributes = ["style", "class", "filter", "href"];

    public static List<string> Check(string path)
    {
        var problems = new List<string>();
        XDocument document;
        try
        {
            document = XDocument.Load(path);
        }
        catch (Exception e) when (e is System.Xml.XmlException or IOException)
        {
            // Without a parsed tree no other rule can be checked, so this is the sole message for
            // the file.
            return [$"not readable XML: {e.Message}"];
        }

        CheckSize(document.Root!, problems);
        foreach (var element in document.Root!.DescendantsAndSelf())
        {
            var name = element.Name.LocalName;
            if (!allowedElements.Contains(name))
                problems.Add($"<{name}> is not allowed");
            foreach (var attribute in element.Attributes())
            {
                if (forbiddenAttributes.Contains(attribute.Name.LocalName))
                    problems.Add($"attribute '{attribute.Name.LocalName}' on <{name}> is not allowed");
            }
        }
        return problems;
    }

    static void CheckSize(XElement root, List<string> problems)
    {
        var width = (string?)root.Attribute("width");
        var height = (string?)root.Attribute("height");
        // Spaces and commas both separate, and empty pieces are dropped: "0, 0, 64 64" still gives
        // four values.
        var viewBox = ((string?)root.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (width is null || height is null || viewBox is not { Length: 4 })
        {
            problems.Add("needs width, height and viewBox");
            return;
        }
        var expected = new[] { "0", "0", width, height };
        // Compared as numbers, not text, so "64.0" equals "64". A value with a unit, such as
        // "64px", does not parse and counts as a mismatch.
        var matches = viewBox.Zip(expected).All(pair =>
            double.TryParse(pair.First, CultureInfo.InvariantCulture, out var a) &&
            double.TryParse(pair.Second, CultureInfo.InvariantCulture, out var b) && a == b);
        if (!matches)
            problems.Add($"viewBox \"{string.Join(' ', viewBox)}\" differs from \"0 0 {width} {height}\"");
    }
}
