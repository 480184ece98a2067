using Zibo.Sounds.Dsp;
using Zibo.Sounds.Effects;
using Zibo.Sounds.Music;

namespace Zibo.Sounds;

/// <summary>One file of the game's sound set: where it goes, how it is made and how loud its highest peak is.</summary>
public sealed record SoundEntry(string path, Func<Signal> render, double peakDecibels, int quality);

public static class Catalogue
{
    // Effects peak near -6 dBFS; the sustained buzz sits lower so it is not louder than the short pops.
    // Music peaks well under the effects: it always plays under a voice.
    private const double EFFECT_PEAK = -6.5;
    private const double BUZZ_PEAK = -9.0;
    private const double MUSIC_PEAK = -12.0;
    private const int EFFECT_QUALITY = 4;
    private const int MUSIC_QUALITY = 3;

    public static IEnumerable<SoundEntry> All()
    {
        yield return new("sfx/logo_chime.ogg", LogoChime.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/button_click.ogg", ButtonClick.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/buzz.ogg", Buzz.Render, BUZZ_PEAK, EFFECT_QUALITY);
        yield return new("sfx/success.ogg", SuccessJingle.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/germ_pop.ogg", GermPop.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/bottle_pop.ogg", BottlePop.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/colour_note.ogg", () => ColourNotes.Note(ColourNotes.scale[0]), EFFECT_PEAK, EFFECT_QUALITY);
        for (int i = 0; i < ColourNotes.scale.Length; i++)
        {
            string pitch = ColourNotes.scale[i];
            yield return new($"sfx/colour_note_{i + 1}.ogg", () => ColourNotes.Note(pitch), EFFECT_PEAK, EFFECT_QUALITY);
        }
        yield return new("sfx/all_fixed_landing.ogg", Landing.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/balloons.ogg", Balloons.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("sfx/firework.ogg", Firework.Render, EFFECT_PEAK, EFFECT_QUALITY);
        yield return new("music/home.ogg", HomeTheme.Render, MUSIC_PEAK, MUSIC_QUALITY);
        yield return new("music/story.ogg", StoryTheme.Render, MUSIC_PEAK, MUSIC_QUALITY);
        yield return new("music/play.ogg", PlayTheme.Render, MUSIC_PEAK, MUSIC_QUALITY);
        yield return new("music/finale.ogg", FinaleTheme.Render, MUSIC_PEAK, MUSIC_QUALITY);
    }
}
