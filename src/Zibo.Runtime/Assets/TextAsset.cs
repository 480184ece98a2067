namespace Zibo.Runtime.Assets;

/// <summary>A text file from the assets (a narration's line list, a data file).</summary>
public sealed class TextAsset
{
    public readonly string path;
    public readonly string text;

    public TextAsset(string path, string text)
    {
        this.path = path;
        this.text = text;
    }

    public static TextAsset Load(string path) => new(path, AssetLibrary.LoadText(path));

    public override string ToString() => path;
}
