using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Input;
using Zibo.Runtime.Scenario;

namespace Zibo.Runtime.Hosting;

/// <summary>
/// Runs frames until the window closes, the game quits or the scenario ends, and reports the run's summary.
/// Exit codes: 0 done, 1 a scenario's wait timed out (its reason goes to standard error).
/// </summary>
public sealed class GameLoop
{
    readonly Engine engine;
    readonly IHostWindow window;
    readonly ScenarioPlayer? scenario;
    readonly RawInput raw = new();
    readonly List<(double at, string file)> timedScreenshots;
    readonly System.Diagnostics.Stopwatch wall = System.Diagnostics.Stopwatch.StartNew();

    /// <summary>Runs once, right after the first frame has been drawn.</summary>
    public Action? afterFirstFrame;

    /// <summary>Most frames to run; 0 runs until something ends the loop.</summary>
    public int frameLimit;

    double firstFrameSeconds;

    static double SinceProcessStart()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    public GameLoop(Engine engine, IHostWindow window, ScenarioPlayer? scenario, IEnumerable<(double at, string file)>? screenshots = null)
    {
        this.engine = engine;
        this.window = window;
        this.scenario = scenario;
        timedScreenshots = screenshots?.OrderBy(s => s.at).ToList() ?? new();
        if (scenario != null && window.canScreenshot) scenario.requestScreenshot = window.RequestScreenshot;
    }

    public int Run()
    {
        var frames = 0;
        while (!window.shouldClose && !engine.quitRequested)
        {
            var seconds = window.BeginFrame(raw);
            // The script starts once the first frame is on screen, so "quit" alone measures start-up.
            if (scenario != null && frames > 0 && !scenario.BeforeFrame(raw)) break;
            while (timedScreenshots.Count > 0 && timedScreenshots[0].at <= GameTime.unscaledTimeExact + seconds + 1e-9)
            {
                if (window.canScreenshot) window.RequestScreenshot(timedScreenshots[0].file);
                timedScreenshots.RemoveAt(0);
            }
            engine.Frame(seconds, raw);
            frames++;
            if (frames == 1)
            {
                firstFrameSeconds = SinceProcessStart();
                afterFirstFrame?.Invoke();
            }
            if (frameLimit > 0 && frames >= frameLimit) break;
        }
        var code = 0;
        if (scenario?.status == ScenarioStatus.Failed)
        {
            Console.Error.WriteLine($"scenario failed: {scenario.failure}");
            code = 1;
        }
        ReportSummary(frames);
        return code;
    }

    void ReportSummary(int frames)
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        Trace.Emit("summary",
            ("frames", frames),
            ("gameSeconds", Math.Round(GameTime.timeExact, 3)),
            ("wallSeconds", Math.Round(wall.Elapsed.TotalSeconds, 3)),
            ("firstFrameSeconds", Math.Round(firstFrameSeconds, 3)),
            ("peakMemoryMB", Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024.0), 1)));
        Trace.Flush();
    }
}
