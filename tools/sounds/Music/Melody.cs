using System.Globalization;
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Music;

/// <summary>One note of a tune: where it starts and how long it lasts, in beats; a rest has no pitch.</summary>
public readonly record struct MelodyNote(double beat, int? midi, double beats);

/// <summary>
/// Reads tunes written as "E5/1.5 D5/.5 C5/1 G4/1 | A4/1 ..." (pitch/beats, "-" for a rest, "|" between bars).
/// Bars are checked against the metre, so a slip in the writing fails loudly instead of shifting the tune.
/// </summary>
public static class Melody
{
    public static List<MelodyNote> Parse(string text, int beatsPerBar)
    {
        var notes = new List<MelodyNote>();
        double beat = 0;
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double barStart = beat;
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split('/');
                double beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                int? midi = parts[0] == "-" ? null : Pitch.MidiOf(parts[0]);
                notes.Add(new MelodyNote(beat, midi, beats));
                beat += beats;
            }
            if (Math.Abs(beat - barStart - beatsPerBar) > 1e-9)
            {
                throw new FormatException($"bar {bar + 1} of a tune holds {beat - barStart} beats, not {beatsPerBar}");
            }
        }
        return notes;
    }
}
