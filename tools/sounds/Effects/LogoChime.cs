using Zibo.Sounds.Dsp;
using Zibo.Sounds.Instruments;

namespace Zibo.Sounds.Effects;

/// <summary>
/// Tiny Owl Studio's signature: a rising twinkle, two soft owl hoots ("hoo-hoo", falling a third) and a warm
/// bell chord that rings out.
/// </summary>
public static class LogoChime
{
    public static Signal Render()
    {
        var noise = new Noise(1);
        var chime = Signal.OfSeconds(1, 2.8);
        chime.Mix(Sparkle.Run(noise, 0.45, 6, "C6", "C7", rising: true), 0.0, 0.22);
        chime.Mix(Sustained.Hoot(Pitch.FrequencyOf("G4"), 0.34, noise), 0.55, 0.8);
        chime.Mix(Sustained.Hoot(Pitch.FrequencyOf("E4"), 0.5, noise), 0.98, 0.85);
        foreach (string note in new[] { "C5", "E5", "G5", "C6" })
        {
            chime.Mix(Struck.Note(Pitch.FrequencyOf(note), Struck.bell, 1.5), 1.5, 0.22);
        }
        chime.Mix(Sustained.Pad(Pitch.FrequencyOf("C4"), 1.4, attack: 0.5, release: 0.8), 0.6, 0.18);
        Signal roomed = Reverb.Blend(chime, 0.4);
        roomed.FadeEdges(0.002, 0.4);
        return roomed;
    }
}
