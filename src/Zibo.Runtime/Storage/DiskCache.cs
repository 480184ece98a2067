namespace Zibo.Runtime.Storage;

/// <summary>
/// The user's cache folder for things the game can rebuild (rasterised pictures). Writes are atomic and happen off
/// the main thread; a failed write only means the picture is drawn again next time.
/// </summary>
public static class DiskCache
{
    static readonly object gate = new();
    static Task pending = Task.CompletedTask;

    /// <summary>Null turns the disk cache off.</summary>
    public static string? folder = DefaultFolder();

    public static string? DefaultFolder()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "zibo", "cache");
            if (OperatingSystem.IsMacOS())
                return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Caches", "zibo");
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            var baseFolder = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
                : xdg;
            return Path.Combine(baseFolder, "zibo");
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static void WriteInBackground(string file, byte[] bytes)
    {
        lock (gate)
            pending = pending.ContinueWith(_ => TryWrite(file, bytes), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes still queued (at exit).</summary>
    public static void Flush()
    {
        Task wait;
        lock (gate) wait = pending;
        wait.Wait(TimeSpan.FromSeconds(5));
    }

    static void TryWrite(string file, byte[] bytes)
    {
        try { AtomicFile.Write(file, bytes); }
        catch (Exception) { }
    }
}
