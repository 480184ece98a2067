using System.Numerics;
using SkiaSharp;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Physics;

/// <summary>
/// The solid area of a picture as rectangles: the picture is drawn onto a grid of <see cref="cellsPerUnit"/> cells
/// per world unit, cells at least half opaque are solid, and runs of solid cells are merged into as few rectangles
/// as rows allow. Rectangles are in world units around the picture's pivot, y upwards.
/// </summary>
public static class AlphaShape
{
    public const int cellsPerUnit = 16;
    const byte solidAlpha = 128;
    static readonly Dictionary<string, IReadOnlyList<(Vector2 min, Vector2 max)>> cache = new();

    public static IReadOnlyList<(Vector2 min, Vector2 max)> Rectangles(Sprite sprite)
    {
        if (cache.TryGetValue(sprite.path, out var cached)) return cached;
        var size = sprite.worldSize;
        var columns = Math.Max(1, (int)MathF.Round(size.X * cellsPerUnit));
        var rows = Math.Max(1, (int)MathF.Round(size.Y * cellsPerUnit));
        using var bitmap = sprite.Rasterize(columns, rows);
        var solid = new bool[rows, columns];
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                solid[y, x] = bitmap.GetPixel(x, y).Alpha >= solidAlpha;
        var cell = new Vector2(size.X / columns, size.Y / rows);
        var origin = new Vector2(-sprite.pivot.X * size.X, sprite.pivot.Y * size.Y);
        var result = Merge(solid)
            .Select(r => (origin + new Vector2(r.x0 * cell.X, -(r.y1 + 1) * cell.Y), origin + new Vector2((r.x1 + 1) * cell.X, -r.y0 * cell.Y)))
            .ToList();
        cache[sprite.path] = result;
        return result;
    }

    /// <summary>Grid rows top to bottom; each rectangle is inclusive cell bounds.</summary>
    internal static List<(int x0, int x1, int y0, int y1)> Merge(bool[,] solid)
    {
        var rows = solid.GetLength(0);
        var columns = solid.GetLength(1);
        var done = new List<(int x0, int x1, int y0, int y1)>();
        var open = new Dictionary<(int x0, int x1), int>();
        for (var y = 0; y <= rows; y++)
        {
            var runs = new HashSet<(int, int)>();
            if (y < rows)
            {
                var x = 0;
                while (x < columns)
                {
                    if (!solid[y, x]) { x++; continue; }
                    var start = x;
                    while (x < columns && solid[y, x]) x++;
                    runs.Add((start, x - 1));
                }
            }
            foreach (var (run, top) in open.ToArray())
            {
                if (runs.Contains(run)) continue;
                done.Add((run.x0, run.x1, top, y - 1));
                open.Remove(run);
            }
            foreach (var run in runs)
                open.TryAdd(run, y);
        }
        return done;
    }
}
