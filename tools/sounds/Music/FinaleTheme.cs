/*
 * Writes a 16-bar loop at 120 beats a minute, 64 beats or 32 seconds long. Render makes an empty
 * Score, lets Arranger and Rhythm place sounds on it, and calls RenderLoop last, because only
 * sounds already placed reach the mix. The tune and the chord row must both span the score's 16
 * bars.
 */
using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Music;

/// <summary>Celebration: bells and marimba in C, soft claps on two and four.</summary>
public static class FinaleTheme
{
    private const string TUNE =
        "C5/.5 E5/.5 G5/.5 C6/.5 G5/1 E5/1 | A5/1 C6/.5 A5/.5 F5/1 A5/1 |" +
        "G5/.5 A5/.5 G5/.5 F5/.5 E5/1 D5/1 | E5/1 C5/1 G4/1 -/1 |" +
        "A4/.5 C5/.5 E5/.5 A5/.5 G5/1 E5/1 | F5/.5 G5/.5 A5/1 C6/1 A5/1 |" +
        "B5/1 A5/.5 G5/.5 D5/1 G5/1 | B5/2 D6/2 |" +
        "C6/1 G5/.5 E5/.5 G5/1 C6/1 | A5/1 F5/.5 A5/.5 C6/2 |" +
        "B5/1 G5/.5 B5/.5 D6/1 B5/1 | G5/1 E5/1 B4/1 E5/1 |" +
        "F5/.5 A5/.5 C6/1 A5/.5 F5/.5 C5/1 | D5/.5 G5/.5 B5/1 A5/.5 G5/.5 F5/1 | E5/1 G5/1 C6/2 | D6/1 B5/1 G5/1 -/1";

    private const string CHORDS = "C F G C Am F G G C F G Em F G C G";

    public static Signal Render()
    {
        var score = new Score(beatsPerMinute: 120, beatsPerBar: 4, bars: 16);
        Chord[][] bars = Arranger.Bars(CHORDS);
        Arranger.Tune(score, TUNE, Struck.bell, gain: 0.45, pan: 0.15);
        Arranger.Tune(score, TUNE, Struck.marimba, gain: 0.3, pan: -0.15);
        Arranger.PadBed(score, bars, Pitch.MidiOf("F3"), gain: 0.26);
        Arranger.BassLine(score, bars, [(0, 1), (1.5, 5), (2, 1), (3, 5)], gain: 0.42);
        // Eight beat positions go with eight chord steps. By Chord.Tone's count, step 3 on a triad
        // is the root an octave up (3 / 3 = 1, 3 % 3 = 0).
        Arranger.Arpeggio(score, bars, [0, 0.5, 1, 1.5, 2, 2.5, 3, 3.5], [0, 1, 2, 3, 2, 1, 2, 3], Pitch.MidiOf("C4"),
            Struck.marimba, gain: 0.1, pan: -0.5);
        Rhythm.Add(score, new Noise(23), kickBeats: [0, 2], knockBeats: [1, 3], useClap: true);
        return score.RenderLoop(reverbShare: 0.35);
    }
}
