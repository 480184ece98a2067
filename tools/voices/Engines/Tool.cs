/*
 * Starts a program, drains its output and turns a non-zero exit code into an exception carrying
 * its error text.
 */
using System.Diagnostics;

namespace Zibo.Voices.Engines;

/// <summary>Runs a command-line program with an argument list (never through a shell) and fails loudly.</summary>
public static class Tool
{
    public static void Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using Process process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        // Both pipes must be drained at once: reading one to its end first could leave the child
        // blocked on the other when that fills up.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // Standard output is discarded, but its reader must finish before the process is disposed.
        output.Wait();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed ({process.ExitCode}): {errors.Trim()}");
        }
    }
}
