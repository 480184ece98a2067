using Zibo.Runtime;
using Zibo.Runtime.Diagnostics;

namespace Zibo.Game.UI;

/// <summary>The scene's stack of shown panels, oldest first. Bookkeeping only: nothing decides a back action from it.</summary>
public sealed class BackPressController : Component
{
    public const string EMPTY_STACK_MESSAGE = "Panel is empty!! Can't remove anything!";

    public static BackPressController? instance;

    public List<Panel> panels = new();

    protected override void Awake()
    {
        instance = this;
        panels = new List<Panel>();
    }

    public void Push(Panel panel) => panels.Add(panel);

    /// <summary>Removes the top entry, whichever panel is closing.</summary>
    public void Pop()
    {
        if (panels.Count == 0)
        {
            DebugLog.LogError(EMPTY_STACK_MESSAGE);
            return;
        }
        panels.RemoveAt(panels.Count - 1);
    }

    public int GetStackLength() => panels.Count;

    internal Panel? GetLastPanelInStack()
    {
        if (panels.Count > 0) return panels[^1];
        DebugLog.LogError(EMPTY_STACK_MESSAGE);
        return null;
    }
}
