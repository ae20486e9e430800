using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Scenes.Block;

/// <summary>The slab under the whole block, and the hole that has been knocked through it.</summary>
internal static class BrokenFloor
{
    private const float Radius = PrisonBlock.OpeningRadius;
    private const float Thickness = 0.25f;
    private const float Reach = 13;

    // The square of the cell's floor that the rim replaces, and how many of the floor's cells lie along a side of it.
    private const float PatchHalf = 1.5f;
    private const int PatchCells = 10;

    public static float Step => 2 * PatchHalf / PatchCells;

    public static Bounds Patch => Bounds.Around(Vector3.Zero, new Vector3(2 * PatchHalf));

    /// <summary>The broken edge and the slab from below. It takes no baked light: the digger's own falls on it.</summary>
    public static Model Underside { get; } = new(() => Group(
        Ring([i => Edge(i, 0, -0.016f), i => Edge(i, 0.04f, -0.1f, seed: 4), i => Edge(i, 0.02f, -Thickness, seed: 5)], i => -Border(i).Normalized).Faceted().Projected(),
        Ring([i => Edge(i, 0.02f, -Thickness, seed: 5), i => Border(i) with { Y = -Thickness }, i => (Border(i) * 5) with { Y = -Thickness }], _ => Vector3.Down),
        Group(7, i => Tube([(0, -0.13f, Radius + 0.15f), (0, -0.13f, Radius - 0.02f), (0.04f, -0.24f, Radius - 0.08f)], 0.012f, sides: 4).Turned(yaw: 51 * i + 20 * Noise.Hash(i, 8))).Painted(Palette.Rust))
        .Painted(Palette.Floor.Darker(0.12f)).MadeOf(Materials.Concrete));

    /// <summary>The floor from the edge of <see cref="Patch"/> to the hole, chipped and trodden with earth. The carpet covers all of it.</summary>
    public static Shape Rim() => Group(
        Ring([Border, Lip], _ => Vector3.Up).Painted(point => Color.Lerp(Palette.Soil, Masonry.FloorColor(point), MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < PatchHalf - 0.01f ? 0.6f : 1)),
        Ring([Lip, i => Edge(i, 0, -0.016f)], _ => Vector3.Up).Faceted().Painted(point => Palette.Floor.Darker(0.1f - 22 * point.Y)),
        Group(16, i => Rock(0.03f + 0.04f * Noise.Hash(i, 6), i, coarse: true).Scaled(1.3f, 0.22f, 1).At(0, 0.002f, Radius + 0.12f + 0.1f * Noise.Hash(i, 7)).Turned(yaw: 137.5f * i))
            .Painted(Palette.Floor.Lighter(0.25f))).MadeOf(Materials.Concrete);

    /// <summary>Four slabs round a square, and eight more that cut its corners off, leaving a hole with twelve sides.</summary>
    public static Node Colliders() => new Node("Floor").With(Enumerable.Range(0, 12).Select(side =>
    {
        var (half, depth) = side % 3 == 0 ? (Reach, Reach) : (0.6f, Radius + 0.8f);
        return new Node("Slab").Turned(yaw: 30 * side).With(BoxCollider.Around(new Bounds(new(-half, -Thickness, Radius), new(half, 0, depth))));
    }));

    private static Shape Ring(Func<int, Vector3>[] loops, Func<int, Vector3> normalAt)
    {
        var builder = new ShapeBuilder();
        builder.Grid(4 * PatchCells, loops.Length - 1, (i, loop) => builder.Add(loops[loop](i % (4 * PatchCells)), normalAt(i % (4 * PatchCells))));
        return builder.ToShape();
    }

    private static Vector3 Border(int i)
    {
        var along = i % PatchCells * Step - PatchHalf;
        return (i / PatchCells) switch
        {
            0 => new Vector3(along, 0, PatchHalf),
            1 => new Vector3(PatchHalf, 0, -along),
            2 => new Vector3(-along, 0, -PatchHalf),
            _ => new Vector3(-PatchHalf, 0, along),
        };
    }

    private static Vector3 Lip(int i) => Edge(i, 0.04f + 0.09f * Noise.Hash(i, 2), 0);

    private static Vector3 Edge(int i, float outward, float y, int seed = 3) =>
        Border(i).Normalized * (Radius - 0.03f + outward + 0.09f * Noise.Hash(i, seed) + 0.08f * Noise.Hash(i / 3, 1)) + Vector3.Up * y;
}
