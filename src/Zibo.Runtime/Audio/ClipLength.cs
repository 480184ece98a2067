/*
 * Finds how many seconds a sound lasts from the file's own headers. Read picks the format by
 * extension: names ending in .wav go through ReadWave, which walks the RIFF chunks, and other
 * files are opened as Ogg Vorbis.
 */
using NVorbis;

namespace Zibo.Runtime.Audio;

/// <summary>Reads a sound file's length without decoding it, so positions can be kept on the audio clock everywhere.</summary>
internal static class ClipLength
{
    public static double Read(string fullPath)
    {
        if (fullPath.EndsWith(".wav", StringComparison.OrdinalIgnoreCase)) return ReadWave(fullPath);
        using var reader = new VorbisReader(fullPath);
        return reader.TotalTime.TotalSeconds;
    }

    static double ReadWave(string fullPath)
    {
        using var stream = File.OpenRead(fullPath);
        using var reader = new BinaryReader(stream);
        if (new string(reader.ReadChars(4)) != "RIFF") throw new InvalidDataException($"{fullPath} is not a WAV file.");
        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE") throw new InvalidDataException($"{fullPath} is not a WAV file.");
        int byteRate = 0;
        // Chunks may come in varying order. Each starts with 8 bytes of id and size, so a shorter
        // remainder ends the search.
        while (stream.Position + 8 <= stream.Length)
        {
            var id = new string(reader.ReadChars(4));
            var size = reader.ReadInt32();
            if (id == "fmt ")
            {
                reader.ReadInt16();
                reader.ReadInt16();
                reader.ReadInt32();
                byteRate = reader.ReadInt32();
                // 12 bytes of the format chunk are already read, so a 16-byte chunk leaves 4 to
                // skip. With 176400 bytes per second, 352800 data bytes give 2 seconds.
                stream.Seek(size - 12, SeekOrigin.Current);
            }
            else if (id == "data")
                return byteRate > 0 ? size / (double)byteRate : 0;
            else stream.Seek(size + (size & 1), SeekOrigin.Current);
        }
        throw new InvalidDataException($"{fullPath} has no sound data.");
    }
}
