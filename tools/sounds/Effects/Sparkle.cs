/*
 * Spreads bell notes evenly between two pitches, snaps each to a C major pentatonic and mixes them
 * with slight random timing and level.
 */
using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Effects;

/// <summary>A quick run of tiny high bells, the sound of something twinkling.</summary>
public static class Sparkle
{
    public static Signal Run(Noise noise, double seconds, int count, string lowest, string highest, bool rising)
    {
        int low = Pitch.MidiOf(lowest);
        int high = Pitch.MidiOf(highest);
        int[] pentatonic = [0, 2, 4, 7, 9];
        // The extra 0.8 s holds the last bell, which starts up to 0.012 s late and lasts 0.7 s.
        var sparkle = Signal.OfSeconds(1, seconds + 0.8);
        for (int i = 0; i < count; i++)
        {
            // A single note would otherwise divide zero by zero.
            double progress = count == 1 ? 0 : (double)i / (count - 1);
            double position = rising ? progress : 1 - progress;
            // Falling from E7 to C6 in five steps gives offsets of 16, 12, 8, 4 and 0 semitones;
            // the 8 snaps down to 7.
            int midi = SnapToScale(low + (int)Math.Round(position * (high - low)), pentatonic);
            double at = progress * seconds + noise.Between(0, 0.012);
            double level = 0.55 + 0.45 * noise.NextUnit();
            sparkle.Mix(Struck.Note(Pitch.FrequencyOf(midi), Struck.bell, 0.7, 0.002), at, level * (1 - 0.4 * progress));
        }
        // Bells this high only need their first partials; the rest would just hiss.
        Biquad.LowPass(8000).Apply(sparkle.channels[0]);
        return sparkle;
    }

    /// <summary>
    /// Steps down to the nearest scale tone, at most two semitones here. The scale needs a value
    /// from 0 to 11, or the loop never ends.
    /// </summary>
    private static int SnapToScale(int midi, int[] scale)
    {
        while (!scale.Contains(((midi % 12) + 12) % 12))
        {
            midi--;
        }
        return midi;
    }
}
