namespace Brenvik.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and vanishes when joined with anything.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var reciprocal = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(to - from), new Vector3(1e-20f)), to - from);
        var (low, high) = ((Min - from) * reciprocal, (Max - from) * reciprocal);
        var (entry, exit) = (Vector3.Min(low, high), Vector3.Max(low, high));
        return MathF.Max(MathF.Max(MathF.Max(entry.X, entry.Y), entry.Z), 0) <= MathF.Min(MathF.Min(MathF.Min(exit.X, exit.Y), exit.Z), 1);
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box around this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;

        var half = Extents;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Centre, matrix), 2 * reach.AsVector3());
    }
}
