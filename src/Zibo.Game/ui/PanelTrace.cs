using Zibo.Runtime.Diagnostics;

namespace Zibo.Game.UI;

/// <summary>Reports a panel appearing or going away, as a player would notice it, so scenarios can wait on it.</summary>
public static class PanelTrace
{
    public static void Report(Panel panel, bool shown) => Trace.Emit("panel", ("name", panel.name), ("shown", shown));
}
