using System.Numerics;

namespace Zibo.Runtime.UI;

/// <summary>
/// Routes the primary pointer to the interface: a press finds the topmost graphic that catches the pointer and the
/// button it belongs to; releasing over that same button clicks it.
/// </summary>
public static class EventSystem
{
    static Button? pressed;

    internal static void Process(Scene scene)
    {
        if (pressed is { isDestroyed: true }) pressed = null;
        if (Input.Input.primaryPressed)
        {
            pressed = ButtonAt(scene, Input.Input.pointerPosition.AsVector2());
            if (pressed != null) pressed.isPressed = true;
        }
        else if (Input.Input.primaryReleased)
        {
            var released = ButtonAt(scene, Input.Input.pointerPosition.AsVector2());
            var target = pressed;
            if (target != null) target.isPressed = false;
            pressed = null;
            if (target != null && released == target && target.isUsable) target.OnPointerClick();
        }
    }

    /// <summary>Whether the primary pointer is over a part of the interface that catches it.</summary>
    public static bool IsPointerOverControl() => Scene.hasCurrent && GraphicAt(Scene.current, Input.Input.pointerPosition.AsVector2()) != null;

    /// <summary>The topmost graphic under a screen point that catches the pointer.</summary>
    public static Graphic? GraphicAt(Scene scene, Vector2 screen)
    {
        Graphic? hit = null;
        foreach (var canvas in UITree.Canvases(scene))
            foreach (var (obj, _) in UITree.InDrawOrder(canvas))
            {
                if (obj.GetComponent<Graphic>() is not { raycastTarget: true, isActiveAndEnabled: true } g) continue;
                if (!UIGroup.BlocksRaycasts(obj) || !g.rectTransform.ContainsScreenPoint(screen) || IsClippedAway(obj, screen)) continue;
                hit = g;
            }
        return hit;
    }

    static bool IsClippedAway(SceneObject obj, Vector2 screen)
    {
        for (var t = obj.transform.parent; t != null; t = t.parent)
            if (t.sceneObject.GetComponent<RectMask>() != null && t.sceneObject.GetComponent<RectTransform>() is { } r && !r.ContainsScreenPoint(screen))
                return true;
        return false;
    }

    static Button? ButtonAt(Scene scene, Vector2 screen) => GraphicAt(scene, screen)?.GetComponentInParent<Button>();

    internal static void Reset() => pressed = null;
}
