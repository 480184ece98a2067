using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime.Storage;

/// <summary>
/// The persistent data folder (preferences, saves): $XDG_DATA_HOME/zibo, %APPDATA%\zibo or
/// ~/Library/Application Support/zibo, unless the host was given another. Paths inside it are relative and may not
/// leave it; every write replaces its file atomically.
/// </summary>
public static class DataFolder
{
    static string? folder;

    public static string path
    {
        get => folder ??= DefaultPath();
        set => folder = Path.GetFullPath(value);
    }

    public static string DefaultPath()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "zibo");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "zibo");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseFolder = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(baseFolder, "zibo");
    }

    /// <summary>Full path of a file in the folder; a relative path that would leave the folder is refused.</summary>
    public static string FullPath(string relativePath)
    {
        var root = Path.GetFullPath(path) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new ArgumentException($"'{relativePath}' is outside the data folder.");
        return full;
    }

    public static bool Exists(string relativePath) => File.Exists(FullPath(relativePath));

    /// <summary>The file's bytes, or none when it is absent or cannot be read.</summary>
    public static byte[]? Read(string relativePath)
    {
        try
        {
            var full = FullPath(relativePath);
            return File.Exists(full) ? File.ReadAllBytes(full) : null;
        }
        catch (IOException e)
        {
            DebugLog.LogWarning($"Could not read {relativePath}: {e.Message}");
            return null;
        }
    }

    public static void Write(string relativePath, byte[] bytes)
    {
        AtomicFile.Write(FullPath(relativePath), bytes);
        Trace.Emit("file", ("path", relativePath.Replace('\\', '/')), ("bytes", bytes.Length));
    }

    public static void WriteText(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));
}
