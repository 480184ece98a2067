using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Effects;

/// <summary>Marimba notes for the colour buttons, climbing a major pentatonic so any order sounds friendly.</summary>
public static class ColourNotes
{
    public static readonly string[] scale = ["C5", "D5", "E5", "G5", "A5", "C6", "D6", "E6", "G6", "A6"];

    public static Signal Note(string pitch)
    {
        Signal note = Struck.Note(Pitch.FrequencyOf(pitch), Struck.marimba, 0.9);
        Signal roomed = Reverb.Blend(note, 0.2);
        roomed.FadeEdges(0, 0.2);
        return roomed;
    }
}
