/*
 * Writes a signal as a 44-byte header followed by the samples, interleaved one frame at a time
 * across the channels. The header carries byte counts, so these are worked out from the signal's
 * length before any sample is written.
 */
namespace Zibo.Sounds.Dsp;

/// <summary>16-bit PCM WAV writer, the hand-over format to the Vorbis encoder.</summary>
public static class WavFile
{
    public static void Write(string path, Signal signal)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        int channels = signal.ChannelCount;
        // Two bytes per sample: one second of stereo is 44100 * 2 * 2 = 176400 bytes.
        int dataBytes = signal.Length * channels * 2;
        writer.Write("RIFF"u8);
        // The 36 covers the header bytes after this field: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's own header.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Signal.SAMPLE_RATE);
        writer.Write(Signal.SAMPLE_RATE * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        var dither = new Noise(99);
        for (int i = 0; i < signal.Length; i++)
        {
            for (int c = 0; c < channels; c++)
            {
                // Triangular dither keeps quiet fades from turning into stepped noise.
                double value = signal.channels[c][i] * 32767.0 + (dither.NextUnit() - dither.NextUnit());
                // Clamping comes before the cast, as dither or a sample beyond full scale could
                // otherwise wrap to the opposite sign.
                writer.Write((short)Math.Clamp(Math.Round(value), -32768, 32767));
            }
        }
    }
}
