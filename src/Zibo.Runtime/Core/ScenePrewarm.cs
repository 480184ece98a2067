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
            if (obj.GetComponent<Image>() is { sprite: { } picture } image)
            {
                var width = image.rectTransform.screenRect.size.X;
                if (width >= 1) SpriteTextures.Get(backend, picture, width);
            }
            else if (obj.GetComponent<SpriteRenderer>() is { sprite: { } sprite } renderer && camera != null)
            {
                var width = renderer.worldSize.X * camera.pixelsPerUnit;
                if (width >= 1) SpriteTextures.Get(backend, sprite, width);
            }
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
