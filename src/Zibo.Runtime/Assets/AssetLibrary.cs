using System.Text.Json;
using Zibo.Runtime.Audio;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.Assets;

/// <summary>
/// The game's content, loaded by path relative to the assets folder ("art/zibo/body.svg"). A missing asset is an
/// error naming the path. Loaded pictures and clips are kept for the run; they are small and shared by scenes.
/// </summary>
public static class AssetLibrary
{
    static string? rootFolder;
    static readonly Dictionary<string, Sprite> sprites = new();
    static readonly Dictionary<string, AudioClip> clips = new();

    static readonly JsonSerializerOptions jsonOptions = new()
    {
        PropertyNameCaseInsensitive = false,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The assets folder: beside the program when installed, else found upwards from it (a checkout).</summary>
    public static string root
    {
        get => rootFolder ??= FindRoot(AppContext.BaseDirectory)
            ?? throw new DirectoryNotFoundException($"No assets folder beside or above {AppContext.BaseDirectory}.");
        set => rootFolder = value;
    }

    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (File.Exists(Path.Combine(candidate, "fonts", "Andika-Regular.ttf"))) return candidate;
        }
        return null;
    }

    /// <summary>Full path of an asset; the path must stay inside the assets folder.</summary>
    public static string FullPath(string relativePath)
    {
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        var rootFull = Path.GetFullPath(root) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootFull, StringComparison.Ordinal))
            throw new ArgumentException($"Asset path '{relativePath}' leaves the assets folder.");
        return full;
    }

    public static bool Exists(string relativePath) => File.Exists(FullPath(relativePath));

    static string Require(string relativePath)
    {
        var full = FullPath(relativePath);
        if (!File.Exists(full)) throw new FileNotFoundException($"Missing asset: {relativePath}", full);
        return full;
    }

    public static string LoadText(string relativePath) => File.ReadAllText(Require(relativePath));

    public static byte[] LoadBytes(string relativePath) => File.ReadAllBytes(Require(relativePath));

    public static T LoadJson<T>(string relativePath)
        => JsonSerializer.Deserialize<T>(LoadText(relativePath), jsonOptions)
           ?? throw new InvalidDataException($"Asset {relativePath} holds no value.");

    public static JsonSerializerOptions jsonSerializerOptions => jsonOptions;

    public static Sprite LoadSprite(string relativePath)
    {
        if (sprites.TryGetValue(relativePath, out var cached)) return cached;
        var sprite = Sprite.Load(relativePath, Require(relativePath));
        sprites[relativePath] = sprite;
        return sprite;
    }

    public static AudioClip LoadClip(string relativePath)
    {
        if (clips.TryGetValue(relativePath, out var cached)) return cached;
        var clip = AudioClip.Load(relativePath, Require(relativePath));
        clips[relativePath] = clip;
        return clip;
    }

    /// <summary>Files under a folder of the assets, as asset paths, sorted.</summary>
    public static string[] List(string folder, string pattern)
    {
        var full = FullPath(folder);
        if (!Directory.Exists(full)) return Array.Empty<string>();
        return Directory.GetFiles(full, pattern, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/'))
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToArray();
    }
}
