/*
 * Parses the arguments, gathers tiles, writes the sheet and then lists the problems found. The
 * exit code is 0 for no problems, 1 when the sheet was written but problems were reported, and 2
 * for bad arguments or nothing to draw.
 */
using Zibo.Tools.ArtPreview;

Options options;
try
{
    options = Options.Parse(args);
}
catch (Exception e) when (e is ArgumentException or FormatException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

var repositoryRoot = RepositoryRoot.Find();
var artRoot = Path.Combine(repositoryRoot, "assets", "art");
using var images = new ImageCache();
using var labels = new Labels(Path.Combine(repositoryRoot, "assets", "fonts", "Andika-Regular.ttf"), 18);

var tiles = new List<Tile>();
if (options.composed)
    tiles.AddRange(new ComposedView(artRoot, options.scale, options.marks, images).BuildTiles());

// The whole art folder is used only when neither inputs nor --composed are given, so --composed
// alone shows just its panels.
var inputs = options.inputs.Count > 0 || options.composed ? options.inputs : [artRoot];
foreach (var path in SvgFiles.Expand(inputs))
{
    if (images.Get(path) is not { } image)
        continue;
    var relative = Path.GetRelativePath(artRoot, path);
    // A picture outside the art folder keeps its full path instead of a chain of "..".
    var name = relative.StartsWith("..", StringComparison.Ordinal) ? path : relative;
    var label = $"{name}  {image.width:0}×{image.height:0}";
    tiles.Add(new Tile(label, image.width * options.scale, image.height * options.scale,
        canvas => image.Draw(canvas, options.scale)));
}

if (tiles.Count == 0)
{
    Console.Error.WriteLine("nothing to draw");
    return 2;
}

Sheet.Write(options.outputPath, tiles, labels, options.backdrop);
Console.WriteLine($"{options.outputPath}: {tiles.Count} pictures");
// Must follow Sheet.Write, since composed panels load their pictures, and report problems, while
// being drawn.
foreach (var problem in images.problems)
    Console.Error.WriteLine(problem);
return images.problems.Count == 0 ? 0 : 1;
