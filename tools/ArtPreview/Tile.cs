using SkiaSharp;

namespace Zibo.Tools.ArtPreview;

/// <summary>One labelled picture on a sheet; draw paints it with its top-left corner at the origin.</summary>
public sealed record Tile(string label, float width, float height, Action<SKCanvas> draw);
