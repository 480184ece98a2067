/*
 * Splits tiles into rows, sizes the image from them, then draws each tile and its caption and
 * saves the PNG. Splitting, sizing and drawing share CellWidth and RowHeight, so a change in
 * spacing has to reach all three or tiles will overlap or be cut off.
 */
using SkiaSharp;

namespace Zibo.Tools.ArtPreview;

/// <summary>Lays tiles out in rows, left to right, with their labels underneath, and writes a PNG.</summary>
public static class Sheet
{
    const float GAP = 24;
    const float MAX_ROW_WIDTH = 2400;

    /// <summary>
    /// Needs at least one tile: Max throws on an empty row. Program returns before this call when
    /// there are none.
    /// </summary>
    public static void Write(string outputPath, IReadOnlyList<Tile> tiles, Labels labels, Backdrop backdrop)
    {
        var rows = SplitIntoRows(tiles, labels);
        // RowWidth counts a gap after each cell, and the added one is the left margin: cells of
        // 100 and 200 give 124 + 224 + 24 = 372.
        var width = rows.Max(row => RowWidth(row, labels)) + GAP;
        var height = rows.Sum(row => RowHeight(row, labels)) + GAP;

        var info = new SKImageInfo((int)Math.Ceiling(width), (int)Math.Ceiling(height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        BackdropPainter.Paint(canvas, backdrop, info.Rect);

        var top = GAP;
        foreach (var row in rows)
        {
            var left = GAP;
            foreach (var tile in row)
            {
                var cell = CellWidth(tile, labels);
                canvas.Save();
                // Moves the origin, as a tile paints itself from there. A 100 wide tile in a 200
                // wide cell, widened by its caption, shifts by 50.
                canvas.Translate(left + (cell - tile.width) / 2, top);
                tile.draw(canvas);
                canvas.Restore();
                // The 6 is the space above the caption and matches the 6 in RowHeight.
                labels.DrawCentred(canvas, tile.label, left + cell / 2, top + tile.height + 6);
                left += cell + GAP;
            }
            top += RowHeight(row, labels);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Opened only after drawing and encoding, so a failure there leaves an existing output
        // file untouched.
        using var file = File.Create(outputPath);
        png.SaveTo(file);
    }

    static List<List<Tile>> SplitIntoRows(IReadOnlyList<Tile> tiles, Labels labels)
    {
        var rows = new List<List<Tile>> { new() };
        var used = 0f;
        foreach (var tile in tiles)
        {
            var cell = CellWidth(tile, labels) + GAP;
            // The count test keeps a tile wider than the limit from leaving an empty row before
            // it. Cells of 776 take 800 with their gap, so three fill a row exactly and the fourth
            // wraps.
            if (rows[^1].Count > 0 && used + cell > MAX_ROW_WIDTH)
            {
                rows.Add([]);
                used = 0;
            }
            rows[^1].Add(tile);
            used += cell;
        }
        return rows;
    }

    static float CellWidth(Tile tile, Labels labels) => Math.Max(tile.width, labels.Measure(tile.label));

    static float RowWidth(List<Tile> row, Labels labels) => row.Sum(tile => CellWidth(tile, labels) + GAP);

    static float RowHeight(List<Tile> row, Labels labels) => row.Max(tile => tile.height) + labels.lineHeight + 6 + GAP;
}
