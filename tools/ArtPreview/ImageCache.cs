/*
 * Hands out parsed pictures by path and gathers the messages that Program prints and bases its
 * exit code on. It owns the pictures: callers draw with them but leave disposal to the cache.
 */
namespace Zibo.Tools.ArtPreview;

/// <summary>Loads each SVG once, checks it against the art rules, and collects every problem for the summary.</summary>
public sealed class ImageCache : IDisposable
{
    public readonly List<string> problems = [];
    readonly Dictionary<string, SvgImage?> images = [];

    public SvgImage? Get(string path)
    {
        // Relative and absolute spellings of one file then share an entry.
        path = Path.GetFullPath(path);
        if (images.TryGetValue(path, out var known))
            return known;

        SvgImage? image = null;
        if (!File.Exists(path))
            ReportProblem($"{path}: missing");
        else
        {
            // A broken art rule is only reported; the picture is still loaded and shown.
            foreach (var problem in ArtConventions.Check(path))
                ReportProblem($"{path}: {problem}");
            try
            {
                image = new SvgImage(path);
            }
            catch (InvalidDataException e)
            {
                ReportProblem(e.Message);
            }
        }
        // A failure is stored as null, so later requests do not read the file again.
        images[path] = image;
        return image;
    }

    public void ReportProblem(string problem)
    {
        if (!problems.Contains(problem))
            problems.Add(problem);
    }

    public void Dispose()
    {
        foreach (var image in images.Values)
            image?.Dispose();
    }
}
