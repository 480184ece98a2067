using Zibo.Runtime;

namespace Zibo.Game.Core;

/// <summary>Marks a scene object as belonging to an ailment.</summary>
public sealed class AilmentType : Component
{
    public AilmentTypes type = AilmentTypes.CHARLIE_HORSE;
}
