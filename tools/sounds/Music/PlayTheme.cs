/*
 * Builds a 16-bar loop at 116 beats a minute, 64 beats or about 33.1 seconds long. Render gathers
 * the pitched parts and the beat in one Score and renders them together at the end. Changing the
 * number of bars means changing the tune, the chord row and the Score together.
 */
using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Music;

/// <summary>Mini-games and the operation: a bouncy marimba tune in G with a walking bass and a light shaker.</summary>
public static class PlayTheme
{
    /// <summary>
    /// In Melody.Parse's notation each bar must add up to 4 beats; the first does so as .5 + .5 + 1
    /// + .5 + .5 + 1.
    /// </summary>
    private const string TUNE =
        "B4/.5 D5/.5 G5/1 F#5/.5 E5/.5 D5/1 | E5/.5 G5/.5 B5/1 A5/.5 G5/.5 E5/1 |" +
        "E5/.5 G5/.5 C6/1 B5/.5 A5/.5 G5/1 | F#5/.5 E5/.5 D5/1 A4/1 -/1 |" +
        "B4/.5 D5/.5 G5/1 F#5/.5 E5/.5 D5/1 | G5/.5 F#5/.5 E5/1 B4/1 E5/1 |" +
        "C5/.5 E5/.5 A5/1 F#5/.5 E5/.5 D5/1 | G5/2 -/1 D5/1 |" +
        "E5/1 G5/.5 E5/.5 C5/1 E5/1 | F#5/1 A5/.5 F#5/.5 D5/1 F#5/1 |" +
        "D5/.5 F#5/.5 B5/1 A5/.5 F#5/.5 D5/1 | E5/.5 F#5/.5 G5/1 B5/2 |" +
        "C6/1 B5/.5 A5/.5 G5/1 E5/1 | D5/1 E5/.5 F#5/.5 A5/2 | G5/1 D5/1 B4/1 D5/1 | F#5/1 A5/1 D5/1 -/1";

    private const string CHORDS = "G Em C D G Em Am/D G C D Bm Em C D G D";

    public static Signal Render()
    {
        var score = new Score(beatsPerMinute: 116, beatsPerBar: 4, bars: 16);
        Chord[][] bars = Arranger.Bars(CHORDS);
        Arranger.Tune(score, TUNE, Struck.marimba, gain: 0.6, pan: 0.1);
        Arranger.PadBed(score, bars, Pitch.MidiOf("F3"), gain: 0.22);
        Arranger.BassLine(score, bars, [(0, 1), (1, 5), (2, 1), (3, 5)], gain: 0.42);
        Arranger.Arpeggio(score, bars, [0.5, 1.5, 2.5, 3.5], [2, 1, 2, 3], Pitch.MidiOf("D4"),
            Struck.celesta, gain: 0.12, pan: -0.45);
        // Without the clap, beats 1 and 3 get the wood block, which Rhythm places off centre.
        Rhythm.Add(score, new Noise(11), kickBeats: [0, 2], knockBeats: [1, 3], useClap: false);
        return score.RenderLoop(reverbShare: 0.3);
    }
}
