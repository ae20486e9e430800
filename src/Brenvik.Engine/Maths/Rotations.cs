namespace Brenvik.Engine.Maths;

/// <summary>Euler angles are degrees, applied z, x, y; positive pitch looks down and positive yaw turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from -180 to 180.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Straight up or down, yaw and roll are the same turn; call it all yaw.
                return Scalar.ToDegrees * (level < 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                    : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>Turns +z towards <paramref name="forward"/>; no turn at all for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Scalar.ToDegrees;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.AngleBetween(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }
}
