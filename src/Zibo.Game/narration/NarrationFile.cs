using Zibo.Runtime.Assets;
using Zibo.Runtime.Audio;

namespace Zibo.Game.Narration;

/// <summary>
/// A narration asset: its line list ("narration/NAME.json") and its recorded voice. <see cref="audioFile"/> is the
/// English recording; <see cref="VoiceIn"/> gives the recording of another language, or the English one where that
/// language has none.
/// </summary>
public sealed class NarrationFile
{
    public const string englishVoice = "english";

    public readonly string name;
    public TextAsset? jsonFile;
    public AudioClip? audioFile;

    public NarrationFile(string name, TextAsset? jsonFile, AudioClip? audioFile)
    {
        this.name = name;
        this.jsonFile = jsonFile;
        this.audioFile = audioFile;
    }

    public static string JsonPath(string name) => $"narration/{name}.json";

    public static string VoicePath(string name, string language) => $"audio/voice/{language}/{name}.ogg";

    /// <summary>The narration of that name; a part that is missing from the assets stays empty.</summary>
    public static NarrationFile Load(string name)
    {
        var json = AssetLibrary.Exists(JsonPath(name)) ? TextAsset.Load(JsonPath(name)) : null;
        var voice = AssetLibrary.Exists(VoicePath(name, englishVoice)) ? AssetLibrary.LoadClip(VoicePath(name, englishVoice)) : null;
        return new NarrationFile(name, json, voice);
    }

    public AudioClip? VoiceIn(string language)
    {
        var path = VoicePath(name, language);
        return language != englishVoice && AssetLibrary.Exists(path) ? AssetLibrary.LoadClip(path) : audioFile;
    }

    public override string ToString() => name;
}
