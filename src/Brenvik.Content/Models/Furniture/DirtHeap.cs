using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The heap of dug earth.</summary>
public static class DirtHeap
{
    /// <summary>The pile at its fullest.</summary>
    public static Bounds Bounds => new(new(-0.55f, 0, -0.55f), new(0.55f, 0.55f, 0.55f));

    public static Shape Pile() => Group(
        Lathe([(0.56f, 0), (0.45f, 0.08f), (0.33f, 0.22f), (0.21f, 0.38f), (0.1f, 0.48f), (0, 0.51f)], 13).Deformed(Lumpy).Faceted()
            .Painted(p => Palette.Soil.Darker(0.28f - 0.5f * p.Y), Materials.Concrete),
        Group(13, i =>
        {
            var reach = 0.15f + 0.45f * Noise.Hash(i, 1);
            return Rock(0.035f + 0.035f * Noise.Hash(i, 2), i, coarse: true).At(0, MathF.Max(0.025f, 0.57f - 1.08f * reach), reach).Turned(yaw: 137 * i)
                .Painted(i % 4 == 0 ? Palette.Floor : Palette.Soil.Darker(0.3f), Materials.Concrete);
        }));

    private static Vector3 Lumpy(Vector3 point) => point * (0.86f + 0.28f * Noise.Smooth(new Vector2(point.X, point.Z), 6, 6));
}
