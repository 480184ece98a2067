using System.Diagnostics;
using Zibo.Sounds.Dsp;

namespace Zibo.Sounds;

/// <summary>Hands a rendered signal to oggenc. The stream serial is fixed so the same input gives the same file.</summary>
public static class VorbisEncoder
{
    public static void Encode(Signal signal, string oggPath, int quality)
    {
        string wavPath = Path.Combine(Path.GetTempPath(), $"zibo-sounds-{Environment.ProcessId}-{Path.GetFileNameWithoutExtension(oggPath)}.wav");
        try
        {
            WavFile.Write(wavPath, signal);
            Directory.CreateDirectory(Path.GetDirectoryName(oggPath)!);
            var start = new ProcessStartInfo("oggenc") { RedirectStandardError = true };
            foreach (string argument in new[] { "--quiet", "--quality", quality.ToString(System.Globalization.CultureInfo.InvariantCulture), "--serial", "1", "--output", oggPath, wavPath })
            {
                start.ArgumentList.Add(argument);
            }
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start");
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"oggenc failed on {oggPath}: {errors}");
            }
        }
        finally
        {
            File.Delete(wavPath);
        }
    }
}
