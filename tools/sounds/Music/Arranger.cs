using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Music;

/// <summary>The recurring ways the loops use their instruments: a tune, chord beds, bass lines and arpeggios.</summary>
public static class Arranger
{
    /// <summary>Plays a tune with a struck voice; each note rings a little past its written length.</summary>
    public static void Tune(Score score, string tune, Partial[] voice, double gain, double pan)
    {
        foreach (MelodyNote note in Melody.Parse(tune, score.beatsPerBar))
        {
            if (note.midi is int midi)
            {
                double ring = Math.Max(note.beats * score.SecondsPerBeat * 2.5, 0.9);
                double accent = note.beat % score.beatsPerBar == 0 ? 1.0 : 0.85;
                score.Add(note.beat, Struck.Note(Pitch.FrequencyOf(midi), voice, ring), gain * accent, pan);
            }
        }
    }

    /// <summary>One held chord a bar; "Dm/G" style halves are written as two chords in the bar's slot.</summary>
    public static void PadBed(Score score, Chord[][] bars, int lowestMidi, double gain)
    {
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double share = (double)score.beatsPerBar / bars[bar].Length;
            for (int part = 0; part < bars[bar].Length; part++)
            {
                double start = bar * score.beatsPerBar + part * share;
                double seconds = share * score.SecondsPerBeat;
                int[] notes = bars[bar][part].VoicedFrom(lowestMidi);
                for (int n = 0; n < notes.Length; n++)
                {
                    double pan = (n - (notes.Length - 1) / 2.0) * 0.35;
                    score.Add(start, Sustained.Pad(Pitch.FrequencyOf(notes[n]), seconds), gain / notes.Length, pan);
                }
            }
        }
    }

    /// <summary>Bass notes on the given beats of each chord: the root, and the fifth where the pattern says 5.</summary>
    public static void BassLine(Score score, Chord[][] bars, (double beat, int degree)[] pattern, double gain)
    {
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double share = (double)score.beatsPerBar / bars[bar].Length;
            foreach ((double beat, int degree) in pattern)
            {
                Chord chord = bars[bar][Math.Min((int)(beat / share), bars[bar].Length - 1)];
                int root = chord.RootFrom(Pitch.MidiOf("E1"));
                int midi = degree == 5 ? root + 7 : root;
                double length = Math.Min(1.0, score.beatsPerBar - beat) * score.SecondsPerBeat;
                score.Add(bar * score.beatsPerBar + beat, Sustained.Bass(Pitch.FrequencyOf(midi), length), gain);
            }
        }
    }

    /// <summary>Chord tones broken into notes at the given beats of every bar, in the order of <paramref name="steps"/>.</summary>
    public static void Arpeggio(
        Score score, Chord[][] bars, double[] beats, int[] steps, int lowestMidi, Partial[] voice, double gain, double pan)
    {
        for (int bar = 0; bar < bars.Length; bar++)
        {
            double share = (double)score.beatsPerBar / bars[bar].Length;
            for (int i = 0; i < beats.Length; i++)
            {
                Chord chord = bars[bar][Math.Min((int)(beats[i] / share), bars[bar].Length - 1)];
                int midi = chord.Tone(lowestMidi, steps[i % steps.Length]);
                score.Add(bar * score.beatsPerBar + beats[i], Struck.Note(Pitch.FrequencyOf(midi), voice, 1.2), gain, pan);
            }
        }
    }

    /// <summary>Chords per bar, written "C Am Dm/G C": a slash splits a bar between two chords.</summary>
    public static Chord[][] Bars(string symbols) =>
        symbols.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split('/').Select(Chord.Parse).ToArray())
            .ToArray();
}
