namespace Zibo.Sounds.Dsp;

/// <summary>A seeded generator of its own, so every run renders the very same samples.</summary>
public sealed class Noise
{
    private ulong state;

    public Noise(ulong seed)
    {
        state = seed * 0x9E3779B97F4A7C15UL + 1;
    }

    public double NextUnit()
    {
        // xorshift64*
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        ulong value = state * 0x2545F4914F6CDD1DUL;
        return (value >> 11) * (1.0 / (1UL << 53));
    }

    /// <summary>White noise sample in -1..1.</summary>
    public double NextSample() => NextUnit() * 2.0 - 1.0;

    public double Between(double low, double high) => low + (high - low) * NextUnit();
}
