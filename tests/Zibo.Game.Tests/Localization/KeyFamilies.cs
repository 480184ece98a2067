using System.Text.RegularExpressions;

namespace Zibo.Game.Tests.Languages;

enum KeyFamily { Passage, Identifier, Button }

/// <summary>The three kinds of key in the text table, told apart by their form.</summary>
static partial class KeyFamilies
{
    public static readonly string[] buttonKeys = { "btnStart", "btnResume", "btnQuit" };
    public static readonly string[] labelEndings = { "yes", "no", "reset" };

    [GeneratedRegex("^(?<stem>[0-9a-f]+)(?<ending>yes|no|reset)?$")]
    private static partial Regex IdentifierForm();

    public static KeyFamily Of(string key)
    {
        if (buttonKeys.Contains(key)) return KeyFamily.Button;
        return key.Length is >= 30 and <= 32 && IdentifierForm().IsMatch(key) ? KeyFamily.Identifier : KeyFamily.Passage;
    }

    public static string? LabelEnding(string identifierKey)
    {
        var ending = IdentifierForm().Match(identifierKey).Groups["ending"];
        return ending.Success ? ending.Value : null;
    }

    /// <summary>
    /// A passage key is the first words of its English text in upper case, joined by "-", with the text's own
    /// punctuation, and possibly a trailing digit that keeps it apart from another line.
    /// </summary>
    public static bool IsPassageKeyOf(string key, string englishText)
    {
        var words = RepositoryFiles.Words(englishText);
        var stems = char.IsAsciiDigit(key[^1]) ? new[] { key, key[..^1] } : new[] { key };
        for (var count = 1; count <= words.Length; count++)
            if (stems.Contains(string.Join("-", words.Take(count)).ToUpperInvariant())) return true;
        return false;
    }

    /// <summary>The name line of an ailment: its name in upper case with its apostrophe, words joined by "-", and "!".</summary>
    public static bool IsNameKeyOf(string key, string ailmentName)
        => key.Replace("\u2019", "").Replace('-', '_') == ailmentName + "!";
}
