using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.Rendering;

namespace Zibo.Runtime.UI;

/// <summary>
/// A control that reports a click (press and release on it) to its listeners while it is active and interactable.
/// Its picture dims while pressed and when it cannot be used.
/// </summary>
public class Button : Component
{
    public Action? onClick;
    public bool interactable = true;
    public Image? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.85f, 0.85f, 0.85f);
    public Color disabledColor = new(0.75f, 0.75f, 0.75f, 0.6f);

    internal bool isPressed;

    protected internal override void Awake() => targetGraphic ??= GetComponent<Image>();

    /// <summary>Active, enabled, interactable, and no group above it forbids it.</summary>
    public bool isUsable => isActiveAndEnabled && interactable && UIGroup.IsInteractable(sceneObject);

    /// <summary>A click arrived from the pointer. The game's own button delays it; the standard handling fires at once.</summary>
    public virtual void OnPointerClick() => Press();

    /// <summary>The standard click handling: listeners run if the control can be used now.</summary>
    protected void Press()
    {
        if (!isUsable) return;
        Trace.Emit("click", ("name", name));
        onClick?.Invoke();
    }

    protected internal override void LateUpdate()
    {
        if (targetGraphic == null) return;
        targetGraphic.color = !isUsable ? disabledColor : isPressed ? pressedColor : normalColor;
    }
}
