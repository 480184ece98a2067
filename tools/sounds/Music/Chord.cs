using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Music;

/// <summary>A chord symbol such as "C", "Am", "G7" or "Bb" as a root and the intervals above it.</summary>
public sealed class Chord
{
    public readonly int rootPitchClass;
    public readonly int[] intervals;

    private Chord(int rootPitchClass, int[] intervals)
    {
        this.rootPitchClass = rootPitchClass;
        this.intervals = intervals;
    }

    public static Chord Parse(string symbol)
    {
        int split = 1;
        while (split < symbol.Length && (symbol[split] == '#' || symbol[split] == 'b'))
        {
            split++;
        }
        int root = Pitch.MidiOf(symbol[..split] + "0") % 12;
        int[] intervals = symbol[split..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"unknown chord quality in \"{symbol}\""),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The root in the octave that starts at <paramref name="lowestMidi"/>.</summary>
    public int RootFrom(int lowestMidi) => lowestMidi + ((rootPitchClass - lowestMidi) % 12 + 12) % 12;

    /// <summary>The chord's notes stacked above a root placed at or above <paramref name="lowestMidi"/>.</summary>
    public int[] VoicedFrom(int lowestMidi)
    {
        int root = RootFrom(lowestMidi);
        return intervals.Select(interval => root + interval).ToArray();
    }

    /// <summary>The chord tone at a position counted upward through the chord, octave after octave.</summary>
    public int Tone(int lowestMidi, int step)
    {
        int root = RootFrom(lowestMidi);
        int octave = step / intervals.Length;
        return root + 12 * octave + intervals[step % intervals.Length];
    }
}
