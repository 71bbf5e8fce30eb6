/*
 * Converts between two- and three-part vectors, and normalises without dividing by a tiny length:
 * below 1e-5 the result is zero.
 */
namespace Wexmoor.Runtime;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(vector);
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
