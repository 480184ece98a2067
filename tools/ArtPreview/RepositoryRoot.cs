namespace Zibo.Tools.ArtPreview;

public static class RepositoryRoot
{
    /// <summary>The nearest folder holding assets/art, looking up from the working folder, then from the tool itself.</summary>
    public static string Find()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art")))
                    return folder.FullName;
            }
        }
        throw new DirectoryNotFoundException("no assets/art folder above the working folder");
    }
}
