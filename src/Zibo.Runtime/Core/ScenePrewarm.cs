using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Rendering;
using Zibo.Runtime.UI;

namespace Zibo.Runtime;

/// <summary>
/// Builds a scene ahead of time without waking anything, and draws its pictures into the texture cache, so that
/// the real change to that scene does not wait for first-time work (compiling its builders, reading its pictures).
/// Nothing of the rehearsal stays but the warmed caches.
/// </summary>
public static class ScenePrewarm
{
    public static void Rehearse(string sceneName)
    {
        if (!SceneManager.IsInBuild(sceneName)) return;
        var live = Scene.current;
        var rehearsal = new Scene(sceneName) { building = true };
        using (Trace.Mute())
        {
            try
            {
                Scene.current = rehearsal;
                SceneManager.Build(sceneName, rehearsal);
            }
            catch (Exception e)
            {
                DebugLog.LogWarning($"Rehearsing {sceneName} failed: {e.Message}");
            }
            finally
            {
                Scene.current = live;
            }
            if (Engine.isRunning && Engine.instance.platform.renderer is { } backend) WarmTextures(rehearsal, backend);
        }
    }

    static void WarmTextures(Scene rehearsal, IRenderBackend backend)
    {
        var camera = rehearsal.allObjects.Select(o => o.GetComponent<Camera>()).FirstOrDefault(c => c != null);
        foreach (var obj in rehearsal.allObjects)
        {
            if (!obj.activeInHierarchy || UIGroup.EffectiveAlpha(obj) <= 0) continue;
            var (picture, width) = obj.GetComponent<Image>() is { sprite: { } p } image ? (p, image.DrawnQuad().size.X)
                : obj.GetComponent<SpriteRenderer>() is { sprite: { } s } renderer && camera != null ? (s, renderer.DrawnQuad(camera).size.X)
                : (null, 0f);
            if (picture != null && width >= 0.5f) SpriteTextures.Get(backend, picture, width);
        }
    }
}

/// <summary>Rehearses the scene that comes next, a while after this scene starts, while nothing moves on screen.</summary>
public sealed class NextScenePrewarm : Component
{
    public string sceneName = "";
    public float delay = 0.5f;

    protected internal override void Start() => Invoke(nameof(Rehearse), delay);

    void Rehearse() => ScenePrewarm.Rehearse(sceneName);
}
