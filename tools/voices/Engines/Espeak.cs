using System.Globalization;

namespace Zibo.Voices.Engines;

/// <summary>eSpeak NG (formant synthesis) with a voice variant; its rate is set in words a minute.</summary>
public sealed class Espeak : Synthesizer
{
    private readonly string voice;
    private readonly int baseWordsPerMinute;

    public Espeak(string voice, int baseWordsPerMinute)
    {
        this.voice = voice;
        this.baseWordsPerMinute = baseWordsPerMinute;
    }

    public override string Identity => $"espeak-ng {voice} {baseWordsPerMinute} wpm";

    public override void Speak(string text, double speed, string wavPath)
    {
        string rate = ((int)Math.Round(baseWordsPerMinute * speed)).ToString(CultureInfo.InvariantCulture);
        string textPath = TempFile(".txt");
        try
        {
            File.WriteAllText(textPath, text);
            // Amplitude below the default leaves headroom: the default clips on loud vowels.
            Tool.Run("espeak-ng", ["-v", voice, "-s", rate, "-a", "70", "-w", wavPath, "-f", textPath]);
        }
        finally
        {
            File.Delete(textPath);
        }
    }
}
