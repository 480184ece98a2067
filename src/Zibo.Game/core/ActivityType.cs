namespace Zibo.Game.Core;

/// <summary>The play scene that follows an ailment's story; <see cref="TWEEZER_ACTIVITY"/> goes straight to the operation.</summary>
public enum ActivityType
{
    MAZE_ACTIVITY = 0,
    GERMS_ACTIVITY = 1,
    MEDICINE_ACTIVITY = 2,
    SIMON_ACTIVITY = 3,
    TWEEZER_ACTIVITY = 4,
}
