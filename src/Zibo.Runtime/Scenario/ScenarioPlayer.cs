/*
 * Runs script commands as iterators that are advanced once per frame. The host calls BeforeFrame
 * ahead of each frame; it resumes the current command, goes on to the next when one needs no more
 * frames, and copies the scripted input out. That input is one shared object, so a held pointer or
 * tilt lasts across commands until another changes it. Trace events are stored with the index of
 * the command then current, for until event to search, and Dispose must be called to end that
 * recording.
 */
using System.Numerics;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Input;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Scenario;

/// <summary>
/// Running is the only state that goes on: once the list is used up, a quit is reached or a command
/// fails, the status stays as it is.
/// </summary>
public enum ScenarioStatus { Running, Finished, Quit, Failed }

/// <summary>
/// Plays a scenario as the frames go by: each command sets the input of the frames it takes (a tap takes two, a
/// wait as many as its seconds). An <c>until event</c> is met by a matching event emitted since the previous
/// command began. Waits and timeouts count frame time, so they hold while game time is paused.
/// </summary>
public sealed class ScenarioPlayer : IDisposable
{
    readonly IReadOnlyList<ScenarioCommand> commands;
    readonly RawInput scripted = new();
    readonly List<(int command, TraceEvent e)> events = new();
    /// <summary>
    /// Events emitted before the first command starts are stored under -1, so that command can
    /// still match them.
    /// </summary>
    int index = -1;
    IEnumerator<bool>? running;

    /// <summary>Asks the host to save the next drawn frame to a file; absent where nothing is drawn.</summary>
    public Action<string>? requestScreenshot;

    public ScenarioStatus status { get; private set; } = ScenarioStatus.Running;
    public string? failure { get; private set; }

    public ScenarioPlayer(IReadOnlyList<ScenarioCommand> commands)
    {
        this.commands = commands;
        Trace.emitted += Record;
    }

    void Record(TraceEvent e) => events.Add((index, e));

    public void Dispose() => Trace.emitted -= Record;

    /// <summary>Sets this frame's input; returns false once the script has ended (no frame should run).</summary>
    public bool BeforeFrame(RawInput raw)
    {
        // Keys and wheel last one frame, so they are cleared here; pointer, button, pinch and tilt
        // keep their values.
        scripted.keysDown.Clear();
        scripted.wheel = 0;
        while (status == ScenarioStatus.Running)
        {
            if (running == null)
            {
                if (++index >= commands.Count)
                {
                    status = ScenarioStatus.Finished;
                    break;
                }
                // Keeps the events of the previous command: as command 5 starts, those stored
                // under 0 to 3 go and those under 4 stay, so an until event still sees what the
                // tap just before it caused.
                events.RemoveAll(x => x.command < index - 1);
                running = Run(commands[index]).GetEnumerator();
            }
            bool needsFrame;
            // Iterator bodies run only inside MoveNext, so a failure raised in any of the nested
            // helpers surfaces here.
            try { needsFrame = running.MoveNext() && running.Current; }
            catch (ScenarioFailure f)
            {
                Fail(commands[index], f.Message);
                break;
            }
            if (needsFrame)
            {
                raw.CopyFrom(scripted);
                return true;
            }
            // The command ended without asking for a frame, so the next one starts within the same
            // call; an until that is already met costs no frame.
            running = null;
        }
        return false;
    }

    void Fail(ScenarioCommand command, string reason)
    {
        status = ScenarioStatus.Failed;
        failure = $"line {command.line}: {reason}";
    }

    sealed class ScenarioFailure : Exception
    {
        public ScenarioFailure(string message) : base(message) { }
    }

    /// <summary>The frames of one command: yields true for each frame it needs, with the input set.</summary>
    IEnumerable<bool> Run(ScenarioCommand command)
    {
        switch (command)
        {
            case WaitCommand w:
                foreach (var f in For(w.seconds)) yield return f;
                break;
            case UntilSceneCommand u:
                foreach (var f in Until(u.timeout, () => Scene.hasCurrent && Scene.current.name == u.scene,
                             () => $"scene \"{u.scene}\" not reached within {u.timeout} s (now \"{(Scene.hasCurrent ? Scene.current.name : "none")}\")"))
                    yield return f;
                break;
            case UntilEventCommand u:
                foreach (var f in Until(u.timeout, () => HasEvent(u), () => $"no \"{u.kind}\" event{Describe(u.fields)} within {u.timeout} s"))
                    yield return f;
                break;
            case TapCommand t:
                scripted.pointer = Resolve(t.point);
                // Down for one frame and up for the next, so that both states reach the game.
                scripted.primaryDown = true;
                yield return true;
                scripted.primaryDown = false;
                yield return true;
                break;
            case PressCommand p:
                scripted.pointer = Resolve(p.point);
                scripted.primaryDown = true;
                yield return true;
                break;
            case MoveCommand m:
                scripted.pointer = Resolve(m.point);
                yield return true;
                break;
            case ReleaseCommand:
                scripted.primaryDown = false;
                yield return true;
                break;
            case DragCommand d:
                foreach (var f in Drag(d)) yield return f;
                break;
            case PinchCommand p:
                scripted.pointer = Resolve(p.point);
                scripted.pinchHeld = true;
                yield return true;
                scripted.pinchHeld = false;
                for (var i = 0; i < PinchGesture.closingFrames + 1; i++) yield return true;
                break;
            case TiltCommand t:
                scripted.tiltOverride = t.value;
                // With a duration the override is cleared afterwards, and the last frame delivers
                // that; without one it stays until another tilt command.
                if (t.seconds is { } duration)
                {
                    foreach (var f in For(duration)) yield return f;
                    scripted.tiltOverride = null;
                }
                yield return true;
                break;
            case BackCommand:
                scripted.keysDown.Add(Key.Escape);
                yield return true;
                break;
            case KeyCommand k:
                scripted.keysDown.Add(k.key);
                yield return true;
                break;
            case ScreenshotCommand s:
                if (requestScreenshot == null)
                    DebugLog.LogWarning($"Screenshot {s.file} skipped: nothing is drawn in this host.");
                else
                {
                    requestScreenshot(s.file);
                    yield return true;
                }
                break;
            case QuitCommand:
                // Ends the loop in BeforeFrame, which then returns false without running another
                // frame.
                status = ScenarioStatus.Quit;
                break;
        }
    }

    IEnumerable<bool> For(float seconds)
    {
        // The tiny margin absorbs rounding in summed frame times: 0.1 s at 60 frames a second
        // takes 6 frames, not a seventh. Zero seconds takes none.
        var end = GameTime.unscaledTimeExact + seconds - 1e-9;
        while (GameTime.unscaledTimeExact < end) yield return true;
    }

    IEnumerable<bool> Until(float timeout, Func<bool> met, Func<string> reason)
    {
        var end = GameTime.unscaledTimeExact + timeout;
        // The condition is tested before the deadline, so one met just as time runs out still
        // passes, and a zero timeout still gets one test.
        while (!met())
        {
            if (GameTime.unscaledTimeExact >= end) throw new ScenarioFailure(reason());
            yield return true;
        }
    }

    IEnumerable<bool> Drag(DragCommand d)
    {
        // Both ends are resolved once, so an object that moves during the drag is not followed.
        var from = Resolve(d.from);
        var to = Resolve(d.to);
        scripted.pointer = from;
        scripted.primaryDown = true;
        yield return true;
        var start = GameTime.unscaledTimeExact;
        while (GameTime.unscaledTimeExact - start < d.seconds - 1e-9)
        {
            // Adds the coming frame's time so the pointer moves from the first step: 0.05 s at 60
            // frames a second gives 1/3, 2/3 and 1. With the press, the rest at the end and the
            // release, that drag takes 6 frames.
            var t = d.seconds <= 0 ? 1f : (float)Math.Min(1, (GameTime.unscaledTimeExact - start + GameTime.unscaledDeltaTime) / d.seconds);
            scripted.pointer = Vector2.Lerp(from, to, t);
            yield return true;
        }
        scripted.pointer = to;
        yield return true;
        scripted.primaryDown = false;
        yield return true;
    }

    bool HasEvent(UntilEventCommand u)
        => events.Any(x => x.command >= index - 1 && x.e.kind == u.kind && u.fields.All(f => x.e.Text(f.field) == f.value));

    static string Describe(IReadOnlyList<(string field, string value)> fields)
        => fields.Count == 0 ? "" : " with " + string.Join(" ", fields.Select(f => $"{f.field}={f.value}"));

    /// <summary>A script point in screen pixels.</summary>
    Vector2 Resolve(ScriptPoint point)
    {
        var screen = Camera.screenSize;
        // Scaled by screen height alone: on a 1280 by 720 screen (960, 540) becomes (640, 360).
        if (point.position is { } reference) return ReferencePixels.ToScreen(reference, screen);
        if (!Scene.hasCurrent || ObjectBounds.Find(Scene.current, point.objectName!) is not { } obj)
            throw new ScenarioFailure($"no object named \"{point.objectName}\"");
        if (ObjectBounds.Screen(obj) is not { } rect)
            throw new ScenarioFailure($"object \"{point.objectName}\" has no place on screen");
        return rect.topLeft + rect.size / 2f;
    }
}
