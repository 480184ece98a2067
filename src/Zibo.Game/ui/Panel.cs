using Zibo.Runtime;
using Zibo.Runtime.UI;

namespace Zibo.Game.UI;

/// <summary>
/// A window-like part of the interface. Showing and closing it keep the scene's back stack; what it looks like
/// when shown is the panel's own business, usually its UI group.
/// </summary>
public abstract class Panel : Component
{
    public UIGroup? canvasGroup;

    protected override void Awake() => canvasGroup = GetComponent<UIGroup>();

    public virtual void Close()
    {
        if (!IsGone(BackPressController.instance)) BackPressController.instance!.Pop();
    }

    public virtual void Show()
    {
        if (!IsGone(BackPressController.instance)) BackPressController.instance!.Push(this);
    }

    /// <summary>Shows or hides the panel through its own UI group, if it has one.</summary>
    protected void SetCanvasPanel(bool status)
    {
        if (canvasGroup != null) CommonFunctions.SetCanvasPanel(canvasGroup, status);
    }

    /// <summary>What the panel's own back or close button does.</summary>
    public abstract void OnBackButtonPressed();
}
