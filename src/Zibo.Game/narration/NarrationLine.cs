namespace Zibo.Game.Narration;

/// <summary>How a narration line is cut into words and shown with the word being read in colour.</summary>
public static class NarrationLine
{
    /// <summary>Splits at every space, so two spaces in a row give an empty word that takes its turn too.</summary>
    public static string[] Words(string text) => text.Split(' ');

    /// <summary>The words joined by single spaces, the one at <paramref name="index"/> between the two tags.</summary>
    public static string Coloured(string[] words, int index, string startTag, string endTag)
    {
        var parts = (string[])words.Clone();
        parts[index] = startTag + parts[index] + endTag;
        return string.Join(' ', parts);
    }
}
