/*
 * Turns a note name into a MIDI number and that into a frequency, twelve semitones to a doubling.
 */
namespace Zibo.Sounds.Dsp;

/// <summary>Note names such as "C5" or "F#4" to frequencies, equal temperament with A4 at 440 Hz.</summary>
public static class Pitch
{
    private static readonly Dictionary<char, int> semitoneOfLetter = new()
    {
        ['C'] = 0,
        ['D'] = 2,
        ['E'] = 4,
        ['F'] = 5,
        ['G'] = 7,
        ['A'] = 9,
        ['B'] = 11,
    };

    public static int MidiOf(string name)
    {
        int semitone = semitoneOfLetter[char.ToUpperInvariant(name[0])];
        int index = 1;
        // Starting after the letter keeps the note B apart from the flat sign. Signs add up, so
        // "Cb4" gives 59, the same as "B3".
        while (index < name.Length && (name[index] == '#' || name[index] == 'b'))
        {
            semitone += name[index] == '#' ? 1 : -1;
            index++;
        }
        int octave = int.Parse(name[index..], System.Globalization.CultureInfo.InvariantCulture);
        // "A4" gives 5 × 12 + 9 = 69, which FrequencyOf maps to 440; "C5" gives 72.
        return (octave + 1) * 12 + semitone;
    }

    public static double FrequencyOf(int midi) => 440.0 * Math.Pow(2.0, (midi - 69) / 12.0);

    public static double FrequencyOf(string name) => FrequencyOf(MidiOf(name));
}
