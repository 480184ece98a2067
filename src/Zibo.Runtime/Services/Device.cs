using System.Globalization;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Hosting;

namespace Zibo.Runtime.Services;

/// <summary>The device's services: language, calendar, platform, vibration, opening addresses, quitting, focus.</summary>
public static class Device
{
    static string? languageOverride;
    static int? yearOverride;

    /// <summary>The system language as a two-letter code ("en", "fr", …); set by the host's --language.</summary>
    public static string systemLanguage
    {
        get => languageOverride ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        set => languageOverride = value;
    }

    /// <summary>The current year of the local calendar; set by the host's --year.</summary>
    public static int localYear
    {
        get => yearOverride ?? DateTime.Now.Year;
        set => yearOverride = value;
    }

    static IDeviceBackend? backend => Engine.isRunning ? Engine.instance.platform.device : null;

    /// <summary>"Linux", "Windows" or "macOS" on a desktop.</summary>
    public static string platform => backend?.platform ?? "Headless";

    public static bool isAndroid => platform == "Android";

    /// <summary>Raised with false when the game loses focus and true when it regains it.</summary>
    public static Action<bool>? onFocusChanged;

    /// <summary>Raised with true when the system pauses the game (minimised) and false when it returns.</summary>
    public static Action<bool>? onPauseChanged;

    public static void Vibrate()
    {
        Trace.Emit("vibrate");
        backend?.Vibrate();
    }

    /// <summary>Opens an http or https address in the desktop's browser; anything else is refused and logged.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            DebugLog.LogWarning($"Refused to open \"{address}\": only http and https addresses are opened.");
            return false;
        }
        Trace.Emit("open-url", ("url", uri.AbsoluteUri));
        backend?.OpenUrl(uri);
        return true;
    }

    public static void Quit()
    {
        Trace.Emit("quit");
        backend?.Quit();
        if (Engine.isRunning) Engine.instance.RequestQuit();
    }

    internal static void ReportFocus(bool focused) => onFocusChanged?.Invoke(focused);
    internal static void ReportPause(bool paused) => onPauseChanged?.Invoke(paused);

    public static void ResetOverrides()
    {
        languageOverride = null;
        yearOverride = null;
        onFocusChanged = null;
        onPauseChanged = null;
    }
}
