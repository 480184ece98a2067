namespace Zibo.Runtime;

/// <summary>
/// A recipe for an object tree. Copies are made as children of scene objects and end with the scene; the
/// components of a copy wake once the whole tree is built, so they find each other.
/// </summary>
public sealed class Template
{
    public readonly string name;
    readonly Func<Transform?, SceneObject> build;

    public Template(string name, Func<Transform?, SceneObject> build)
    {
        this.name = name;
        this.build = build;
    }

    /// <summary>Builds a copy under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public SceneObject Instantiate(Transform? parent)
    {
        var scene = Scene.current;
        var wasBuilding = scene.building;
        scene.building = true;
        SceneObject root;
        try { root = build(parent); }
        finally { scene.building = wasBuilding; }
        if (!wasBuilding) scene.EndBuild();
        return root;
    }

    public override string ToString() => name;
}
