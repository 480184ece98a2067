using Zibo.Runtime.Audio;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Input;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Runtime;

/// <summary>
/// Runs frames: input, audio clock, pending starts, the fixed physics steps, updates, delayed calls, coroutines,
/// tweens, late updates, drawing, end-of-frame work, destruction and scene replacement, in that order.
/// </summary>
public sealed class Engine
{
    static Engine? current;

    public static Engine instance => current ?? throw new InvalidOperationException("The engine is not running.");
    public static bool isRunning => current != null;

    public readonly IPlatform platform;
    double accumulator;

    /// <summary>Set when the game asked to quit; the host ends its loop.</summary>
    public bool quitRequested { get; internal set; }

    public Engine(IPlatform platform)
    {
        this.platform = platform;
        current = this;
        GameTime.Reset();
        InputSystem.Reset();
        AudioMixer.Reset(platform.audio);
        SpriteTextures.Reset();
        SceneManager.CancelPendingLoad();
    }

    public Scene scene => Scene.current;

    /// <summary>Builds the first scene at once.</summary>
    public void Start(string sceneName)
    {
        if (!SceneManager.IsInBuild(sceneName))
            throw new ArgumentException($"Scene \"{sceneName}\" is not in the build.", nameof(sceneName));
        SceneManager.LoadNow(sceneName);
    }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> (clamped) with this frame's raw input.</summary>
    public void Frame(float frameSeconds, RawInput input)
    {
        // The first frame happens at time 0: what starts with the game counts its delays from there.
        var unscaled = GameTime.frameCount == 0 ? 0f : Math.Clamp(frameSeconds, 0f, GameTime.maximumDeltaTime);
        GameTime.frameCount++;
        GameTime.unscaledDeltaTime = unscaled;
        GameTime.deltaTime = unscaled * GameTime.timeScale;
        GameTime.unscaledTimeExact += unscaled;
        GameTime.timeExact += GameTime.deltaTime;

        var s = scene;
        InputSystem.BeginFrame(input, platform.screenSize);
        AudioMixer.Advance(unscaled);
        s.RunPendingStarts();
        EventSystem.Process(s);
        RunFixedSteps(s);
        s.RunPendingStarts();
        s.RunUpdate();
        s.tweens.Update();
        s.delayedCalls.RunDue();
        s.coroutines.RunUpdatePhase();
        s.RunLateUpdate();
        if (platform.renderer != null) SceneRenderer.Draw(s, platform.renderer);
        s.coroutines.RunEndOfFramePhase();
        s.ProcessDestroyQueue();
        SceneManager.ApplyPendingLoad();
        platform.audio.Update();
    }

    void RunFixedSteps(Scene s)
    {
        accumulator += GameTime.deltaTime;
        var frameDelta = GameTime.deltaTime;
        while (accumulator + 1e-7 >= GameTime.fixedDeltaTime)
        {
            accumulator -= GameTime.fixedDeltaTime;
            GameTime.fixedTimeExact += GameTime.fixedDeltaTime;
            GameTime.inFixedStep = true;
            GameTime.deltaTime = GameTime.fixedDeltaTime;
            s.RunFixedUpdate();
            if (s.hasPhysics) s.physics.Step(GameTime.fixedDeltaTime);
            s.coroutines.RunFixedPhase();
            GameTime.inFixedStep = false;
            GameTime.deltaTime = frameDelta;
        }
    }

    public void RequestQuit() => quitRequested = true;

    /// <summary>Ends the scene and stops being the running engine.</summary>
    public void Shutdown()
    {
        if (Scene.hasCurrent) Scene.current.Unload();
        Trace.Flush();
        if (current == this) current = null;
    }
}
