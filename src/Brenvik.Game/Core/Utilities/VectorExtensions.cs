namespace Brenvik.Game.Core.Utilities;

public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector3 Set(float? x = null, float? y = null, float? z = null) => new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

        public Vector3 Add(float x = 0, float y = 0, float z = 0) => vector + new Vector3(x, y, z);

        public bool InRangeOf(Vector3 target, float range) => Vector3.DistanceSquared(vector, target) <= range * range;

        /// <summary>A part divided by zero stays as it is.</summary>
        public Vector3 ComponentDivide(Vector3 divisor) => vector / Vector3.ConditionalSelect(Vector3.IsZero(divisor), Vector3.One, divisor);

        /// <summary>Evenly over the area of a level ring about this point.</summary>
        public Vector3 RandomPointInAnnulus(float minRadius, float maxRadius)
        {
            var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
            return vector + new Vector3(cosine, 0, sine) * MathF.Sqrt(Rng.Range(minRadius * minRadius, maxRadius * maxRadius));
        }

        /// <summary>Both vectors must be of unit length.</summary>
        public bool CheckInAngle(Vector3 other, float angleBound) => Vector3.Dot(vector, other) >= MathF.Cos(angleBound * Scalar.ToRadians);
    }

    extension(Vector2 vector)
    {
        public Vector2 Set(float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

        public Vector2 Add(float x = 0, float y = 0) => vector + new Vector2(x, y);

        /// <summary>Laid on the floor.</summary>
        public Vector3 ToVector3() => new(vector.X, 0, vector.Y);
    }
}
