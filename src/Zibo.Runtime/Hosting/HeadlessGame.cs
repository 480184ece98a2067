using System.Numerics;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Input;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.Services;
using Zibo.Runtime.Storage;

namespace Zibo.Runtime.Hosting;

/// <summary>
/// The game in a test: the headless host on the virtual clock (1/60 s a frame), a data folder of its own, the trace
/// kept in memory, and input set by hand. Dispose ends the scene and removes the data folder.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float frameSeconds = HeadlessPlatform.frameSeconds;

    public readonly Engine engine;
    public readonly HeadlessPlatform platform = new();
    public readonly RawInput input = new();
    public readonly string dataFolder;
    readonly bool ownsFolder;

    public HeadlessGame(string? dataFolderPath = null, int seed = 1)
    {
        ownsFolder = dataFolderPath == null;
        dataFolder = dataFolderPath ?? Path.Combine(Path.GetTempPath(), "zibo-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        DataFolder.path = dataFolder;
        Preferences.Reload();
        DiskCache.folder = null;
        Device.ResetOverrides();
        GameRandom.Seed(seed);
        Trace.Record(true);
        engine = new Engine(platform);
    }

    public Scene scene => Scene.current;
    public IReadOnlyList<TraceEvent> events => Trace.events;

    /// <summary>Registers a scene built by the test and loads it; its first frame has not run yet.</summary>
    public Scene Start(Action<Scene> build, string name = "Test")
    {
        SceneManager.Register(name, build);
        engine.Start(name);
        return scene;
    }

    public Scene Load(string sceneName)
    {
        engine.Start(sceneName);
        return scene;
    }

    public void Frame() => engine.Frame(frameSeconds, input);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until at least this much frame time has passed.</summary>
    public void Seconds(float seconds)
    {
        var end = GameTime.unscaledTimeExact + seconds - 1e-9;
        while (GameTime.unscaledTimeExact < end) Frame();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        var end = GameTime.unscaledTimeExact + timeoutSeconds;
        while (!condition())
        {
            if (GameTime.unscaledTimeExact >= end) return false;
            Frame();
        }
        return true;
    }

    /// <summary>Presses and releases the primary pointer at a screen point, one frame apart.</summary>
    public void Tap(Vector2 screen)
    {
        input.pointer = screen;
        input.primaryDown = true;
        Frame();
        input.primaryDown = false;
        Frame();
    }

    /// <summary>Taps the centre of a point given in reference pixels (1920×1080, top-left origin).</summary>
    public void TapReference(Vector2 reference) => Tap(ReferencePixels.ToScreen(reference, platform.screenSize));

    public IEnumerable<TraceEvent> Events(string kind) => events.Where(e => e.kind == kind);

    public void Dispose()
    {
        engine.Shutdown();
        Trace.Record(false);
        Preferences.Reload();
        if (ownsFolder)
        {
            try { Directory.Delete(dataFolder, true); }
            catch (IOException) { }
        }
    }
}
