namespace Zibo.Runtime.UI;

/// <summary>
/// Fades and gates a part of the interface: its alpha multiplies everything below it; a group that is not
/// interactable disables the controls below it; one that does not catch clicks lets them through.
/// </summary>
public sealed class UIGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>Alpha of an object after every group above it (itself included).</summary>
    public static float EffectiveAlpha(SceneObject obj)
    {
        var a = 1f;
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.sceneObject.GetComponent<UIGroup>() is { enabled: true } g) a *= g.alpha;
        return a;
    }

    public static bool IsInteractable(SceneObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.sceneObject.GetComponent<UIGroup>() is { enabled: true, interactable: false }) return false;
        return true;
    }

    public static bool BlocksRaycasts(SceneObject obj)
    {
        for (var t = obj.transform; t != null; t = t.parent)
            if (t.sceneObject.GetComponent<UIGroup>() is { enabled: true, blocksRaycasts: false }) return false;
        return true;
    }
}
