using Zibo.Voices.Engines;

namespace Zibo.Voices;

/// <summary>A language of the game: its folder name (as in the text tables) and the voice that speaks it.</summary>
public sealed record LanguageVoice(string name, Synthesizer synthesizer);

/// <summary>
/// The narrator's voice in each language, the most natural offline voice found for it (see README.md for the
/// comparison). Base paces are calibrated so each voice speaks about 150 words a minute.
/// </summary>
public static class Languages
{
    public static readonly LanguageVoice[] all =
    [
        new("english", new FestivalHts("cmu_us_slt_arctic_hts", baseRate: 0.78)),
        new("french", new Pico("fr-FR", baseSpeedPercent: 72)),
        new("german", new Pico("de-DE", baseSpeedPercent: 98)),
        new("spanish", new Pico("es-ES", baseSpeedPercent: 98)),
        new("portuguese", new Espeak("pt-br+f5", baseWordsPerMinute: 156)),
    ];
}
