/*
 * Describes four panels of the assembled figure as tiles, each with a size and a drawing callback.
 * BuildTiles reads the anchors at once, but pictures are fetched from the image cache only when
 * Sheet runs the callback. The cache must therefore outlive the drawing, and its problem list is
 * not complete before then.
 */
using SkiaSharp;

namespace Zibo.Tools.ArtPreview;

/// <summary>Zibo put together from body.svg, his parts and the ailments at the places anchors.json gives.</summary>
public sealed class ComposedView(string artRoot, float scale, bool showMarks, ImageCache images)
{
    readonly string ziboFolder = Path.Combine(artRoot, "zibo");
    readonly string ailmentsFolder = Path.Combine(artRoot, "ailments");

    public List<Tile> BuildTiles()
    {
        var anchors = Anchors.Load(Path.Combine(ziboFolder, "anchors.json"));
        return
        [
            Panel(anchors, "hospital: cavities and ailments", ["cavity", "on_body"], "eyes_open", "nose", pain: false),
            Panel(anchors, "cavities, eyes closed", ["cavity"], "eyes_closed", "nose", pain: false),
            Panel(anchors, "bandages", ["bandage"], "eyes_open", "nose", pain: false),
            Panel(anchors, "pain: red nose and sweat", ["cavity", "on_body"], "eyes_open", "nose_red", pain: true),
        ];
    }

    Tile Panel(Anchors anchors, string label, string[] ailmentLayers, string eyes, string nose, bool pain)
    {
        var width = anchors.body.width * scale;
        var height = anchors.body.height * scale;
        // The size comes from the anchors file, so Sheet can lay out the panel before a picture
        // has been loaded.
        return new Tile(label, width, height, canvas =>
        {
            // Get returns null for a picture that could not be loaded; it has already noted the
            // problem, so the panel is drawn without it.
            images.Get(Path.Combine(ziboFolder, "body.svg"))?.Draw(canvas, scale);
            // Layers form the outer loop so that the "cavity" pictures of all ailments lie beneath
            // every "on_body" picture, even where neighbours overlap.
            foreach (var layer in ailmentLayers)
            {
                // The lower-cased key is the folder name: key "Cut" in layer "cavity" reads
                // ailments/cut/cavity.svg.
                foreach (var (name, anchor) in anchors.ailments)
                    DrawAt(canvas, Path.Combine(ailmentsFolder, name.ToLowerInvariant(), layer + ".svg"), anchor);
            }
            // Later parts cover earlier ones, so from here the order is eyes, pain face, nose,
            // sweat, marks.
            DrawPart(canvas, anchors, "eyes", eyes);
            if (pain)
                DrawPart(canvas, anchors, "face_pain", "face_pain");
            DrawPart(canvas, anchors, "nose", nose);
            if (pain)
            {
                // The same drop picture is placed at each "sweat_" key, so the anchors file
                // decides how many drops there are.
                foreach (var sweat in anchors.parts.Keys.Where(key => key.StartsWith("sweat_", StringComparison.Ordinal)))
                    DrawPart(canvas, anchors, sweat, "sweat_drop");
            }
            if (showMarks)
                DrawMarks(canvas, anchors);
        });
    }

    void DrawPart(SKCanvas canvas, Anchors anchors, string part, string picture)
    {
        if (anchors.parts.TryGetValue(part, out var anchor))
            DrawAt(canvas, Path.Combine(ziboFolder, picture + ".svg"), anchor);
        else
            images.ReportProblem($"anchors.json has no part '{part}'");
    }

    void DrawAt(SKCanvas canvas, string path, Anchor anchor) =>
        images.Get(path)?.DrawCentred(canvas, anchor.x, anchor.y, anchor.rotation, scale);

    void DrawMarks(SKCanvas canvas, Anchors anchors)
    {
        // The cross arms and line width are not scaled, so marks keep their size on the sheet at
        // any scale.
        using var paint = new SKPaint { Color = new SKColor(0xD8, 0x45, 0x7C), StrokeWidth = 2, IsAntialias = true };
        foreach (var anchor in anchors.parts.Values.Concat(anchors.ailments.Values))
        {
            var x = anchor.x * scale;
            var y = anchor.y * scale;
            canvas.DrawLine(x - 8, y, x + 8, y, paint);
            canvas.DrawLine(x, y - 8, x, y + 8, paint);
        }
    }
}
