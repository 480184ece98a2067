using System.Resources;
using System.Text.Json;

namespace Zibo.Game.Languages;

/// <summary>
/// Reads the text table built into the assembly: one JSON object from key to text per language, kept as the
/// translators edit them in localization/texts/.
/// </summary>
static class TextTable
{
    const string resourceName = "Zibo.Game.localization.Texts";

    public static Dictionary<string, IReadOnlyDictionary<string, string>> Load(IEnumerable<string> languages)
    {
        var resources = new ResourceManager(resourceName, typeof(TextTable).Assembly);
        var table = new Dictionary<string, IReadOnlyDictionary<string, string>>();
        foreach (var language in languages)
        {
            var json = resources.GetString(language)
                ?? throw new MissingManifestResourceException($"The text table has no \"{language}\" file.");
            table[language] = Parse(json);
        }
        return table;
    }

    static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var texts = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            texts[entry.Name] = entry.Value.GetString() ?? "";
        return texts;
    }
}
