namespace Zibo.Game;

/// <summary>Options given on the command line for a scene to read (the development scenes use them).</summary>
public static class SceneOptions
{
    public static IReadOnlyDictionary<string, string?> values = new Dictionary<string, string?>();

    public static string? Get(string option) => values.TryGetValue(option, out var v) ? v : null;

    public static bool Has(string option) => values.ContainsKey(option);
}
