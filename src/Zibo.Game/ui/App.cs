/*
 * Carries one app's picture and links to the more-apps grid, with From turning a Stored record,
 * which names its picture by path, into an App holding the loaded sprite.
 */
using Zibo.Runtime.Assets;
using Zibo.Runtime.Rendering;

namespace Zibo.Game.UI;

/// <summary>One of the studio's other apps, as the more-apps list shows it.</summary>
public sealed class App
{
    public Sprite? image;
    public string iOSTrailerURL = "";
    public string androidTrailerURL = "";
    public string itunesURL = "";
    /// <summary>
    /// Left empty, this keeps the app out of the grid even when toBeUseInProject is set.
    /// </summary>
    public string playstoreURL = "";
    public string amazonURL = "";
    public bool toBeUseInProject;

    /// <summary>The stored form: the picture by its path.</summary>
    public sealed class Stored
    {
        public string image = "";
        public string iOSTrailerURL = "";
        public string androidTrailerURL = "";
        public string itunesURL = "";
        public string playstoreURL = "";
        public string amazonURL = "";
        public bool toBeUseInProject;
    }

    /// <summary>
    /// A field added to both classes must be copied here too, or the App silently keeps its
    /// default.
    /// </summary>
    public static App From(Stored stored) => new()
    {
        image = AssetLibrary.LoadSprite(stored.image),
        iOSTrailerURL = stored.iOSTrailerURL,
        androidTrailerURL = stored.androidTrailerURL,
        itunesURL = stored.itunesURL,
        playstoreURL = stored.playstoreURL,
        amazonURL = stored.amazonURL,
        toBeUseInProject = stored.toBeUseInProject,
    };
}
