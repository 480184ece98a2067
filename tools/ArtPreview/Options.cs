/*
 * Turns the argument array into the settings Program reads. The first argument is the output path;
 * the rest are taken from left to right, a repeated option overriding the earlier one, and words
 * without a leading "--" become inputs. Bad arguments throw ArgumentException, or FormatException
 * for a malformed number, and Program catches both.
 */
using System.Globalization;

namespace Zibo.Tools.ArtPreview;

/// <summary>The command line: OUT.png [--scale S] [--background B] [--composed] [--marks] [folder-or-files...].</summary>
public sealed class Options
{
    public const string USAGE =
        "usage: ArtPreview OUT.png [--scale S] [--background checker|paper|dark] [--composed] [--marks] [folder-or-files...]\n" +
        "  folders are searched for .svg files; --composed puts Zibo together from zibo/anchors.json;\n" +
        "  with neither, every picture under assets/art is shown.";

    public string outputPath = "";
    public float scale = 1;
    public Backdrop backdrop = Backdrop.Checker;
    public bool composed;
    public bool marks;
    public readonly List<string> inputs = [];

    public static Options Parse(string[] args)
    {
        // An option in first place means the output path was left out; without this test
        // "--composed" would be taken as the file name.
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException(USAGE);

        var options = new Options { outputPath = args[0] };
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scale":
                    // The invariant culture makes "0.5" read the same under every system locale.
                    options.scale = float.Parse(Value(args, ref i), CultureInfo.InvariantCulture);
                    if (options.scale <= 0)
                        throw new ArgumentException("--scale must be positive");
                    break;
                case "--background":
                    options.backdrop = BackdropPainter.Parse(Value(args, ref i));
                    break;
                case "--composed":
                    options.composed = true;
                    break;
                case "--marks":
                    options.marks = true;
                    break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                        throw new ArgumentException($"unknown option {args[i]}\n{USAGE}");
                    options.inputs.Add(args[i]);
                    break;
            }
        }
        return options;
    }

    /// <summary>
    /// Moves the caller's index onto the value, so the loop does not take it for an input. With
    /// "out.png --scale" the index goes from 1 to 2, past the end, and args[1] names the option in
    /// the message.
    /// </summary>
    static string Value(string[] args, ref int i) =>
        ++i < args.Length ? args[i] : throw new ArgumentException($"{args[i - 1]} needs a value");
}
