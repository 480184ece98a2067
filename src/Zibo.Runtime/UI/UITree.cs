namespace Zibo.Runtime.UI;

/// <summary>Walks the interface in drawing order: canvases by sorting order, each in hierarchy order.</summary>
internal static class UITree
{
    public static Canvas[] Canvases(Scene scene)
        => scene.FindComponents<Canvas>().OrderBy(c => c.sortingOrder).ThenBy(c => c.sequence).ToArray();

    /// <summary>Active objects under the canvas, parents before children, with their effective alpha.</summary>
    public static IEnumerable<(SceneObject obj, float alpha)> InDrawOrder(Canvas canvas)
    {
        var stack = new Stack<(Transform t, float alpha)>();
        stack.Push((canvas.transform, 1f));
        while (stack.Count > 0)
        {
            var (t, parentAlpha) = stack.Pop();
            var obj = t.sceneObject;
            if (!obj.activeInHierarchy) continue;
            var alpha = parentAlpha;
            if (obj.GetComponent<UIGroup>() is { enabled: true } group) alpha *= group.alpha;
            yield return (obj, alpha);
            for (var i = t.children.Count - 1; i >= 0; i--) stack.Push((t.children[i], alpha));
        }
    }
}
