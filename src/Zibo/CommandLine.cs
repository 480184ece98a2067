/*
 * Turns the argument array into an object that Program reads. Parse walks the arguments in order,
 * with Value and Integer taking the following ones by moving the same index, and checks
 * combinations only at the end, so options may come in any order. Rejected input throws
 * UsageException, which Program prints with the usage text before ending with code 2.
 */
using System.Globalization;

namespace Zibo;

/// <summary>The options of the zibo command.</summary>
public sealed class CommandLine
{
    public bool headless;
    public string? script;
    public string? trace;
    public string? dataDir;
    public string? language;
    /// <summary>
    /// Null when not given; Program then seeds from the tick count.
    /// </summary>
    public int? seed;
    public int? year;
    public string? scene;
    public bool listObjects;
    /// <summary>
    /// Grows by one entry for each --screenshot-at, whereas repeating an option with a single field
    /// keeps its last value.
    /// </summary>
    public readonly List<(double at, string file)> screenshots = new();
    /// <summary>Options a scene reads for itself (for example the development scenes).</summary>
    public readonly Dictionary<string, string?> sceneOptions = new();

    public const string usage =
        "usage: zibo [--headless] [--script FILE] [--trace FILE] [--data-dir DIR] [--language CODE] [--seed N] [--year YYYY]\n" +
        "            [--scene NAME] [--list-objects] [--screenshot-at SECONDS FILE.png]... [--narration NAME] [--debugger]";

    /// <summary>Options that a scene may read, with whether they take a value.</summary>
    static readonly Dictionary<string, bool> sceneOptionNames = new() { ["--narration"] = true, ["--debugger"] = false };

    public sealed class UsageException : Exception
    {
        public UsageException(string message) : base(message) { }
    }

    public static CommandLine Parse(string[] args)
    {
        var o = new CommandLine();
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Length) throw new UsageException($"{arg} needs a value");
                // Moves the loop's own index, so the loop doesn't read the value as an option. The
                // next argument is taken as it is, even when it begins with dashes.
                return args[++i];
            }
            int Integer()
            {
                var v = Value();
                return int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new UsageException($"{arg} needs a whole number, not \"{v}\"");
            }
            switch (arg)
            {
                case "--headless": o.headless = true; break;
                case "--script": o.script = Value(); break;
                case "--trace": o.trace = Value(); break;
                case "--data-dir": o.dataDir = Value(); break;
                case "--language": o.language = Value(); break;
                case "--seed": o.seed = Integer(); break;
                case "--year": o.year = Integer(); break;
                case "--scene": o.scene = Value(); break;
                case "--list-objects": o.listObjects = true; break;
                case "--screenshot-at":
                    var at = Value();
                    // The invariant culture keeps the point as decimal mark whatever the system's
                    // language: 1.5 followed by a.png adds (1.5, "a.png").
                    if (!double.TryParse(at, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0)
                        throw new UsageException($"--screenshot-at needs seconds, not \"{at}\"");
                    o.screenshots.Add((seconds, Value()));
                    break;
                default:
                    if (!sceneOptionNames.TryGetValue(arg, out var takesValue)) throw new UsageException($"unknown option \"{arg}\"");
                    // Flags are stored with a null value, so a reader must test for the key, not
                    // the value.
                    o.sceneOptions[arg] = takesValue ? Value() : null;
                    break;
            }
        }
        // Program counts on this rule: past its listing branch, a headless run uses the script
        // without a null check.
        if (o.headless && o.script == null && !o.listObjects) throw new UsageException("--headless needs --script FILE or --list-objects");
        if (o.listObjects && !o.headless) throw new UsageException("--list-objects runs with --headless");
        return o;
    }
}
