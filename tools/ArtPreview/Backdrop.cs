/*
 * Turns a background name into a Backdrop and paints it over the sheet. Options calls Parse; Sheet
 * calls Paint before it draws a tile, because Clear wipes whatever is already on the canvas.
 */
using SkiaSharp;

namespace Zibo.Tools.ArtPreview;

/// <summary>What the sheet is painted on: a checkerboard shows stray transparency, the others show edges.</summary>
public enum Backdrop { Checker, Paper, Dark }

public static class BackdropPainter
{
    const int CHECKER_SQUARE = 12;

    /// <summary>
    /// Case is ignored. The ArgumentException for an unknown name is caught in Program, which
    /// prints it and exits with 2.
    /// </summary>
    public static Backdrop Parse(string name) => name.ToLowerInvariant() switch
    {
        "checker" => Backdrop.Checker,
        "paper" => Backdrop.Paper,
        "dark" => Backdrop.Dark,
        _ => throw new ArgumentException($"unknown background '{name}' (checker, paper, dark)"),
    };

    public static void Paint(SKCanvas canvas, Backdrop backdrop, SKRect area)
    {
        switch (backdrop)
        {
            case Backdrop.Paper:
                canvas.Clear(new SKColor(0xFF, 0xF8, 0xEC));
                break;
            case Backdrop.Dark:
                canvas.Clear(new SKColor(0x2F, 0x3A, 0x75));
                break;
            default:
                PaintChecker(canvas, area);
                break;
        }
    }

    static void PaintChecker(SKCanvas canvas, SKRect area)
    {
        canvas.Clear(SKColors.White);
        using var grey = new SKPaint { Color = new SKColor(0xE4, 0xE4, 0xEA) };
        for (var y = 0; y < area.Height; y += CHECKER_SQUARE)
        {
            // Integer division gives the row number, and odd rows start one square in: at y = 12
            // the grey squares begin at x = 12, 36, 60, while at y = 0 they begin at 0, 24, 48.
            for (var x = (y / CHECKER_SQUARE % 2) * CHECKER_SQUARE; x < area.Width; x += 2 * CHECKER_SQUARE)
                canvas.DrawRect(x, y, CHECKER_SQUARE, CHECKER_SQUARE, grey);
        }
    }
}
