/*
 * Checks the text table of every language against the JSON files in the repository and against the
 * rules that the narrator's word-by-word display relies on. The English file sets the reference
 * for keys and their order. Most checks read the files through RepositoryFiles, and one test ties
 * the files to the table built into the game, so the findings hold for that table too.
 */
using Zibo.Game.Core;
using Zibo.Game.Languages;

namespace Zibo.Game.Tests.Languages;

public class TextTableTests
{
    public static TheoryData<string> Languages => new(Localization.LANGUAGES);

    static readonly string[] englishKeys = RepositoryFiles.TextFile(Localization.ENGLISH).Select(e => e.key).ToArray();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_same_230_keys_in_the_same_order(string language)
    {
        var keys = RepositoryFiles.TextFile(language).Select(e => e.key).ToArray();

        Assert.Equal(230, keys.Length);
        // TextFile keeps duplicates, so a repeated key makes the distinct count smaller.
        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.Equal(englishKeys, keys);
    }

    [Fact]
    public void The_built_in_table_is_the_one_in_the_text_files()
    {
        // Both sides are sorted because the order of dictionary entries is no part of the
        // comparison; file order has its own test.
        Assert.Equal(Localization.LANGUAGES.OrderBy(l => l), Localization.Translations.Keys.OrderBy(l => l));
        foreach (var language in Localization.LANGUAGES)
            Assert.Equal(RepositoryFiles.Texts(language).OrderBy(e => e.Key), Localization.Translations[language].OrderBy(e => e.Key));
    }

    [Fact]
    public void The_keys_fall_into_199_passage_28_identifier_and_3_button_keys()
    {
        var english = RepositoryFiles.Texts(Localization.ENGLISH);
        var families = englishKeys.GroupBy(KeyFamilies.Of).ToDictionary(g => g.Key, g => g.ToArray());

        Assert.Equal(199, families[KeyFamily.Passage].Length);
        Assert.Equal(28, families[KeyFamily.Identifier].Length);
        Assert.Equal(KeyFamilies.buttonKeys.Order(), families[KeyFamily.Button].Order());

        Assert.All(families[KeyFamily.Passage], key => Assert.True(KeyFamilies.IsPassageKeyOf(key, english[key]), $"{key} does not begin \"{english[key]}\""));
        // Identifier keys without a label ending give null and drop out. Comparing the sorted rest
        // with the full list then demands that each ending occurs exactly as often as it is
        // listed.
        var endings = families[KeyFamily.Identifier].Select(KeyFamilies.LabelEnding).Where(e => e != null);
        Assert.Equal(KeyFamilies.labelEndings.Order(), endings.Order());
    }

    [Fact]
    public void Every_ailment_has_its_name_line()
    {
        var passageKeys = englishKeys.Where(k => KeyFamilies.Of(k) == KeyFamily.Passage).ToArray();

        foreach (var ailment in Enum.GetNames<AilmentTypes>())
            Assert.Single(passageKeys, key => KeyFamilies.IsNameKeyOf(key, ailment));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Texts_are_plain_typographic_lines_that_read_word_by_word(string language)
    {
        foreach (var (key, text) in RepositoryFiles.TextFile(language))
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{language} {key} is empty");
            Assert.True(text.IndexOfAny(new[] { '<', '>', '\n', '\r', '\t', '\u2028', '\u2029' }) < 0, $"markup or a line break in {language} {key}: {text}");
            Assert.True(text.IndexOfAny(new[] { '\'', '"', '`' }) < 0, $"a straight apostrophe or quote in {language} {key}: {text}");
            var words = RepositoryFiles.Words(text);
            Assert.All(words, word => Assert.True(word.Any(char.IsLetter), $"\"{word}\" in {language} {key} is no word to read: {text}"));
            Assert.True(words.Length <= 14, $"{language} {key} has {words.Length} words, too many for the box: {text}");
        }
    }

    [Fact]
    public void French_puts_a_no_break_space_before_exclamation_and_question_marks_semicolons_and_colons()
    {
        foreach (var (key, text) in RepositoryFiles.TextFile(Localization.FRENCH))
            for (var i = 0; i < text.Length; i++)
            {
                if (!"!?;:".Contains(text[i])) continue;
                var before = i > 0 ? text[i - 1] : ' ';
                Assert.True(before == '\u00a0' || "!?".Contains(before), $"\"{text[i]}\" at {i} of {key} is not preceded by a no-break space: {text}");
            }
    }
}
