/*
 * Speaks text through Festival's text2wave, passing the text in a temporary file that is deleted
 * even when the tool fails.
 */
using System.Globalization;

namespace Zibo.Voices.Engines;

/// <summary>Festival with an HTS (statistical parametric) voice; the engine's own rate knob keeps pitch intact.</summary>
public sealed class FestivalHts : Synthesizer
{
    private readonly string voice;
    private readonly double baseRate;

    public FestivalHts(string voice, double baseRate)
    {
        this.voice = voice;
        this.baseRate = baseRate;
    }

    /// <summary>
    /// Carries the base rate in invariant form, so the identity is the same under any system
    /// locale; the speed of a single line is not part of it.
    /// </summary>
    public override string Identity => $"festival {voice} rate {baseRate.ToString(CultureInfo.InvariantCulture)}";

    public override void Speak(string text, double speed, string wavPath)
    {
        string textPath = TempFile(".txt");
        try
        {
            File.WriteAllText(textPath, text);
            // Base 0.78 at speed 1.1 gives "0.858". The invariant culture keeps the point, as a
            // decimal comma would break the Scheme expression below.
            string rate = (baseRate * speed).ToString("0.000", CultureInfo.InvariantCulture);
            // The voice is chosen first, so the rate is appended to the parameters in force for
            // it.
            Tool.Run("text2wave",
            [
                "-eval", $"(voice_{voice})",
                "-eval", $"(set! hts_engine_params (append hts_engine_params (list (list \"-r\" {rate}))))",
                textPath, "-o", wavPath,
            ]);
        }
        finally
        {
            File.Delete(textPath);
        }
    }
}
