using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Effects;

/// <summary>"You did it!": a marimba run up the major chord landing on a bell chord with a twinkle.</summary>
public static class SuccessJingle
{
    public static Signal Render()
    {
        var noise = new Noise(3);
        var jingle = Signal.OfSeconds(1, 1.6);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < run.Length; i++)
        {
            jingle.Mix(Struck.Note(Pitch.FrequencyOf(run[i]), Struck.marimba, 0.8), i * 0.11, 0.5);
        }
        foreach (string note in new[] { "E5", "G5", "C6", "E6" })
        {
            jingle.Mix(Struck.Note(Pitch.FrequencyOf(note), Struck.bell, 1.2), 0.46, 0.2);
        }
        jingle.Mix(Sparkle.Run(noise, 0.3, 5, "G6", "E7", rising: true), 0.5, 0.18);
        Signal roomed = Reverb.Blend(jingle, 0.3);
        roomed.FadeEdges(0.002, 0.35);
        return roomed;
    }
}
