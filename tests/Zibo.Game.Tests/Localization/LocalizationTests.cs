/*
 * Checks how Localization turns keys into texts, how it picks a language from the device's, and
 * how a label receives its text when a scene starts. The current language, the device language and
 * the trace are static, so the constructor turns recording on and Dispose resets all three; xUnit
 * does this around each test. What the code logs is read back from the trace through LogLines.
 */
using System.Runtime.Loader;
using Zibo.Game.Languages;
using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;
using Zibo.Runtime.Input;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.Tests.Languages;

/// <summary>These tests change the current language, the device language and the trace, and put them back.</summary>
public sealed class LocalizationTests : IDisposable
{
    public LocalizationTests() => Trace.Record(true);

    public void Dispose()
    {
        Localization.CurrentLanguage = Localization.ENGLISH;
        Device.ResetOverrides();
        Trace.Record(false);
    }

    static string[] LogLines() => Trace.events.Where(e => e.kind == "log").Select(e => e.Text("message")!).ToArray();

    [Fact]
    public void Before_any_choice_texts_are_english()
    {
        // A fresh copy of the assembly has its statics as the game starts.
        var context = new AssemblyLoadContext("fresh start", isCollectible: true);
        try
        {
            // The type loaded here has its own statics and is not the same type as the
            // Localization this test is compiled against. Its members can therefore be reached
            // only by reflection, with nameof supplying their names.
            var localization = context.LoadFromAssemblyPath(typeof(Localization).Assembly.Location).GetType(typeof(Localization).FullName!)!;

            Assert.Equal("english", localization.GetField(nameof(Localization.CurrentLanguage))!.GetValue(null));
            Assert.Equal("Quit", localization.GetMethod(nameof(Localization.ResolveStringValue))!.Invoke(null, new object[] { "btnQuit" }));
        }
        finally
        {
            context.Unload();
        }
    }

    [Theory]
    [InlineData("btnQuit", "spanish", "Salir")]
    [InlineData("btnStart", "german", "Start")]
    [InlineData("CHARLIE-HORSE!", "french", "Crampe au galop\u00a0!")]
    public void A_key_resolves_to_its_text_in_the_current_language(string key, string language, string text)
    {
        Localization.CurrentLanguage = language;

        Assert.Equal(text, Localization.ResolveStringValue(key));
    }

    [Fact]
    public void A_missing_key_or_language_raises_a_lookup_error()
    {
        Assert.Throws<KeyNotFoundException>(() => Localization.ResolveStringValue("NO-SUCH-KEY"));

        // The key btnQuit exists, so this second error can come only from the unknown language.
        Localization.CurrentLanguage = "italian";
        Assert.Throws<KeyNotFoundException>(() => Localization.ResolveStringValue("btnQuit"));
    }

    [Theory]
    [InlineData("en", "english")]
    [InlineData("fr", "french")]
    [InlineData("de", "german")]
    [InlineData("es", "spanish")]
    [InlineData("pt", "portuguese")]
    [InlineData("it", "english")]
    [InlineData("ja", "english")]
    [InlineData("", "english")]
    [InlineData(null, "english")]
    public void The_system_language_chooses_the_language_and_the_choice_is_logged(string? systemLanguage, string language)
    {
        Assert.Equal(language, Localization.ChooseLanguage(systemLanguage));

        var line = Assert.Single(LogLines());
        // The returned language cannot tell a match from a fallback: "en" and "it" both give
        // english. The log line can, as it names the language for "en" and says "not supported"
        // for "it".
        var supported = systemLanguage is "en" or "fr" or "de" or "es" or "pt";
        Assert.Contains(supported ? language : "not supported", line);
    }

    /// <summary>
    /// In the last row the key is missing and the label shows the key itself, where
    /// ResolveStringValue and LocalizeText would throw.
    /// </summary>
    [Theory]
    [InlineData("de", "btnQuit", "german", "Beenden")]
    [InlineData("ja", "btnResume", "english", "Continue")]
    [InlineData("pt", "NO-SUCH-KEY", "portuguese", "NO-SUCH-KEY")]
    public void A_label_takes_the_text_of_its_key_in_the_device_language_when_its_scene_starts(string systemLanguage, string key, string language, string text)
    {
        // Set before the engine starts, because the component chooses the language when its scene
        // starts.
        Device.systemLanguage = systemLanguage;
        Label? label = null;
        SceneManager.Register("LocalizedLabel", scene =>
        {
            var title = new SceneObject("title", scene);
            label = title.AddComponent<Label>();
            // The id is set before the component joins the object, so it is there when the
            // component looks up its text.
            title.AddComponent(new Localization { id = key });
        });
        var engine = new Engine(new HeadlessPlatform());
        try
        {
            engine.Start("LocalizedLabel");
            engine.Frame(HeadlessPlatform.frameSeconds, new RawInput());

            Assert.Equal(language, Localization.CurrentLanguage);
            Assert.Equal(text, label!.text);
        }
        finally
        {
            // Shuts the engine down even when a check fails.
            engine.Shutdown();
        }
    }

    [Fact]
    public void LocalizeText_fills_a_label_and_logs_the_key_and_its_text()
    {
        var scene = new Scene("labels");
        var label = new SceneObject("prompt", scene).AddComponent<Label>();
        Localization.CurrentLanguage = Localization.GERMAN;

        Localization.LocalizeText(label, "btnResume");

        Assert.Equal("Weiter", label.text);
        var lines = LogLines();
        Assert.Contains(lines, l => l.Contains("btnResume"));
        Assert.Contains(lines, l => l.Contains("Weiter"));
        Assert.Throws<KeyNotFoundException>(() => Localization.LocalizeText(label, "NO-SUCH-KEY"));
    }
}
