/*
 * Does whole-number arithmetic on grid cells axis by axis, which Region uses to build, join and
 * clip its boxes.
 */
namespace Brenvik.Engine.Maths;

/// <summary>A cell of a grid.</summary>
public readonly record struct Int3(int X, int Y, int Z)
{
    public static Int3 operator +(Int3 a, Int3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Int3 operator -(Int3 a, Int3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Int3 operator *(Int3 cell, int factor) => new(cell.X * factor, cell.Y * factor, cell.Z * factor);

    public static Int3 All(int value) => new(value, value, value);

    /// <summary>
    /// Taken per axis, so the result may be neither argument: (1, 5, 0) and (3, 2, 0) give (1, 2,
    /// 0).
    /// </summary>
    public static Int3 Min(Int3 a, Int3 b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Int3 Max(Int3 a, Int3 b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>
    /// Rounds down rather than towards zero, so -0.5 lands in cell -1.
    /// </summary>
    public static Int3 Floor(Vector3 point) => new(Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y), Scalar.FloorToInt(point.Z));

    public Vector3 ToVector() => new(X, Y, Z);
}
