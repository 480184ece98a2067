/*
 * Encodes a signal as Ogg Vorbis by way of a temporary WAV file and the external oggenc program.
 * The steps depend on their order: the WAV and the target folder must exist before oggenc starts,
 * and the WAV may go only once it has exited.
 */
using System.Diagnostics;
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds;

/// <summary>
/// Hands a rendered signal to oggenc, optionally resampled on the way (speech needs no 44.1 kHz). The stream
/// serial is fixed so the same input gives the same file.
/// </summary>
public static class VorbisEncoder
{
    public static void Encode(Signal signal, string oggPath, int quality, int? resampleTo = null)
    {
        // The GUID keeps parallel encodes from writing to the same temporary file.
        string wavPath = Path.Combine(Path.GetTempPath(), $"zibo-audio-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(wavPath, signal);
            Directory.CreateDirectory(Path.GetDirectoryName(oggPath)!);
            var start = new ProcessStartInfo("oggenc") { RedirectStandardError = true };
            var arguments = new List<string> { "--quiet", "--quality", Invariant(quality), "--serial", "1", "--output", oggPath };
            if (resampleTo is int rate)
            {
                arguments.AddRange(["--resample", Invariant(rate)]);
            }
            arguments.Add(wavPath);
            arguments.ForEach(start.ArgumentList.Add);
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start");
            // Read before waiting: a child blocked on a full error pipe would never exit, and
            // WaitForExit would never return.
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"oggenc failed on {oggPath}: {errors}");
            }
        }
        finally
        {
            // Runs on failure too; File.Delete accepts a file that was never written.
            File.Delete(wavPath);
        }
    }

    private static string Invariant(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
