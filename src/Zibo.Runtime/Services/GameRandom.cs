namespace Zibo.Runtime.Services;

/// <summary>The shared random generator of the game; tests and scenarios seed it so a run repeats exactly.</summary>
public static class GameRandom
{
    static Random shared = new();
    static int seedValue = Environment.TickCount;
    static int streams;

    public static int seed => seedValue;

    public static void Seed(int value)
    {
        seedValue = value;
        shared = new Random(value);
        streams = 0;
    }

    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1.</summary>
    public static int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : shared.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (float)shared.NextDouble() * (max - min);

    public static float value => (float)shared.NextDouble();

    /// <summary>A separate generator for effects (particles), so their draws never shift the game's own.</summary>
    public static Random CreateStream() => new(HashCode.Combine(seedValue, ++streams));
}
