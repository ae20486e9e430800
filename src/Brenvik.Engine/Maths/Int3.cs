namespace Brenvik.Engine.Maths;

/// <summary>A cell of a grid.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator *(Int3 cell, int factor) => new(cell.X * factor, cell.Y * factor, cell.Z * factor);

    public static Int3 Floor(Vector3 point) => new(Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y), Scalar.FloorToInt(point.Z));

    public Vector3 ToVector() => new(X, Y, Z);
}
