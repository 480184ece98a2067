using System.Text.Json;
using Zibo.Game.Languages;
using Zibo.Game.Narration;
using Zibo.Game.Scenes;
using Zibo.Game.UI;
using Zibo.Runtime;
using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.Services;

namespace Zibo.Game.Tests.Narrators;

/// <summary>
/// A headless scene holding the narrator (or the timing debugger) as the kit builds it, a back stack, and
/// narration files made up on the spot. Lines use keys the text table does not have, so they show as written.
/// </summary>
sealed class NarratorStage : IDisposable
{
    /// <summary>Time between two physics steps, plus the frame that may hold the step back.</summary>
    public const double stepSlack = GameTime.fixedDeltaTime + HeadlessGame.frameSeconds;

    public readonly HeadlessGame game = new();
    public NarratorController narrator = null!;
    public NarratorDebugController debugger = null!;
    public BackPressController backStack = null!;

    public NarratorStage(bool withDebugger = false)
    {
        Device.systemLanguage = "en";
        game.Start(_ =>
        {
            SceneKit.MainCamera(Color.white);
            var canvas = SceneKit.Canvas("Canvas");
            backStack = new SceneObject("BackPress").AddComponent<BackPressController>();
            if (withDebugger) debugger = NarratorKit.AddDebugger(canvas);
            else narrator = NarratorKit.AddNarrator(canvas);
        });
        game.Frame();
    }

    /// <summary>A narration of these lines (one empty "Timings" row each) spoken by a clip of that length.</summary>
    public static NarrationFile File(float clipSeconds, params string[] lines)
        => FromJson(JsonSerializer.Serialize(new { Text = lines, Timings = lines.Select(_ => Array.Empty<float>()) }), clipSeconds);

    public static NarrationFile FromJson(string? json, float clipSeconds = 30f)
        => new("fixture", json == null ? null : new TextAsset("narration/fixture.json", json),
            new AudioClip("audio/voice/english/fixture.ogg", "fixture.ogg", clipSeconds));

    public TraceEvent[] Events(string kind) => game.Events(kind).ToArray();

    public TraceEvent[] Words() => Events("narration-word");

    public TraceEvent[] Lines() => Events("narration-line");

    public TraceEvent? Completion() => Events("narration-complete").SingleOrDefault();

    public string[] Errors() => Events("log").Where(e => e.Text("level") == "error").Select(e => e.Text("message")!).ToArray();

    public bool RunUntilEvent(string kind, float timeoutSeconds = 30f) => game.RunUntil(() => game.Events(kind).Any(), timeoutSeconds);

    public void Dispose()
    {
        game.Dispose();
        Localization.CurrentLanguage = Localization.ENGLISH;
        Device.ResetOverrides();
    }
}
