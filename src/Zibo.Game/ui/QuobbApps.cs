namespace Zibo.Game.UI;

/// <summary>The studio's list of its other apps, in the order they are shown.</summary>
public sealed class QuobbApps
{
    public List<App> apps = new();

    /// <summary>The list kept with the studio's addresses.</summary>
    public static QuobbApps Load() => new() { apps = StudioLinks.stored.apps.Select(App.From).ToList() };
}
