/*
 * Converts between decibels and amplitude gain; 20 dB is a factor of ten.
 */
namespace Zibo.Sounds.Dsp;

public static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10.0, decibels / 20.0);

    /// <summary>
    /// The floor makes a gain of zero come out as -240 instead of negative infinity.
    /// </summary>
    public static double FromGain(double gain) => 20.0 * Math.Log10(Math.Max(gain, 1e-12));
}
