/*
 * Turns scenario text into a list of commands in script order, stopping at the first mistake with
 * an exception that carries its line number. Parse drops comments and blank lines, then hands the
 * words of each remaining line to ParseLine, which chooses the command by its first word. The
 * helpers for a line share one Words cursor, so the order in which they read arguments is the
 * grammar, and a final check rejects words left over.
 */
using System.Globalization;
using System.Numerics;
using Zibo.Runtime.Input;

namespace Zibo.Runtime.Scenario;

/// <summary>A script mistake, reported with its line (a usage error).</summary>
public sealed class ScenarioSyntaxException : Exception
{
    public ScenarioSyntaxException(int line, string message) : base($"line {line}: {message}") { }
}

/// <summary>
/// Reads a scenario: one command a line, <c>#</c> starts a comment. Points are reference pixels (1920×1080, origin
/// top-left) or <c>@NAME</c>, the centre of that object on screen.
/// </summary>
public static class ScenarioScript
{
    public const float defaultTimeout = 30f;
    public const float defaultDragSeconds = 0.5f;

    public static List<ScenarioCommand> Parse(string text)
    {
        var commands = new List<ScenarioCommand>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var content = lines[i];
            var hash = content.IndexOf('#');
            // The cut applies even inside a word, so no file name or field value can contain a
            // hash.
            if (hash >= 0) content = content[..hash];
            // A null separator splits on any white space; there is no quoting, so an argument
            // cannot contain spaces.
            var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            // Blank and comment lines count too, so the number matches the one an editor shows.
            commands.Add(ParseLine(i + 1, words));
        }
        return commands;
    }

    static ScenarioCommand ParseLine(int line, string[] w)
    {
        var reader = new Words(line, w);
        var verb = reader.Next("a command").ToLowerInvariant();
        ScenarioCommand command = verb switch
        {
            "wait" => new WaitCommand(line, reader.Seconds()),
            "until" => ParseUntil(line, reader),
            "tap" => new TapCommand(line, reader.Point()),
            "press" => new PressCommand(line, reader.Point()),
            "move" => new MoveCommand(line, reader.Point()),
            "release" => new ReleaseCommand(line),
            "drag" => new DragCommand(line, reader.Point(), reader.Point(), reader.hasMore ? reader.Seconds() : defaultDragSeconds),
            "pinch" => new PinchCommand(line, reader.Point()),
            "tilt" => ParseTilt(line, reader),
            "back" => new BackCommand(line),
            "key" => new KeyCommand(line, reader.KeyName()),
            "screenshot" => new ScreenshotCommand(line, reader.Next("a file name")),
            "quit" => new QuitCommand(line),
            _ => throw new ScenarioSyntaxException(line, $"unknown command \"{verb}\""),
        };
        reader.End();
        return command;
    }

    static ScenarioCommand ParseUntil(int line, Words reader)
    {
        var what = reader.Next("\"scene\" or \"event\"").ToLowerInvariant();
        if (what == "scene")
        {
            var name = reader.Next("a scene name");
            return new UntilSceneCommand(line, name, reader.Timeout());
        }
        if (what != "event") throw new ScenarioSyntaxException(line, "until needs \"scene\" or \"event\"");
        var kind = reader.Next("an event kind");
        var fields = new List<(string, string)>();
        // The lower-case word "timeout" ends the fields, of which there may be none; the word
        // itself is left for Timeout to consume.
        while (reader.hasMore && reader.Peek() != "timeout")
        {
            var pair = reader.Next("FIELD=VALUE");
            var eq = pair.IndexOf('=');
            // Rejects a missing "=" and an empty field name. Only the first "=" splits, so "a=b=c"
            // gives field "a" with value "b=c", and "a=" gives an empty value.
            if (eq <= 0) throw new ScenarioSyntaxException(line, $"\"{pair}\" is not FIELD=VALUE");
            fields.Add((pair[..eq], pair[(eq + 1)..]));
        }
        return new UntilEventCommand(line, kind, fields, reader.Timeout());
    }

    static ScenarioCommand ParseTilt(int line, Words reader)
    {
        var value = reader.Number("a tilt");
        // Stays null without "for", which keeps an omitted duration distinct from "for 0".
        float? seconds = null;
        if (reader.hasMore)
        {
            if (reader.Next("\"for\"") != "for") throw new ScenarioSyntaxException(line, "tilt takes \"for S\"");
            seconds = reader.Seconds();
        }
        return new TiltCommand(line, value, seconds);
    }

    sealed class Words
    {
        readonly int line;
        readonly string[] words;
        int at;

        public Words(int line, string[] words)
        {
            this.line = line;
            this.words = words;
        }

        public bool hasMore => at < words.Length;

        /// <summary>
        /// Does no bounds check, so test hasMore first.
        /// </summary>
        public string Peek() => words[at];

        public string Next(string what)
        {
            if (!hasMore) throw new ScenarioSyntaxException(line, $"missing {what}");
            return words[at++];
        }

        public float Number(string what)
        {
            var word = Next(what);
            // The invariant culture makes "0.5" read alike on every system. TryParse accepts "NaN"
            // and "Infinity", hence the finite check.
            if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                throw new ScenarioSyntaxException(line, $"\"{word}\" is not {what}");
            return v;
        }

        public float Seconds()
        {
            var v = Number("a number of seconds");
            if (v < 0) throw new ScenarioSyntaxException(line, "seconds cannot be negative");
            return v;
        }

        public float Timeout()
        {
            if (!hasMore) return defaultTimeout;
            if (Next("\"timeout\"") != "timeout") throw new ScenarioSyntaxException(line, "expected \"timeout S\"");
            return Seconds();
        }

        public ScriptPoint Point()
        {
            var first = Next("a point");
            if (first.StartsWith('@'))
            {
                if (first.Length == 1) throw new ScenarioSyntaxException(line, "@ needs an object name");
                return new ScriptPoint(null, first[1..]);
            }
            // The word was a coordinate, not a name, so step back and let Number read it again as
            // x.
            at--;
            var x = Number("an x coordinate");
            var y = Number("a y coordinate");
            return new ScriptPoint(new Vector2(x, y), null);
        }

        public Key KeyName()
        {
            var word = Next("a key name");
            // Enum.TryParse would take "5" as the enum's numeric value, so a single digit is
            // turned into the name "Digit5" first.
            var name = word.Length == 1 && char.IsDigit(word[0]) ? "Digit" + word : word;
            if (name.Equals("esc", StringComparison.OrdinalIgnoreCase)) name = nameof(Key.Escape);
            if (!Enum.TryParse<Key>(name, true, out var key)) throw new ScenarioSyntaxException(line, $"unknown key \"{word}\"");
            return key;
        }

        public void End()
        {
            if (hasMore) throw new ScenarioSyntaxException(line, $"unexpected \"{words[at]}\"");
        }
    }
}
