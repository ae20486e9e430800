/*
 * Heaps up a lumpy, faceted cone with 18 stones strewn over it and a printed shade on the floor
 * beneath. The stones are placed by noise on their index, so the heap is the same each time.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The heap of dug earth.</summary>
public static class DirtHeap
{
    /// <summary>The pile at its fullest.</summary>
    public static Bounds Bounds => new(new(-0.55f, 0, -0.55f), new(0.55f, 0.55f, 0.55f));

    public static Shape Pile() => Group(
        Signs.Shade.Printed(1.45f).Turned(pitch: -90).At(0, 0.01f, 0),
        Lathe([(0.56f, 0), (0.47f, 0.08f), (0.38f, 0.21f), (0.27f, 0.34f), (0.14f, 0.43f), (0, 0.45f)], 13).Deformed(Lumpy).Faceted()
            .Painted(p => Palette.Soil.Darker(0.28f - 0.5f * p.Y), Materials.Concrete),
        Group(18, i =>
        {
            // How far the stone lies from the heap's axis.
            var reach = 0.15f + 0.45f * Noise.Hash(i, 1);
            // The height follows the slope: 0.3 out it is 0.43 - 0.13 = 0.3, and beyond about 0.53
            // it stays at 0.025. Turning after moving swings each stone round the axis, 137
            // degrees on from the last.
            return Rock(0.035f + 0.035f * Noise.Hash(i, 2), i, coarse: true).At(0, MathF.Max(0.025f, 0.43f - 1.45f * reach * reach), reach).Turned(yaw: 137 * i)
                .Painted(i % 4 == 0 ? Palette.Floor : Palette.Soil.Darker(0.3f), Materials.Concrete);
        }));

    /// <summary>
    /// Scales towards the origin, so points at y = 0 stay on the floor.
    /// </summary>
    private static Vector3 Lumpy(Vector3 point) => point * (0.86f + 0.28f * Noise.Smooth(new Vector2(point.X, point.Z), 6, 6));
}
