/*
 * Turns a text into positioned pieces of one colour each. Build gets words from SplitWords, fills
 * lines greedily with x measured from each line's start, and adds the alignment offset in a second
 * pass, once the line widths are known. Positions count from the box's top-left corner with y
 * downwards and mark the left end of a piece's baseline. Font and box must be given in the same
 * scale, since their measures are compared directly.
 */
using System.Numerics;
using SkiaSharp;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>
/// The order matters: Build reads the row as value / 3 and the column as value % 3, so MiddleRight
/// (5) is row 1, column 2.
/// </summary>
public enum TextAlignment { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// Lays rich text out in lines: words break only at ordinary spaces (a non-breaking space keeps its neighbours
/// together), a word wider than the box stands on a line of its own, lines are placed by the alignment.
/// </summary>
public sealed class TextLayout
{
    public readonly record struct Piece(string text, Color color, Vector2 position);

    public readonly List<Piece> pieces = new();
    public int lineCount { get; private set; }
    public Vector2 textSize { get; private set; }

    public static TextLayout Build(string text, bool richText, SKFont font, float boxWidth, float boxHeight, TextAlignment alignment, Color baseColor, bool wrap, float lineSpacing = 1.15f)
    {
        var layout = new TextLayout();
        var runs = richText ? RichText.Parse(text) : new List<TextRun> { new(text, null) };
        var words = SplitWords(runs, baseColor);
        var spaceWidth = font.MeasureText(" ");
        var lines = new List<List<(string text, Color color, float x)>>();
        var lineWidths = new List<float>();
        var current = new List<(string text, Color color, float x)>();
        var x = 0f;
        var startOfLine = true;
        foreach (var word in words)
        {
            if (word.newLine)
            {
                lines.Add(current);
                lineWidths.Add(x);
                current = new();
                x = 0;
                startOfLine = true;
                continue;
            }
            var width = word.parts.Sum(p => font.MeasureText(p.text));
            var advance = startOfLine ? 0 : spaceWidth;
            // A word that opens a line is never moved on, so an overwide one doesn't leave an
            // empty line before it. With x 80, a space of 10 and a word of 30, 120 exceeds a box
            // of 100 and the word starts the next line at 0.
            if (wrap && !startOfLine && x + advance + width > boxWidth)
            {
                lines.Add(current);
                lineWidths.Add(x);
                current = new();
                x = 0;
                advance = 0;
            }
            var px = x + advance;
            foreach (var (partText, partColor) in word.parts)
            {
                current.Add((partText, partColor, px));
                px += font.MeasureText(partText);
            }
            x = px;
            startOfLine = false;
        }
        // The last line has no break to close it, so it is added here; an empty text therefore
        // counts as one empty line, and a trailing line break adds one.
        lines.Add(current);
        lineWidths.Add(x);

        var metrics = font.Metrics;
        var lineHeight = font.Size * lineSpacing;
        var blockHeight = lineHeight * lines.Count;
        var vertical = (int)alignment / 3;
        var horizontal = (int)alignment % 3;
        var top = vertical switch { 0 => 0f, 1 => (boxHeight - blockHeight) / 2f, _ => boxHeight - blockHeight };
        // Skia gives the ascent as a negative offset above the baseline, hence the sign change.
        var ascent = -metrics.Ascent;
        var descent = metrics.Descent;
        // Centres the font's height in the line: line height 30, ascent 18 and descent 6 give (30
        // - 24) / 2 + 18 = 21.
        var baselineOffset = (lineHeight - (ascent + descent)) / 2f + ascent;
        for (var i = 0; i < lines.Count; i++)
        {
            var left = horizontal switch { 0 => 0f, 1 => (boxWidth - lineWidths[i]) / 2f, _ => boxWidth - lineWidths[i] };
            var baseline = top + i * lineHeight + baselineOffset;
            foreach (var (t, c, px) in lines[i])
                layout.pieces.Add(new Piece(t, c, new Vector2(left + px, baseline)));
        }
        layout.lineCount = lines.Count;
        layout.textSize = new Vector2(lineWidths.Count == 0 ? 0 : lineWidths.Max(), blockHeight);
        return layout;
    }

    sealed record Word(List<(string text, Color color)> parts, bool newLine);

    /// <summary>Cuts the runs into words at spaces (and at line breaks), keeping each part's colour.</summary>
    static List<Word> SplitWords(List<TextRun> runs, Color baseColor)
    {
        var words = new List<Word>();
        var parts = new List<(string, Color)>();
        void EndWord()
        {
            // Skipping empty words makes several spaces in a row count as one and drops spaces at
            // the start of a line.
            if (parts.Count > 0) words.Add(new Word(parts, false));
            // A new list rather than Clear, because the word just added keeps the old one.
            parts = new List<(string, Color)>();
        }
        foreach (var run in runs)
        {
            var colour = run.color ?? baseColor;
            var piece = new System.Text.StringBuilder();
            foreach (var ch in run.text)
            {
                if (ch == ' ' || ch == '\n')
                {
                    if (piece.Length > 0) parts.Add((piece.ToString(), colour));
                    piece.Clear();
                    EndWord();
                    if (ch == '\n') words.Add(new Word(new(), true));
                    continue;
                }
                piece.Append(ch);
            }
            // The word stays open across runs, so a colour change inside it adds a part and not a
            // place to break.
            if (piece.Length > 0) parts.Add((piece.ToString(), colour));
        }
        EndWord();
        return words;
    }
}
