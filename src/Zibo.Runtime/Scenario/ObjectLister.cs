using System.Globalization;

namespace Zibo.Runtime.Scenario;

/// <summary>Prints every object of a scene: path, name, tag, active flag and screen rectangle in reference pixels.</summary>
public static class ObjectLister
{
    public static void Print(Scene scene, TextWriter output)
    {
        output.WriteLine("path\tname\ttag\tactive\tx\ty\twidth\theight");
        foreach (var obj in scene.InHierarchyOrder())
        {
            var rect = ObjectBounds.Reference(obj);
            var box = rect is { } r
                ? string.Join('\t', new[] { r.topLeft.X, r.topLeft.Y, r.size.X, r.size.Y }.Select(v => MathF.Round(v).ToString(CultureInfo.InvariantCulture)))
                : "-\t-\t-\t-";
            output.WriteLine($"{obj.transform.path}\t{obj.name}\t{obj.tag}\t{(obj.activeInHierarchy ? "true" : "false")}\t{box}");
        }
    }
}
