/*
 * Describes the steps of a script as plain records, one type per command, which ScenarioPlayer
 * runs by switching on the type. Each carries its script line so that a failure can name it. A new
 * type needs a case in that switch, because an unmatched command ends there at once, with no frame
 * and no error.
 */
using System.Numerics;

namespace Zibo.Runtime.Scenario;

/// <summary>A point of a script: reference pixels, or the centre of a named object on screen.</summary>
public readonly record struct ScriptPoint(Vector2? position, string? objectName)
{
    /// <summary>
    /// One of the two must be set: without a name, position is read unchecked and a null throws.
    /// </summary>
    public override string ToString() => objectName != null ? "@" + objectName : $"{position!.Value.X} {position.Value.Y}";
}

public abstract record ScenarioCommand(int line);

public sealed record WaitCommand(int line, float seconds) : ScenarioCommand(line);
public sealed record UntilSceneCommand(int line, string scene, float timeout) : ScenarioCommand(line);
/// <summary>
/// Every listed field must match; an empty list accepts any event of the kind.
/// </summary>
public sealed record UntilEventCommand(int line, string kind, IReadOnlyList<(string field, string value)> fields, float timeout) : ScenarioCommand(line);
public sealed record TapCommand(int line, ScriptPoint point) : ScenarioCommand(line);
public sealed record PressCommand(int line, ScriptPoint point) : ScenarioCommand(line);
public sealed record MoveCommand(int line, ScriptPoint point) : ScenarioCommand(line);
public sealed record ReleaseCommand(int line) : ScenarioCommand(line);
public sealed record DragCommand(int line, ScriptPoint from, ScriptPoint to, float seconds) : ScenarioCommand(line);
public sealed record PinchCommand(int line, ScriptPoint point) : ScenarioCommand(line);
public sealed record TiltCommand(int line, float value, float? seconds) : ScenarioCommand(line);
public sealed record BackCommand(int line) : ScenarioCommand(line);
public sealed record KeyCommand(int line, Input.Key key) : ScenarioCommand(line);
public sealed record ScreenshotCommand(int line, string file) : ScenarioCommand(line);
public sealed record QuitCommand(int line) : ScenarioCommand(line);
