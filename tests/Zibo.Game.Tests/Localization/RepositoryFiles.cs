/*
 * Locates the repository folder by walking up from the test assembly, then reads its language and
 * narration files straight from disk. The paths are static fields, so the search runs once per
 * test process, and a failed search surfaces as a type initialisation error in whichever test
 * touches the class first.
 */
using System.Text.Json;

namespace Zibo.Game.Tests.Languages;

/// <summary>The text table and the narration files as they lie in the repository.</summary>
static class RepositoryFiles
{
    /// <summary>
    /// Has to stay above the two folder fields: static initialisers run in textual order, and both
    /// combine this value.
    /// </summary>
    public static readonly string root = FindRoot();
    public static readonly string narrationFolder = Path.Combine(root, "assets", "narration");
    public static readonly string textsFolder = Path.Combine(root, "src", "Zibo.Game", "localization", "texts");

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && Directory.Exists(Path.Combine(dir.FullName, "src")))
                return dir.FullName;
        throw new DirectoryNotFoundException("No repository with an assets folder above the test assembly.");
    }

    /// <summary>The keys and texts of one language file, in file order, duplicates included.</summary>
    public static List<(string key, string text)> TextFile(string language)
    {
        var bytes = File.ReadAllBytes(Path.Combine(textsFolder, language + ".json"));
        var reader = new Utf8JsonReader(bytes);
        var entries = new List<(string, string)>();
        // Steps over the opening brace, so that the loop sees name and value pairs until the
        // closing brace ends it.
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            entries.Add((key, reader.GetString()!));
        }
        return entries;
    }

    /// <summary>
    /// Throws on a duplicate key, where TextFile would list both entries.
    /// </summary>
    public static Dictionary<string, string> Texts(string language) => TextFile(language).ToDictionary(e => e.key, e => e.text);

    public static string[] NarrationIndex()
        => JsonSerializer.Deserialize<string[]>(File.ReadAllText(Path.Combine(narrationFolder, "index.json")))!;

    public static JsonDocument Narration(string name) => JsonDocument.Parse(File.ReadAllText(Path.Combine(narrationFolder, name + ".json")));

    public static string[] NarrationLines(string name)
    {
        // The strings are copied into an array before the document is disposed, so the result
        // outlives it.
        using var document = Narration(name);
        return document.RootElement.GetProperty("Text").EnumerateArray().Select(e => e.GetString()!).ToArray();
    }

    /// <summary>The narrator colours a line word by word, splitting it at every single space.</summary>
    public static string[] Words(string text) => text.Split(' ');
}
