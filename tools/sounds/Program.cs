/*
 * Selects catalogue entries from the command line, renders them in parallel and prints a size
 * report. Each entry is rendered, normalised to its own peak and encoded within one iteration. The
 * report runs after Parallel.For has returned, when the files exist to be measured, and so keeps
 * the catalogue's order.
 */
using System.Globalization;
using Zibo.Sounds;
using Zibo.Sounds.Dsp;

// Renders every effect and music loop of the game into assets/audio, or into the folder after "--out".
// Other arguments pick files by part of their name, e.g. "logo_chime" or "music/".
int outIndex = Array.IndexOf(args, "--out");
string outputRoot = outIndex >= 0 && outIndex + 1 < args.Length
    ? args[outIndex + 1]
    : Path.Combine(FindRepositoryRoot(), "assets", "audio");
// Removes "--out" and its folder, leaving the name filters. Math.Min keeps the slice in range when
// "--out" is the last argument.
string[] only = outIndex < 0 ? args : [.. args[..outIndex], .. args[Math.Min(outIndex + 2, args.Length)..]];

var entries = Catalogue.All()
    .Where(entry => only.Length == 0 || only.Any(name => entry.path.Contains(name, StringComparison.Ordinal)))
    .ToList();
var seconds = new double[entries.Count];
// Render delegates run at the same time, so they must not change shared state; each iteration
// writes only its own slot of seconds.
Parallel.For(0, entries.Count, i =>
{
    Signal signal = entries[i].render();
    signal.NormalisePeak(entries[i].peakDecibels);
    seconds[i] = signal.Seconds;
    VorbisEncoder.Encode(signal, Path.Combine(outputRoot, entries[i].path), entries[i].quality);
});
long totalBytes = 0;
for (int i = 0; i < entries.Count; i++)
{
    long bytes = new FileInfo(Path.Combine(outputRoot, entries[i].path)).Length;
    totalBytes += bytes;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{entries[i].path,-28} {seconds[i],6:F2} s {entries[i].peakDecibels,6:F1} dBFS {bytes / 1024.0,7:F1} KiB"));
}
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{entries.Count} sounds, {seconds.Sum():F1} s, {totalBytes / 1024.0:F1} KiB"));

static string FindRepositoryRoot()
{
    string? folder = AppContext.BaseDirectory;
    while (folder != null && !File.Exists(Path.Combine(folder, "Zibo.sln")))
    {
        // GetDirectoryName gives null above the root, which ends the climb.
        folder = Path.GetDirectoryName(folder);
    }
    return folder ?? throw new InvalidOperationException("run from inside the Zibo repository, or name an output folder");
}
