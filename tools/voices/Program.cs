/*
 * Works out which clips are out of date, renders them in parallel, then brings the manifest and
 * the voice folder into line and prints a report. The first loop visits each voice and narration
 * pair, hashes its inputs and queues work. Workers gather results in concurrent dictionaries, and
 * the manifest changes only after they have all finished. It is saved before the summary, which
 * therefore covers clips kept from earlier runs too.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Zibo.Sounds;
using Zibo.Sounds.Dsp;
using Zibo.Voices;

// Speaks every narration in every language into assets/audio/voice/<language>/<name>.ogg.
//   --force            make every clip again, even when its text and voice did not change
//   --language NAME    only that language (english, french, german, spanish, portuguese)
//   any other word     only narrations whose name contains it
const int OUTPUT_RATE = 22050;
const int QUALITY = 1;

bool force = args.Contains("--force");
string? onlyLanguage = ValueAfter("--language");
// The word straight after --language is its value, not a filter: "--language french intro" leaves
// only "intro" here.
string[] nameFilters = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (i == 0 || args[i - 1] != "--language")).ToArray();

string root = FindRepositoryRoot();
string voiceRoot = Path.Combine(root, "assets", "audio", "voice");
var manifest = Manifest.Load(Path.Combine(root, "tools", "voices", "manifest.json"));
var narrations = new Narrations(root);

var work = new List<(LanguageVoice voice, NarrationText narration, string key, string hash, string path)>();
var expectedKeys = new HashSet<string>();
int unchanged = 0;
foreach (LanguageVoice voice in Languages.all)
{
    foreach (NarrationText narration in narrations.In(voice.name))
    {
        string key = Manifest.Key(voice, narration);
        // Recorded before any filter applies, so a run limited to one language does not make the
        // other languages' clips look stale below.
        expectedKeys.Add(key);
        string hash = Manifest.Hash(voice, narration);
        string path = Path.Combine(voiceRoot, voice.name, narration.name + ".ogg");
        bool selected = (onlyLanguage == null || onlyLanguage == voice.name)
            && (nameFilters.Length == 0 || nameFilters.Any(f => narration.name.Contains(f, StringComparison.Ordinal)));
        // A matching hash is not enough: a clip whose file was deleted is made again.
        bool current = manifest.clips.TryGetValue(key, out ClipStats? known) && known.hash == hash && File.Exists(path);
        if (selected && (force || !current))
        {
            work.Add((voice, narration, key, hash, path));
        }
        else if (selected)
        {
            unchanged++;
        }
    }
}

var made = new ConcurrentDictionary<string, ClipStats>();
var failed = new ConcurrentDictionary<string, string>();
int done = 0;
Parallel.ForEach(work, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
{
    try
    {
        (Signal clip, ClipStats stats) = Clip.Render(item.voice, item.narration, item.hash);
        Directory.CreateDirectory(Path.GetDirectoryName(item.path)!);
        VorbisEncoder.Encode(clip, item.path, QUALITY, OUTPUT_RATE);
        // The size is known only once the encoder has written the file.
        made[item.key] = stats with { bytes = new FileInfo(item.path).Length };
    }
    catch (InvalidOperationException error)
    {
        // Only this exception type is collected per clip; any other ends the loop and the program
        // before the manifest is saved. A failed clip keeps its old record, so one whose hash
        // changed is tried again next run.
        failed[item.key] = error.Message;
    }
    // Each worker gets its own count back, so every multiple of 50 is reported once.
    int count = Interlocked.Increment(ref done);
    if (count % 50 == 0)
    {
        Console.Error.WriteLine($"{count}/{work.Count}");
    }
});
foreach ((string key, ClipStats stats) in made)
{
    manifest.clips[key] = stats;
}

// Clips of narrations that no longer exist go, with their records.
foreach (string key in manifest.clips.Keys.Where(k => !expectedKeys.Contains(k)).ToList())
{
    manifest.clips.Remove(key);
    // A key is "language/name", which is also the clip's path under the voice folder without its
    // extension.
    string stale = Path.Combine(voiceRoot, key + ".ogg");
    if (File.Exists(stale))
    {
        File.Delete(stale);
        Console.WriteLine($"removed {key}.ogg");
    }
}
manifest.Save();

foreach ((string key, string message) in failed.OrderBy(f => f.Key, StringComparer.Ordinal))
{
    Console.WriteLine($"FAILED {key}: {message}");
}
Console.WriteLine($"made {made.Count} clips, {failed.Count} failed, {unchanged} unchanged");
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{"language",-11} {"clips",5} {"minutes",8} {"MiB",6} {"wpm",5} {"quick",6} {"lag",11} {"overrun",7} {"LUFS",13} {"peak dB",8} {"limited",7}"));
foreach (LanguageVoice voice in Languages.all)
{
    Summarise(voice.name, manifest.clips.Where(c => c.Key.StartsWith(voice.name + "/", StringComparison.Ordinal)).Select(c => c.Value).ToList());
}
Summarise("all", manifest.clips.Values.ToList());
return failed.IsEmpty ? 0 : 1;

void Summarise(string label, List<ClipStats> clips)
{
    // Average, Min and Max throw on an empty list.
    if (clips.Count == 0)
    {
        return;
    }
    // Totals are divided, not per-clip rates averaged, so long clips weigh more: 300 words in 120
    // seconds give 150.
    double wordsPerMinute = clips.Sum(c => c.words) / clips.Sum(c => c.speechSeconds) * 60;
    double quickShare = (double)clips.Sum(c => c.quickenedLines) / Math.Max(1, clips.Sum(c => c.lines));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{label,-11} {clips.Count,5} {clips.Sum(c => c.seconds) / 60,8:F1} {clips.Sum(c => c.bytes) / 1048576.0,6:F2} {wordsPerMinute,5:F0} {quickShare,6:P0} {clips.Average(c => c.maxLagSeconds),5:F2}/{clips.Max(c => c.maxLagSeconds),5:F2} {clips.Max(c => c.overrunSeconds),7:F2} {clips.Min(c => c.loudness),6:F1}..{clips.Max(c => c.loudness),5:F1} {clips.Max(c => c.peakDecibels),8:F1} {clips.Max(c => c.limitedDecibels),7:F1}"));
}

string? ValueAfter(string option)
{
    int index = Array.IndexOf(args, option);
    return index >= 0 && index + 1 < args.Length ? args[index + 1] : null;
}

static string FindRepositoryRoot()
{
    string? folder = AppContext.BaseDirectory;
    // Climbs from the program's own folder, not the working directory; GetDirectoryName gives null
    // above the root, which ends the loop.
    while (folder != null && !File.Exists(Path.Combine(folder, "Zibo.sln")))
    {
        folder = Path.GetDirectoryName(folder);
    }
    return folder ?? throw new InvalidOperationException("run from inside the Zibo repository");
}
