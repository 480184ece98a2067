using System.Text.Json;

namespace Zibo.Voices;

/// <summary>One narration as the narrator will show it in one language: its name and its lines' display texts.</summary>
public sealed record NarrationText(string name, string[] lines);

/// <summary>Reads the narration list, the narration files and the per-language text tables of the game.</summary>
public sealed class Narrations
{
    private readonly string root;

    public Narrations(string repositoryRoot)
    {
        root = repositoryRoot;
    }

    public string[] Names() => Read<string[]>(Path.Combine(root, "assets", "narration", "index.json"));

    public IEnumerable<NarrationText> In(string language)
    {
        var table = Read<Dictionary<string, string>>(
            Path.Combine(root, "src", "Zibo.Game", "localization", "texts", $"{language}.json"));
        foreach (string name in Names())
        {
            var file = Read<NarrationFile>(Path.Combine(root, "assets", "narration", $"{name}.json"));
            // The narrator shows a missing key as the key itself; the voice says what is shown.
            string[] lines = file.Text.Select(key => table.TryGetValue(key, out string? text) ? text : key).ToArray();
            yield return new NarrationText(name, lines);
        }
    }

    private static T Read<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path} is empty");

    private sealed record NarrationFile(string[] Text);
}
