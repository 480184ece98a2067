using Zibo.Runtime.Assets;

namespace Zibo.Game.UI;

/// <summary>
/// The studio's addresses, kept in one data file ("data/studio_links.json"): its privacy policy, contact and
/// children's-privacy certification pages here, and its other apps' store and trailer pages (<see cref="QuobbApps"/>).
/// </summary>
public static class StudioLinks
{
    public const string file = "data/studio_links.json";

    /// <summary>The stored form of the file.</summary>
    public sealed class Stored
    {
        public string privacyPolicyURL = "";
        public string contactURL = "";
        public string certificationURL = "";
        public App.Stored[] apps = Array.Empty<App.Stored>();
    }

    static Stored? loaded;

    public static Stored stored => loaded ??= AssetLibrary.LoadJson<Stored>(file);

    public static string privacyPolicy => stored.privacyPolicyURL;
    public static string contact => stored.contactURL;
    public static string certification => stored.certificationURL;
}
