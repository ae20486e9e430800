using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Finds;

/// <summary>Small pieces that many finds wear.</summary>
internal static class Details
{
    /// <summary>A round plate that faces +z.</summary>
    public static Shape Disc(float radius, float depth = 0.01f, int sides = 14) => Cylinder(radius, depth, sides).Turned(pitch: 90);

    /// <summary>A ring that faces +z.</summary>
    public static Shape Ring(float radius, float wire, int sides = 14) => Torus(radius, wire, sides, 5).Turned(pitch: 90);

    /// <summary>A flat mark that faces +z: print, a slot, a tick.</summary>
    public static Shape Mark(float width, float height, float depth = 0.008f) => Box(width, height, depth, 0);

    /// <summary>A sleeve about the y axis between two heights.</summary>
    public static Shape Band(float radius, float bottom, float top, int sides = 14) => Lathe([(radius, bottom), (radius, top)], sides);

    /// <summary>Printed on the +z side of a cylinder of that radius.</summary>
    public static Shape Wrapped(this Shape flat, float radius) =>
        flat.Deformed(p => new Vector3(MathF.Sin(p.X / radius) * (radius + p.Z), p.Y, MathF.Cos(p.X / radius) * (radius + p.Z)));

    /// <summary>Copies spread evenly round the z axis.</summary>
    public static Shape Dialled(this Shape mark, int count) => Group(count, i => mark.Turned(roll: 360f * i / count));

    public static Shape Star(float radius, float depth = 0.01f) => Extrusion(
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius * 0.45f, 90 + 36 * i))], depth);

    /// <summary>A jagged line from the origin downward.</summary>
    public static Shape Crack(float length) => Extrusion(
        [(0, 0), (0.22f, -0.3f), (0.02f, -0.52f), (0.25f, -1), (-0.12f, -0.5f), (0.08f, -0.29f), (-0.14f, 0)], 0.06f).Scaled(length);

    private static (float, float) Polar(float radius, float degrees) =>
        (radius * MathF.Cos(degrees * Scalar.ToRadians), radius * MathF.Sin(degrees * Scalar.ToRadians));
}
