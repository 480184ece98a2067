namespace Zibo.Tools.ArtPreview;

public static class SvgFiles
{
    /// <summary>Files as given, folders as the .svg files inside them (recursively, in name order).</summary>
    public static IEnumerable<string> Expand(IEnumerable<string> inputs)
    {
        foreach (var input in inputs)
        {
            if (Directory.Exists(input))
            {
                var files = Directory.EnumerateFiles(input, "*.svg", SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal);
                foreach (var file in files)
                    yield return Path.GetFullPath(file);
            }
            else
                yield return Path.GetFullPath(input);
        }
    }
}
