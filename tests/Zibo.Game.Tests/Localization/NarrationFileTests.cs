/*
 * Checks the narration files against the index, the ailments and the text table. A narration has a
 * list of table keys under "Text" and, under "Timings", one row of word start times for each key.
 * The tests make sure that index and folder agree, that the narrations the game needs exist, that
 * each file's keys and timings fit the table, and that texts without a narration are only labels.
 * RepositoryFiles does the reading, and KeyFamilies judges the form of keys.
 */
using System.Text.Json;
using Zibo.Game.Core;
using Zibo.Game.Languages;

namespace Zibo.Game.Tests.Languages;

public class NarrationFileTests
{
    static readonly string[] index = RepositoryFiles.NarrationIndex();

    /// <summary>
    /// Gives the theory one case per name in the index, so a failure points to a single narration.
    /// </summary>
    public static TheoryData<string> Narrations => new(RepositoryFiles.NarrationIndex());

    static IEnumerable<string> AilmentNames => Enum.GetNames<AilmentTypes>().Select(n => n.ToLowerInvariant());

    static readonly string[] ailmentNarrationKinds = { "selection", "what", "how", "activity", "tweezer", "lesson" };

    [Fact]
    public void The_index_lists_every_narration_file_once()
    {
        // The index lies in the same folder but is no narration, so it is left out. Both lists are
        // sorted before comparison, since the folder's order is not guaranteed.
        var files = Directory.GetFiles(RepositoryFiles.narrationFolder, "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Where(n => n != "index");

        Assert.Equal(index.Length, index.Distinct().Count());
        Assert.Equal(files.Order(), index.Order());
    }

    [Fact]
    public void Every_screen_and_game_has_its_narrations()
    {
        var required = new List<string>
        {
            "introduction", "hospital_opening", "hospital_later_1", "hospital_later_2", "hospital_later_3",
            "prompt_tweezer_to_ailment", "prompt_tweezer_on_ailment", "prompt_tweezer_locked",
            "finale_closing", "finale_dance", "reset_question",
        };
        // FUNNY_BONE, for example, needs six files, from funny_bone_selection to
        // funny_bone_lesson.
        required.AddRange(AilmentNames.SelectMany(a => ailmentNarrationKinds.Select(kind => $"{a}_{kind}")));
        Assert.All(required, name => Assert.Contains(name, index));

        // Each number is the least a pool must hold, counted from 1: prompt_maze_1 and
        // prompt_maze_2 must exist, and further ones are allowed.
        var pools = new Dictionary<string, int>
        {
            ["prompt_maze_"] = 2,
            ["prompt_germs_"] = 2,
            ["prompt_medicine_"] = 2,
            ["prompt_simon_"] = 2,
            ["success_"] = 4,
            ["zibo_success_"] = 4,
        };
        foreach (var (prefix, least) in pools)
            for (var n = 1; n <= least; n++)
                Assert.Contains(prefix + n, index);
    }

    [Theory]
    [MemberData(nameof(Narrations))]
    public void A_narration_names_table_keys_with_a_timing_row_per_line_at_the_narrators_pace(string name)
    {
        using var document = RepositoryFiles.Narration(name);
        var lines = document.RootElement.GetProperty("Text").EnumerateArray().Select(e => e.GetString()!).ToArray();
        var rows = document.RootElement.GetProperty("Timings").EnumerateArray().ToArray();

        Assert.NotEmpty(lines);
        Assert.Equal(lines.Length, rows.Length);
        foreach (var language in Localization.LANGUAGES)
            Assert.All(lines, key => Assert.True(Localization.Translations[language].ContainsKey(key), $"{name}: no \"{key}\" in {language}"));

        var english = Localization.Translations[Localization.ENGLISH];
        for (var line = 0; line < lines.Length; line++)
        {
            Assert.Equal(JsonValueKind.Array, rows[line].ValueKind);
            var starts = rows[line].EnumerateArray().Select(v => v.GetDouble()).ToArray();
            // Timings follow the English text alone, with one start per word, whatever the word
            // count in other languages.
            Assert.Equal(RepositoryFiles.Words(english[lines[line]]).Length, starts.Length);
            // Words start 0.4 apart, so a line of three has 0, 0.4 and 0.8. The tolerance is
            // needed because 0.4 * 3 is not exactly 1.2 as a double.
            for (var word = 0; word < starts.Length; word++)
                Assert.Equal(0.4 * word, starts[word], 1e-6);
        }
    }

    [Fact]
    public void A_selection_narration_begins_with_the_name_of_its_ailment()
    {
        // For FUNNY_BONE, the first key of funny_bone_selection has to be FUNNY-BONE!, give or
        // take a curly apostrophe.
        foreach (var ailment in Enum.GetNames<AilmentTypes>())
            Assert.True(KeyFamilies.IsNameKeyOf(RepositoryFiles.NarrationLines(ailment.ToLowerInvariant() + "_selection")[0], ailment), ailment);
    }

    [Fact]
    public void Every_text_but_the_buttons_and_reset_labels_is_spoken_by_a_narration()
    {
        var spoken = index.SelectMany(RepositoryFiles.NarrationLines).ToHashSet();
        var unspoken = Localization.Translations[Localization.ENGLISH].Keys.Where(k => !spoken.Contains(k));

        // Keeps only the silent keys that are buttons or end in yes, no or reset. If any other key
        // is silent, the two lists differ and the test fails.
        var labels = unspoken.Where(k => KeyFamilies.Of(k) == KeyFamily.Button || KeyFamilies.LabelEnding(k) != null);
        Assert.Equal(unspoken.Order(), labels.Order());
    }
}
