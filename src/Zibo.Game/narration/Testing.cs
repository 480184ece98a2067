using Zibo.Runtime;

namespace Zibo.Game.Narration;

/// <summary>
/// Development aid: plays one narration when its scene starts, with no actions, in the box, at full volume; or,
/// when the timing debugger is set, through the debugger instead.
/// </summary>
public sealed class Testing : Component
{
    public NarrationFile? narrationFile;
    public NarratorController? narratorController;
    public NarratorDebugController? narratorDebugController;

    protected override void Start()
    {
        if (narratorDebugController != null) narratorDebugController.PlayNarration(narrationFile, null, null, null);
        else narratorController?.PlayNarration(narrationFile, null, null, null, true, 1f);
    }
}
