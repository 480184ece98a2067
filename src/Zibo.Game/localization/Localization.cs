using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Languages;

/// <summary>
/// The game's texts in five languages and the language they are shown in. As a component it names the key of the
/// label on its object: when the scene starts it chooses the language from the device and gives the label its text.
/// </summary>
public sealed class Localization : Component
{
    public const string ENGLISH = "english";
    public const string FRENCH = "french";
    public const string GERMAN = "german";
    public const string SPANISH = "spanish";
    public const string PORTUGUESE = "portuguese";

    public static readonly IReadOnlyList<string> LANGUAGES = new[] { ENGLISH, FRENCH, GERMAN, SPANISH, PORTUGUESE };

    static readonly Dictionary<string, string> languageOfSystemCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = ENGLISH,
        ["fr"] = FRENCH,
        ["de"] = GERMAN,
        ["es"] = SPANISH,
        ["pt"] = PORTUGUESE,
    };

    /// <summary>English until the first <see cref="Localization"/> component starts; kept across scenes.</summary>
    public static string CurrentLanguage = ENGLISH;

    /// <summary>Language name to (key to text); built once, on the first use of the class.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Translations = TextTable.Load(LANGUAGES);

    /// <summary>The key of the text that the label on this object shows.</summary>
    public string id = "";

    /// <summary>The text of <paramref name="id"/> in <see cref="CurrentLanguage"/>; a missing language or key raises.</summary>
    public static string ResolveStringValue(string id)
    {
        if (!Translations.TryGetValue(CurrentLanguage, out var texts))
            throw new KeyNotFoundException($"The text table has no language \"{CurrentLanguage}\".");
        if (!texts.TryGetValue(id, out var text))
            throw new KeyNotFoundException($"The text table has no key \"{id}\" in {CurrentLanguage}.");
        return text;
    }

    /// <summary>The language for a two-letter system language code; any language outside the five gets English.</summary>
    public static string ChooseLanguage(string? systemLanguage)
    {
        if (systemLanguage != null && languageOfSystemCode.TryGetValue(systemLanguage, out var language))
        {
            DebugLog.Log($"Language: {language}.");
            return language;
        }
        DebugLog.Log($"The locale \"{systemLanguage}\" is not supported; English is used.");
        return ENGLISH;
    }

    /// <summary>Fills a label at run time; a missing key raises, for the caller to handle.</summary>
    public static void LocalizeText(Label label, string id)
    {
        DebugLog.Log($"Localizing key \"{id}\".");
        label.text = ResolveStringValue(id);
        DebugLog.Log($"Localized text: \"{label.text}\".");
        label.RebuildLayout();
    }

    protected override void Start()
    {
        CurrentLanguage = ChooseLanguage(Device.systemLanguage);
        if (GetComponent<Label>() is { } label) ShowText(label);
    }

    // An interface label with an unknown key shows the key, as narration lines do, rather than stopping the scene.
    void ShowText(Label label)
    {
        try
        {
            label.text = ResolveStringValue(id);
        }
        catch (KeyNotFoundException error)
        {
            DebugLog.LogError(error.Message);
            label.text = id;
        }
        label.RebuildLayout();
    }
}
