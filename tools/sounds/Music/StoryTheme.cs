/*
 * Builds a waltz loop of 16 three-beat bars at 84 beats a minute, 48 beats or about 34.3 seconds
 * long. Render places all parts on one Score before RenderLoop mixes them and folds the ringing
 * end onto the start.
 */
using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Music;

/// <summary>Story screens: a calm waltz in F, harp-like chords on the off-beats, quiet enough to talk over.</summary>
public static class StoryTheme
{
    private const string TUNE =
        "C5/2 A4/1 | D5/2 F5/1 | D5/1.5 C5/.5 Bb4/1 | C5/3 |" +
        "C5/2 A4/1 | E5/2 C5/1 | D5/1 F5/1 D5/1 | C5/2 -/1 |" +
        "F5/2 D5/1 | D5/1.5 F5/.5 D5/1 | C5/2 A4/1 | G4/1 Bb4/1 E5/1 |" +
        "F5/2 D5/1 | E5/2 G5/1 | F5/3 | E5/1 C5/1 Bb4/1";

    private const string CHORDS = "F Dm Bb C F Am Bb C Dm Bb F C7 Bb C F C7";

    public static Signal Render()
    {
        var score = new Score(beatsPerMinute: 84, beatsPerBar: 3, bars: 16);
        Chord[][] bars = Arranger.Bars(CHORDS);
        Arranger.Tune(score, TUNE, Struck.celesta, gain: 0.5, pan: 0.15);
        Arranger.PadBed(score, bars, Pitch.MidiOf("F3"), gain: 0.36);
        Arranger.BassLine(score, bars, [(0, 1)], gain: 0.42);
        // The pattern starts on beat 1, leaving beat 0 of each bar to the single bass note.
        Arranger.Arpeggio(score, bars, [1, 1.5, 2, 2.5], [0, 1, 2, 1], Pitch.MidiOf("A3"),
            Struck.marimba, gain: 0.14, pan: -0.35);
        return score.RenderLoop(reverbShare: 0.45);
    }
}
