/*
 * Low-pass, high-pass and band-pass differ only in the coefficients their factories compute; Next
 * runs the same recurrence for all. An instance remembers its last two inputs and outputs, so it
 * serves one channel, in sample order.
 */
namespace Zibo.Sounds.Dsp;

/// <summary>Second-order filter (RBJ cookbook forms), run in place over one channel.</summary>
public sealed class Biquad
{
    private readonly double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        // Dividing by a0 once here spares Next a division per sample.
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public static Biquad LowPass(double frequency, double q = 0.7071)
    {
        (double cos, double alpha) = Terms(frequency, q);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double frequency, double q = 0.7071)
    {
        (double cos, double alpha) = Terms(frequency, q);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad BandPass(double frequency, double q)
    {
        (double cos, double alpha) = Terms(frequency, q);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private static (double cos, double alpha) Terms(double frequency, double q)
    {
        // The cap keeps omega below pi, where the sine, and with it alpha, would reach zero and
        // the filter's ringing would no longer die away.
        double omega = 2 * Math.PI * Math.Min(frequency, Signal.SAMPLE_RATE * 0.45) / Signal.SAMPLE_RATE;
        return (Math.Cos(omega), Math.Sin(omega) / (2 * q));
    }

    public double Next(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value moves first; the other way round, x2 would receive the new sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    public void Apply(double[] samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Next(samples[i]);
        }
    }

    public static void Apply(Signal signal, Func<Biquad> make)
    {
        foreach (double[] channel in signal.channels)
        {
            // A fresh filter per channel keeps the history of one from leaking into the next.
            make().Apply(channel);
        }
    }
}
