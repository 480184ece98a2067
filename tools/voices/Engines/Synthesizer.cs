using System.Text;

namespace Zibo.Voices.Engines;

/// <summary>
/// An offline speech engine. <c>speed</c> is a factor on the voice's own calibrated pace: 1 is the pace the
/// voice was tuned to, 1.1 is ten percent quicker.
/// </summary>
public abstract class Synthesizer
{
    /// <summary>Everything that shapes the sound, so a change here re-renders the clips.</summary>
    public abstract string Identity { get; }

    public abstract void Speak(string text, double speed, string wavPath);

    /// <summary>
    /// Turns display text into what the engines read well: typographic spaces and apostrophes to plain ones,
    /// and no characters an engine could take for markup.
    /// </summary>
    public virtual string Prepare(string displayText)
    {
        var text = new StringBuilder(displayText.Length);
        foreach (char c in displayText)
        {
            text.Append(c switch
            {
                '\u00A0' or '\u202F' or '\u2009' => ' ',
                '\u2019' or '\u2018' => '\'',
                '\u201C' or '\u201D' or '\u201E' or '\u00AB' or '\u00BB' => '"',
                '\u2014' or '\u2013' => ',',
                '<' or '>' or '&' => ' ',
                _ => c,
            });
        }
        return text.ToString();
    }

    protected static string TempFile(string extension) =>
        Path.Combine(Path.GetTempPath(), $"zibo-voice-{Guid.NewGuid():N}{extension}");
}
