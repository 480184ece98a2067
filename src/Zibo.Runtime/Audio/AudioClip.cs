namespace Zibo.Runtime.Audio;

/// <summary>A sound from the assets (OGG Vorbis or WAV), known by its path and length.</summary>
public sealed class AudioClip
{
    public readonly string path;
    public readonly string fullPath;
    public readonly float length;

    public AudioClip(string path, string fullPath, float length)
    {
        this.path = path;
        this.fullPath = fullPath;
        this.length = length;
    }

    internal static AudioClip Load(string path, string fullPath)
        => new(path, fullPath, (float)ClipLength.Read(fullPath));

    public override string ToString() => path;
}
