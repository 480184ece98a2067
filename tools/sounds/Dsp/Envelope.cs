namespace Zibo.Sounds.Dsp;

/// <summary>Amplitude shapes, as functions of the time since the note began.</summary>
public static class Envelope
{
    /// <summary>A soft linear attack into an exponential decay with time constant <paramref name="decay"/>.</summary>
    public static double Struck(double t, double attack, double decay) =>
        t < 0 ? 0 : t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>Attack, hold at full level, then a raised-cosine release; zero after <paramref name="length"/>.</summary>
    public static double Held(double t, double attack, double length, double release)
    {
        if (t < 0 || t >= length)
        {
            return 0;
        }
        double rise = t < attack ? 0.5 - 0.5 * Math.Cos(Math.PI * t / attack) : 1.0;
        double releaseStart = length - release;
        double fall = t > releaseStart ? 0.5 + 0.5 * Math.Cos(Math.PI * (t - releaseStart) / release) : 1.0;
        return rise * fall;
    }
}
