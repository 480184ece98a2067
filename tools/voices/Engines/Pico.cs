/*
 * Speaks text through pico2wave, with the pace set by markup wrapped around the text.
 */
using System.Globalization;

namespace Zibo.Voices.Engines;

/// <summary>SVOX Pico (pico2wave). Its speed markup is a percentage of the voice's default pace.</summary>
public sealed class Pico : Synthesizer
{
    private readonly string language;
    private readonly int baseSpeedPercent;

    public Pico(string language, int baseSpeedPercent)
    {
        this.language = language;
        this.baseSpeedPercent = baseSpeedPercent;
    }

    public override string Identity => $"pico {language} speed {baseSpeedPercent}";

    public override void Speak(string text, double speed, string wavPath)
    {
        // Whole percents only, with halves rounded to even: 98 * 1.25 = 122.5 becomes 122.
        int percent = (int)Math.Round(baseSpeedPercent * speed);
        string level = percent.ToString(CultureInfo.InvariantCulture);
        // The text sits inside markup, so it should come from Prepare, which replaces angle
        // brackets and ampersands with spaces.
        Tool.Run("pico2wave", ["-l", language, "-w", wavPath, $"<speed level=\"{level}\">{text}</speed>"]);
    }
}
