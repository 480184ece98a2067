/*
 * Converts vectors component by component between System.Numerics and Aether, and holds the factor
 * from degrees to radians.
 */
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Zibo.Runtime.Physics;

internal static class AetherMath
{
    public static AVector2 ToAether(this System.Numerics.Vector2 v) => new(v.X, v.Y);
    public static System.Numerics.Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);
    public const float degreesToRadians = MathF.PI / 180f;
}
