namespace Rubblefoot.Engine;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Direction => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Steps towards <paramref name="target"/> without passing it.</summary>
        public Vector3 MovedTowards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) <= distance ? target : vector + (target - vector).Direction * distance;
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }

    extension(Matrix3x2 matrix)
    {
        /// <summary>How much the matrix stretches along the axis that it stretches most.</summary>
        public float LargestScale => MathF.Sqrt(MathF.Max(
            matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
    }
}
