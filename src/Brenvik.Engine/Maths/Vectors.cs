namespace Brenvik.Engine.Maths;

/// <summary>The game's axes (y up, +z forward, +x right) and what System.Numerics lacks for them.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        public Vector3 Limited(float maxLength) => vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>What is left after removing the part along a unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }
}
