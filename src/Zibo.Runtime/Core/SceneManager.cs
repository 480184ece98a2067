using Zibo.Runtime.Diagnostics;

namespace Zibo.Runtime;

/// <summary>
/// Scenes by name. A load replaces the whole current scene at the end of the frame; a name that is not in the build
/// is logged and the current scene goes on.
/// </summary>
public static class SceneManager
{
    static readonly Dictionary<string, Action<Scene>> builders = new();
    static string? requested;

    /// <summary>Raised after a new scene has been built and woken.</summary>
    public static event Action<Scene>? sceneLoaded;

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsInBuild(string name) => builders.ContainsKey(name);

    public static IEnumerable<string> sceneNames => builders.Keys;

    public static Scene activeScene => Scene.current;

    public static string? pendingScene => requested;

    public static void LoadScene(string name)
    {
        var inBuild = builders.ContainsKey(name);
        Trace.Emit("scene-request", ("name", name), ("inBuild", inBuild));
        if (!inBuild)
        {
            DebugLog.LogError($"Scene \"{name}\" cannot be loaded: it is not in the build.");
            return;
        }
        requested = name;
    }

    /// <summary>Replaces the current scene if a load was asked for this frame.</summary>
    internal static void ApplyPendingLoad()
    {
        if (requested == null) return;
        var name = requested;
        requested = null;
        LoadNow(name);
    }

    internal static void Build(string name, Scene scene) => builders[name](scene);

    /// <summary>Builds the named scene at once, replacing the current one.</summary>
    internal static Scene LoadNow(string name)
    {
        if (Scene.hasCurrent) Scene.current.Unload();
        var scene = new Scene(name) { building = true };
        Scene.current = scene;
        builders[name](scene);
        scene.EndBuild();
        Trace.Emit("scene", ("name", name));
        sceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Forgets a load asked for but not yet applied (a new engine starts from its own first scene).</summary>
    internal static void CancelPendingLoad() => requested = null;

    internal static void Reset()
    {
        builders.Clear();
        requested = null;
        sceneLoaded = null;
    }
}
