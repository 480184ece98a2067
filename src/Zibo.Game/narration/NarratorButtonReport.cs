using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;
using Zibo.Runtime.UI;

namespace Zibo.Game.Narration;

/// <summary>
/// Tells the trace how one of the narrator's buttons looks whenever that changes: hidden, shown, visible but dead
/// (inactive) or pressable (a button with a UI group that lets it be used).
/// </summary>
sealed class NarratorButtonReport
{
    public const string HIDDEN = "hidden";
    public const string SHOWN = "shown";
    public const string INACTIVE = "inactive";
    public const string PRESSABLE = "pressable";

    string? reported;

    public void Update(SceneObject? button)
    {
        if (button == null) return;
        var state = StateOf(button);
        if (state == reported) return;
        reported = state;
        Trace.Emit("button", ("name", button.name), ("state", state));
    }

    static string StateOf(SceneObject button)
    {
        if (!button.activeSelf) return HIDDEN;
        if (button.GetComponent<UIGroup>() is not { } group) return SHOWN;
        return group.interactable && group.blocksRaycasts ? PRESSABLE : INACTIVE;
    }
}
