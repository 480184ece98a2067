using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zibo.Voices;

/// <summary>
/// The record of what each committed clip was made from (a hash of voice, settings and text) and its measures,
/// so an unchanged narration is not spoken again and the summary covers every clip.
/// </summary>
public sealed class Manifest
{
    // Bump when the way clips are made changes, so every clip is made again.
    private const string RECIPE = "zibo-voices 2";

    private static readonly JsonSerializerOptions options = new() { WriteIndented = true, IncludeFields = true };

    private readonly string path;
    public readonly SortedDictionary<string, ClipStats> clips;

    private Manifest(string path, SortedDictionary<string, ClipStats> clips)
    {
        this.path = path;
        this.clips = clips;
    }

    public static Manifest Load(string path) =>
        new(path, File.Exists(path)
            ? JsonSerializer.Deserialize<SortedDictionary<string, ClipStats>>(File.ReadAllText(path), options) ?? []
            : []);

    public void Save() => File.WriteAllText(path, JsonSerializer.Serialize(clips, options) + "\n");

    public static string Key(LanguageVoice voice, NarrationText narration) => $"{voice.name}/{narration.name}";

    public static string Hash(LanguageVoice voice, NarrationText narration)
    {
        string recipe = string.Join('\n',
        [
            RECIPE,
            voice.synthesizer.Identity,
            FormattableString.Invariant($"{Clip.TARGET_LUFS} {Clip.PEAK_CEILING_DB} {LineSchedule.BREATH} {LineSchedule.LAG_TOLERANCE} {LineSchedule.MAX_SPEED_UP} {LineSchedule.LEAD_IN} {LineSchedule.TAIL}"),
            .. narration.lines,
        ]);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)));
    }
}
