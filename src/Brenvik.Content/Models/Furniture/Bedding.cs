/*
 * Builds the bed from four parts in one space, with the floor at y = 0. Mattress, pillow and
 * blanket take their height from MattressTop, but the frame's heights are plain numbers, so the
 * two must be changed together. The caller chooses just the blanket's colour.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The prison bed. It lies along x with its pillow at +x.</summary>
public static class Bedding
{
    public const float MattressTop = 0.53f;

    /// <summary>
    /// The box stops at the mattress, so the ends of the frame, 0.92 and 0.72 high, rise out of it.
    /// </summary>
    public static Bounds BedBounds => new(new(-1.05f, 0, -0.47f), new(1.05f, MattressTop, 0.47f));

    public static Shape Bed(Color blanket) => Group(Frame(), Mattress(), Pillow(), FoldedBlanket(blanket));

    private static Shape Frame() => Group(
        End(0.92f).At(1.02f, 0, 0),
        End(0.72f).At(-1.02f, 0, 0),
        Box(2.04f, 0.06f, 0.035f, 0).At(0, 0.35f, 0.43f).MirroredZ(),
        Box(0.06f, 0.015f, 0.84f, 0).At(-0.75f, 0.345f, 0).Repeated(4, x: 0.5f)).Painted(Color.Hex(0x56707F), Materials.WornMetal);

    /// <summary>
    /// The four uprights run from the crossbar at 0.36 up to the top tube: for a height of 0.92
    /// they are 0.56 long and centred at 0.64.
    /// </summary>
    private static Shape End(float height) => Group(
        Tube([(0, 0, -0.43f), (0, height, -0.43f), (0, height, 0.43f), (0, 0, 0.43f)], 0.028f, bend: 0.14f, sides: 6),
        Box(0.03f, 0.05f, 0.84f, 0).At(0, 0.35f, 0),
        Rod(0.013f, height - 0.36f).At(0, (height + 0.36f) / 2, -0.255f).Repeated(4, z: 0.17f));

    /// <summary>
    /// The sag lowers the middle of the top by 0.045, from 0.54 to 0.495, and fades towards the
    /// edges. It is nothing at the underside, where p.Y is -0.085.
    /// </summary>
    private static Shape Mattress() => RoundedBox(1.97f, 0.17f, 0.84f, 0.06f, divisions: 5)
        .Deformed(p => p with { Y = p.Y - 0.045f * (p.Y + 0.085f) / 0.17f * MathF.Max(0, 1 - p.X * p.X) * (1 - 4 * p.Z * p.Z) })
        .At(0, MattressTop - 0.075f, 0)
        .Painted(Palette.Paper, Materials.Ticking);

    /// <summary>
    /// The puffing works in the pillow's own axes, so it has to come before the turn.
    /// </summary>
    private static Shape Pillow() => RoundedBox(0.4f, 0.15f, 0.62f, 0.05f, divisions: 3)
        .Deformed(p => p with { Y = p.Y * (1.15f - 11 * p.X * p.X) * (1 - 5 * p.Z * p.Z) })
        .Turned(yaw: 7, roll: 9).At(0.75f, MattressTop + 0.06f, 0)
        .Painted(Palette.Paper, Materials.Fabric);

    /// <summary>
    /// Its underside is at 0.51, which just meets the mattress where it has sagged to about 0.512
    /// at x = -0.62.
    /// </summary>
    private static Shape FoldedBlanket(Color color) => Group(
        RoundedBox(0.62f, 0.06f, 0.8f, 0.03f).Painted(color.Darker(0.12f)),
        RoundedBox(0.56f, 0.06f, 0.78f, 0.03f).At(-0.02f, 0.05f, 0).Painted(color),
        Box(0.05f, 0.056f, 0.786f, 0.016f).At(0.08f, 0.054f, 0).Repeated(2, x: 0.09f).Painted(Palette.Cream, Materials.Fabric))
        .MadeOf(Materials.Fabric).Turned(yaw: -4).At(-0.62f, MattressTop + 0.01f, 0);
}
