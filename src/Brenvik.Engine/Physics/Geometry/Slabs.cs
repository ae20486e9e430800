namespace Brenvik.Engine.Physics.Geometry;

/// <summary>Rays against boxes along the axes.</summary>
internal static class Slabs
{
    /// <summary>One over each part of a direction, kept finite so that a ray lying in a box's face gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) => Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);

    public static bool Crosses(in Bounds box, Vector3 origin, Vector3 reciprocal, float length)
    {
        var (low, high) = ((box.Min - origin) * reciprocal, (box.Max - origin) * reciprocal);
        return MathF.Max(Largest(Vector3.MinNative(low, high)), 0) <= MathF.Min(Smallest(Vector3.MaxNative(low, high)), length);
    }

    /// <summary>Where a ray from outside enters a box about the origin.</summary>
    public static bool Enter(Vector3 halfSize, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var reciprocal = Reciprocal(direction);
        var (low, high) = ((-halfSize - origin) * reciprocal, (halfSize - origin) * reciprocal);
        var entries = Vector3.Min(low, high);
        distance = Largest(entries);
        var axis = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Vector3.Dot(axis, direction) > 0 ? -axis : axis;
        return distance >= 0 && distance <= Smallest(Vector3.Max(low, high));
    }

    private static float Largest(Vector3 parts) => float.MaxNative(parts.X, float.MaxNative(parts.Y, parts.Z));

    private static float Smallest(Vector3 parts) => float.MinNative(parts.X, float.MinNative(parts.Y, parts.Z));
}
