namespace Zibo.Runtime;

/// <summary>
/// The game's clocks. Game time follows <see cref="timeScale"/> (0 stops it: the pause); unscaled time follows the
/// frames; the physics step runs at a fixed 0.02 s of game time.
/// </summary>
public static class GameTime
{
    public const float fixedDeltaTime = 0.02f;

    /// <summary>The longest frame the game simulates, so a stall never runs hundreds of physics steps.</summary>
    public const float maximumDeltaTime = 0.1f;

    public static float timeScale = 1f;

    /// <summary>Game seconds since start-up, exact enough to stamp and compare events.</summary>
    public static double timeExact { get; internal set; }
    public static double unscaledTimeExact { get; internal set; }

    public static float time => (float)timeExact;
    public static float unscaledTime => (float)unscaledTimeExact;
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }

    /// <summary>Game time of the physics step being run (or of the last one).</summary>
    public static double fixedTimeExact { get; internal set; }

    /// <summary>Number of the frame being run, counted from 1.</summary>
    public static int frameCount { get; internal set; }

    /// <summary>True while physics steps run, so that deltaTime reads the step length there.</summary>
    public static bool inFixedStep { get; internal set; }

    internal static void Reset()
    {
        timeScale = 1f;
        timeExact = unscaledTimeExact = fixedTimeExact = 0;
        deltaTime = unscaledDeltaTime = 0;
        frameCount = 0;
        inFixedStep = false;
    }
}
