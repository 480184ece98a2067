using Zibo.Sounds.Dsp;

namespace Zibo.Sounds.Instruments;

/// <summary>
/// Mallet and bell voices: a sum of decaying sine partials. Upper partials die quickly, which is what keeps
/// them round rather than bright.
/// </summary>
public static class Struck
{
    /// <summary>Wooden bar: strong fundamental, the bar's tuned fourth harmonic and a faint tenth.</summary>
    public static readonly Partial[] marimba =
    [
        new(1.0, 1.0, 0.45),
        new(3.98, 0.28, 0.07),
        new(9.9, 0.06, 0.025),
    ];

    /// <summary>Celesta-like music box tone.</summary>
    public static readonly Partial[] celesta =
    [
        new(1.0, 1.0, 0.8),
        new(2.0, 0.18, 0.35),
        new(4.0, 0.08, 0.12),
        new(6.02, 0.03, 0.06),
    ];

    /// <summary>Small bell: slightly inharmonic partials give the shimmer, kept low so it does not clang.</summary>
    public static readonly Partial[] bell =
    [
        new(1.0, 1.0, 1.2),
        new(2.01, 0.3, 0.6),
        new(2.76, 0.16, 0.35),
        new(5.4, 0.06, 0.15),
        new(8.93, 0.025, 0.08),
    ];

    public static Signal Note(double frequency, Partial[] partials, double seconds, double attackSeconds = 0.003)
    {
        Signal note = Signal.OfSeconds(1, seconds);
        double[] samples = note.channels[0];
        // Low notes ring longer, as on a real bar.
        double ringScale = Math.Clamp(Math.Pow(523.25 / frequency, 0.5), 0.6, 1.8);
        foreach (Partial partial in partials)
        {
            double f = frequency * partial.ratio;
            if (f > Signal.SAMPLE_RATE * 0.45)
            {
                continue;
            }
            double omega = 2 * Math.PI * f / Signal.SAMPLE_RATE;
            double decay = partial.decaySeconds * ringScale;
            for (int i = 0; i < samples.Length; i++)
            {
                double t = (double)i / Signal.SAMPLE_RATE;
                samples[i] += partial.level * Envelope.Struck(t, attackSeconds, decay) * Math.Sin(omega * i);
            }
        }
        note.FadeEdges(0, Math.Min(0.05, seconds / 4));
        return note;
    }
}
