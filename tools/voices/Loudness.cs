/*
 * Measures how loud a signal sounds as a single figure. Integrated filters a copy of the samples,
 * takes the mean square of overlapping blocks, and averages the blocks that pass an absolute and
 * then a relative gate. The input array is left unchanged, so a caller can measure a clip and then
 * scale it.
 */
namespace Zibo.Voices;

/// <summary>Integrated loudness of a mono signal in LUFS (ITU-R BS.1770-4: K-weighting, 400 ms blocks, two gates).</summary>
public static class Loudness
{
    public static double Integrated(double[] samples, int sampleRate)
    {
        double[] weighted = KWeighted(samples, sampleRate);
        int block = (int)(0.4 * sampleRate);
        int step = (int)(0.1 * sampleRate);
        var powers = new List<double>();
        // A signal shorter than 0.4 seconds is measured as one short block; an empty one has power
        // 0 and ends at the -70 floor.
        if (weighted.Length < block)
        {
            powers.Add(MeanSquare(weighted, 0, weighted.Length));
        }
        // Blocks overlap by three quarters: one second at 44100 Hz gives seven. A tail too short
        // for a full block is left out.
        for (int start = 0; start + block <= weighted.Length; start += step)
        {
            powers.Add(MeanSquare(weighted, start, block));
        }
        var aboveAbsolute = powers.Where(p => ToLufs(p) > -70).ToList();
        if (aboveAbsolute.Count == 0)
        {
            return -70;
        }
        // Averages powers, not decibels. Equal numbers of blocks at -20 and -40 average about -23,
        // so the gate is -33 and the result -20. The loudest block always passes, so the last
        // average is never empty.
        double relativeGate = ToLufs(aboveAbsolute.Average()) - 10;
        return ToLufs(aboveAbsolute.Where(p => ToLufs(p) > relativeGate).Average());
    }

    /// <summary>
    /// The lower bound keeps silence finite, at about -200.7.
    /// </summary>
    private static double ToLufs(double meanSquare) => -0.691 + 10 * Math.Log10(Math.Max(meanSquare, 1e-20));

    private static double MeanSquare(double[] samples, int start, int count)
    {
        double sum = 0;
        for (int i = start; i < start + count; i++)
        {
            sum += samples[i] * samples[i];
        }
        return count == 0 ? 0 : sum / count;
    }

    /// <summary>The standard's high shelf and high pass, derived for any sample rate.</summary>
    private static double[] KWeighted(double[] samples, int sampleRate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / sampleRate);
        double q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        double[] shelfB = [(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0];
        double[] shelfA = [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];

        // Reuses k, q and a0, so the shelf coefficients must be complete before this point.
        k = Math.Tan(Math.PI * 38.13547087602444 / sampleRate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        double[] passB = [1, -2, 1];
        double[] passA = [2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0];

        return Filter(Filter(samples, shelfB, shelfA), passB, passA);
    }

    /// <summary>
    /// Runs a second-order recursive filter from a silent start. Coefficients are already divided
    /// by a0, so a holds only the weights of the two previous outputs.
    /// </summary>
    private static double[] Filter(double[] x, double[] b, double[] a)
    {
        var y = new double[x.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            y[i] = b[0] * x[i] + b[1] * x1 + b[2] * x2 - a[0] * y1 - a[1] * y2;
            // The older value moves first; the other way round, both would hold x[i].
            x2 = x1;
            x1 = x[i];
            y2 = y1;
            y1 = y[i];
        }
        return y;
    }
}
