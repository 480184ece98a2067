/*
 * Builds a 16-bar loop of 64 beats at 0.6 seconds each, 38.4 seconds in all. Render fills one
 * Score with tune, pads, bass and arpeggio, then has RenderLoop fold it into a loop, which must
 * come after the placing.
 */
using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Music;

/// <summary>Title screen: an unhurried music-box tune in C over a soft bed, with a marimba ticking quietly.</summary>
public static class HomeTheme
{
    private const string TUNE =
        "E5/1.5 D5/.5 C5/1 G4/1 | A4/1 C5/1 E5/2 | F5/1.5 E5/.5 D5/1 C5/1 | D5/3 -/1 |" +
        "E5/1.5 D5/.5 C5/1 G4/1 | A4/1 C5/1 E5/1 A5/1 | F5/1 E5/1 D5/1 B4/1 | C5/3 -/1 |" +
        "A5/1.5 G5/.5 F5/1 A5/1 | G5/1.5 F5/.5 E5/1 D5/1 | E5/1 G5/1 B5/1 G5/1 | A5/2 E5/2 |" +
        "F5/1 A5/1 G5/1 F5/1 | E5/1 D5/1 C5/1 D5/1 | C5/1 E5/1 G5/2 | F5/1 D5/1 B4/2";

    /// <summary>
    /// Sixteen space-separated entries match the 16 bars. "Dm/G" is a single entry and has to be
    /// split before Chord.Parse, which knows no quality "m/G".
    /// </summary>
    private const string CHORDS = "C Am F G C Am Dm/G C F G Em Am F G C G7";

    public static Signal Render()
    {
        var score = new Score(beatsPerMinute: 100, beatsPerBar: 4, bars: 16);
        Chord[][] bars = Arranger.Bars(CHORDS);
        Arranger.Tune(score, TUNE, Struck.celesta, gain: 0.55, pan: 0.1);
        Arranger.PadBed(score, bars, Pitch.MidiOf("F3"), gain: 0.32);
        Arranger.BassLine(score, bars, [(0, 1), (2, 5)], gain: 0.45);
        Arranger.Arpeggio(score, bars, [0.5, 1.5, 2.5, 3.5], [1, 2, 3, 2], Pitch.MidiOf("C4"),
            Struck.marimba, gain: 0.16, pan: -0.4);
        return score.RenderLoop(reverbShare: 0.35);
    }
}
