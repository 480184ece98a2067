namespace Zibo.Voices;

/// <summary>
/// Holds a signal under a ceiling by turning it down smoothly around the few peaks that would pass it, so every
/// clip can reach the same loudness without clipping. The gain eases down ahead of a peak (a backward pass)
/// and recovers after it (a forward pass); it never rises above what each sample allows.
/// </summary>
public static class PeakLimiter
{
    private const double ATTACK_SECONDS = 0.003;
    private const double RELEASE_SECONDS = 0.08;

    /// <summary>Limits in place; returns the deepest gain reduction in dB (0 when nothing was touched).</summary>
    public static double Apply(double[] samples, double ceiling, int sampleRate)
    {
        var gain = new double[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            double level = Math.Abs(samples[i]);
            gain[i] = level > ceiling ? ceiling / level : 1.0;
        }
        double release = 1 - Math.Exp(-1.0 / (RELEASE_SECONDS * sampleRate));
        double attack = 1 - Math.Exp(-1.0 / (ATTACK_SECONDS * sampleRate));
        for (int i = 1; i < gain.Length; i++)
        {
            gain[i] = Math.Min(gain[i], gain[i - 1] + (1 - gain[i - 1]) * release);
        }
        for (int i = gain.Length - 2; i >= 0; i--)
        {
            gain[i] = Math.Min(gain[i], gain[i + 1] + (1 - gain[i + 1]) * attack);
        }
        double deepest = 1.0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain[i];
            deepest = Math.Min(deepest, gain[i]);
        }
        return -20 * Math.Log10(deepest);
    }
}
