using Zibo.Runtime;
using Zibo.Runtime.Services;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>One cell of the more-apps list: the app's picture, its trailer and its store page.</summary>
public sealed class QuobbApp : Component
{
    public MoreAppsPanel? moreAppsController;
    public Image? image;
    public string iOSTrailerURL = "";
    public string androidTrailerURL = "";
    public string itunesURL = "";
    public string playStoreURL = "";
    public string amazonURL = "";

    public void SetData(App app)
    {
        if (image != null) image.sprite = app.image;
        iOSTrailerURL = app.iOSTrailerURL;
        androidTrailerURL = app.androidTrailerURL;
        itunesURL = app.itunesURL;
        playStoreURL = app.playstoreURL;
        amazonURL = app.amazonURL;
    }

    public void OnTrailerButtonPress() => Device.OpenUrl(Device.isAndroid ? androidTrailerURL : iOSTrailerURL);

    /// <summary>The Google Play page on every platform: it is the address every listed app is sure to have.</summary>
    public void OnBuyButtonPress() => Device.OpenUrl(playStoreURL);
}
