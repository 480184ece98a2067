/*
 * Places a drum pattern on a Score, repeated for each of its bars; nothing is mixed here, as
 * Score.Add only stores the sounds until RenderLoop.
 */
using Zibo.Sounds.Instruments;
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Music;

/// <summary>A quiet beat under the livelier loops: felt kick, a knock or clap on the back beats, shaker eighths.</summary>
public static class Rhythm
{
    public static void Add(Score score, Noise noise, double[] kickBeats, double[] knockBeats, bool useClap)
    {
        Signal kick = Percussion.SoftKick();
        Signal knock = useClap ? Percussion.Clap(noise) : Percussion.WoodBlock();
        for (int bar = 0; bar < score.bars; bar++)
        {
            // Beats count from the start of the loop: in 4/4, beat 1 of bar index 2 is stored at 2
            // * 4 + 1 = 9.
            double barStart = bar * score.beatsPerBar;
            foreach (double beat in kickBeats)
            {
                score.Add(barStart + beat, kick, 0.5);
            }
            foreach (double beat in knockBeats)
            {
                score.Add(barStart + beat, knock, useClap ? 0.22 : 0.12, useClap ? 0.0 : 0.3);
            }
            for (double beat = 0; beat < score.beatsPerBar; beat += 0.5)
            {
                // Steps of 0.5 are exact in a double, so the remainder is exactly 0 on whole
                // beats.
                double level = beat % 1 == 0 ? 0.6 : 1.0;
                score.Add(barStart + beat, Percussion.Shaker(noise, level), 0.08, -0.3);
            }
        }
    }
}
