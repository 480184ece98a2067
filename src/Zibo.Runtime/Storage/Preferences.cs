using System.Text;
using System.Text.Json;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Storage;

/// <summary>
/// Integers by key that outlive the game, kept in "preferences.json" in the data folder. Each write replaces the
/// file atomically; a file that cannot be read counts as empty and is repaired by the next write.
/// </summary>
public static class Preferences
{
    public const string fileName = "preferences.json";
    static Dictionary<string, int>? values;

    static Dictionary<string, int> store => values ??= Load();

    public static int GetInt(string key, int defaultValue = 0) => store.TryGetValue(key, out var v) ? v : defaultValue;

    public static bool HasKey(string key) => store.ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        store[key] = value;
        Trace.Emit("pref", ("key", key), ("value", value));
        Save();
    }

    public static void DeleteKey(string key)
    {
        if (store.Remove(key)) Save();
    }

    /// <summary>Forgets what was read, so the next use reads the file again (a new data folder, a test).</summary>
    public static void Reload() => values = null;

    static Dictionary<string, int> Load()
    {
        var bytes = DataFolder.Read(fileName);
        if (bytes == null) return new Dictionary<string, int>();
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(bytes) ?? new Dictionary<string, int>();
        }
        catch (JsonException)
        {
            DebugLog.LogWarning($"{fileName} could not be read; starting from defaults.");
            return new Dictionary<string, int>();
        }
    }

    static void Save()
    {
        var sorted = new SortedDictionary<string, int>(store, StringComparer.Ordinal);
        var json = JsonSerializer.Serialize(sorted, new JsonSerializerOptions { WriteIndented = true });
        DataFolder.Write(fileName, Encoding.UTF8.GetBytes(json));
    }
}
