/*
 * Runs one frame on the backend: the world renderers, then the interface trees, then a sweep of
 * sprite textures that have gone unused. Each canvas is walked depth first, so a parent is drawn
 * before its children and passes its alpha down to them. Without a main camera the world is
 * skipped, but the canvases are still drawn over black.
 */
using Zibo.Runtime.UI;

namespace Zibo.Runtime.Rendering;

/// <summary>Draws a scene: the world through the main camera by sorting order, then the canvases over it.</summary>
internal static class SceneRenderer
{
    public static void Draw(Scene scene, IRenderBackend backend)
    {
        var camera = Camera.main;
        backend.BeginFrame(camera?.backgroundColor ?? Color.black);
        if (camera != null)
        {
            var renderers = scene.FindComponents<WorldRenderer>()
                .OrderBy(r => r.sortingOrder)
                .ThenBy(r => r.sequence)
                .ToArray();
            foreach (var r in renderers) r.Draw(backend, camera);
        }
        foreach (var canvas in UITree.Canvases(scene))
            DrawInterface(canvas.transform, 1f, canvas.scaleFactor, backend);
        backend.EndFrame();
        SpriteTextures.Sweep();
    }

    static void DrawInterface(Transform t, float parentAlpha, float scale, IRenderBackend backend)
    {
        var obj = t.sceneObject;
        if (!obj.activeInHierarchy) return;
        var alpha = parentAlpha;
        if (obj.GetComponent<UIGroup>() is { enabled: true } group) alpha *= group.alpha;
        // Alpha multiplies down the tree: a group at 0.5 inside another at 0.5 draws at 0.25, and
        // at 0 the whole subtree is skipped.
        if (alpha <= 0) return;
        if (obj.GetComponent<Graphic>() is { isActiveAndEnabled: true } graphic) graphic.Draw(backend, alpha, scale);
        if (obj.GetComponent<ParticleEffect>() is { isActiveAndEnabled: true } particles) particles.DrawInCanvas(backend, alpha, scale);
        var mask = obj.GetComponent<RectMask>() is { enabled: true } ? obj.GetComponent<RectTransform>() : null;
        // Pushed after the object's own drawing, so the mask clips only its children; the pop
        // below must stay paired with this push.
        if (mask != null)
        {
            var (topLeft, size) = mask.screenRect;
            backend.PushClip(topLeft, size);
        }
        foreach (var child in t.children.ToArray()) DrawInterface(child, alpha, scale, backend);
        if (mask != null) backend.PopClip();
    }
}
