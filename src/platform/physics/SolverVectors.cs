/*
 * Copies X and Y across as they are, so both sides share the same axes and units.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace WennasWay.Platform.Physics;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
