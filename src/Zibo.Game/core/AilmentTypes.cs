namespace Zibo.Game.Core;

/// <summary>Zibo's twelve ailments. The names are stored: they make preference keys, asset paths and save names.</summary>
public enum AilmentTypes
{
    CHARLIE_HORSE = 0,
    WATER_ON_THE_KNEE = 1,
    SPARE_RIBS = 2,
    FUNNY_BONE = 3,
    WRENCHED_ANKLE = 4,
    WISH_BONE = 5,
    BROKEN_HEART = 6,
    PULLED_MUSCLE = 7,
    WRITERS_CRAMP = 8,
    ADAMS_APPLE = 9,
    BREAD_BASKET = 10,
    BUTTERFLIES_IN_THE_STOMACH = 11,
}
