/*
 * Converts vectors between the engine's type and the solver's, component by component, without any
 * scaling.
 */
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Rubblefoot.Engine;

internal static class AetherVectors
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this AetherVector vector) => new(vector.X, vector.Y);
}
