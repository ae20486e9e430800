/*
 * Builds tables, seats and boxes by grouping simple shapes, placing them and then painting them.
 * Boxes are placed by their centres, so a part's height is its top less half its thickness. The
 * order of calls matters: Repeated, Ringed and Mirrored copy a part from where it stands by then.
 * Planks and Legs are shared builders, which Stations uses too, and the height constants tell
 * callers where to set things down.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Things to put things on, each standing on the origin.</summary>
public static class Joinery
{
    public const float SellTableTop = 0.8f;
    public const float StoolTop = 0.5f;
    /// <summary>
    /// Only the desk's top follows this value. The pedestal, 0.71 high to meet the underside at
    /// 0.76 - 0.05, and the tube frame have heights of their own and must be changed with it.
    /// </summary>
    public const float DeskTop = 0.76f;
    public const float PalletTop = 0.13f;

    /// <summary>
    /// The boards lie 0.008 low to make room for the cloth, whose upper face then lands exactly on
    /// SellTableTop.
    /// </summary>
    public static Shape SellTable() => Group(
        Planks(1.8f, 0.9f, 4, Palette.Pine).At(0, SellTableTop - 0.008f, 0),
        Legs(1.6f, SellTableTop - 0.06f, 0.7f, 0.08f).Painted(Palette.Oak, Materials.Wood),
        Box(1.62f, 0.008f, 0.76f, 0).At(0, SellTableTop - 0.004f, 0).Painted(Color.Hex(0x3F7552), Materials.Fabric),
        Signs.ForSale.Printed(0.62f).Turned(roll: 3).At(0, SellTableTop - 0.17f, 0.456f));

    /// <summary>
    /// The legs splay from 0.13 to 0.22 off the axis, which puts them about 0.183 out at the rungs'
    /// height of 0.19. Neighbouring legs are then 0.32 apart, the length of a rung, and their
    /// midpoint is 0.09 from the axis. Moving the rungs up or down changes both numbers.
    /// </summary>
    public static Shape Stool() => Group(
        Cylinder(0.25f, 0.05f, 12, bevel: 0.012f).At(0, StoolTop - 0.025f, 0).Painted(Palette.Pine),
        Tube([(0, StoolTop - 0.04f, 0.13f), (0, 0, 0.22f)], 0.026f, sides: 5).Ringed(3).Painted(Palette.Oak),
        Box(0.32f, 0.025f, 0.025f, 0).At(0, 0.19f, -0.09f).Ringed(3).Painted(Palette.Oak)).MadeOf(Materials.Wood);

    public static Shape Desk() => Group(
        Box(1.4f, 0.05f, 0.7f).At(0, DeskTop - 0.025f, 0).Painted(Palette.Oak, Materials.Wood),
        Box(0.42f, 0.71f, 0.62f).At(-0.46f, 0.355f, 0),
        Box(0.36f, 0.19f, 0.03f, 0.008f).At(-0.46f, 0.15f, 0.31f).Repeated(3, y: 0.215f).Painted(Color.Hex(0x86977F), Materials.WornMetal),
        Box(0.13f, 0.02f, 0.03f, 0).At(-0.46f, 0.19f, 0.335f).Repeated(3, y: 0.215f).Painted(Palette.Chrome),
        Tube([(0.63f, 0, 0.28f), (0.63f, 0.69f, 0.28f), (0.63f, 0.69f, -0.28f), (0.63f, 0, -0.28f)], 0.024f, bend: 0.06f, sides: 6),
        Box(0.88f, 0.3f, 0.02f, 0).At(0.19f, 0.53f, -0.28f)).Painted(Color.Hex(0x66786A), Materials.WornMetal);

    /// <summary>
    /// The leg frames stand 0.2 in from the ends, so the length must be well over 0.4, where the
    /// two would meet in the middle.
    /// </summary>
    public static Shape Bench(float length) => Group(
        Planks(length, 0.4f, 2, Palette.Pine).At(0, 0.46f, 0),
        Tube([(0, 0, 0.17f), (0, 0.39f, 0.14f), (0, 0.39f, -0.14f), (0, 0, -0.17f)], 0.024f, sides: 5).At(length / 2 - 0.2f, 0, 0).Mirrored().Painted(Palette.Steel));

    public static Shape Pallet() => Group(
        Group(4, i => Box(0.8f, 0.03f, 0.14f, 0.006f).At(0, PalletTop - 0.015f, -0.3f + 0.2f * i).Painted(Palette.Pine.Darker(0.16f * Noise.Hash(i, 4)))),
        Box(0.08f, 0.1f, 0.74f, 0).At(-0.34f, 0.05f, 0).Repeated(3, x: 0.34f).Painted(Palette.Oak)).MadeOf(Materials.Wood);

    /// <summary>
    /// Built around its own centre, then raised by half its size to stand on the floor. The second
    /// slab is offset by 0.08 - size, which takes it from the top to the bottom, and the corner
    /// posts are 0.16 shorter than the crate to fit between the two. The diagonal runs right
    /// through the core, so one box braces both front and back.
    /// </summary>
    public static Shape Crate(float size) => Group(
        Box(size - 0.04f, size - 0.02f, size - 0.04f, 0).Painted(Palette.Oak),
        Group(
            Box(size, 0.08f, size, 0.008f).At(0, size / 2 - 0.04f, 0).Repeated(2, y: 0.08f - size),
            Box(0.08f, size - 0.16f, 0.08f, 0).At(size / 2 - 0.042f, 0, size / 2 - 0.042f).Ringed(4),
            Box(1.15f * size - 0.1f, 0.07f, size - 0.014f, 0).Turned(roll: 45)).Painted(Palette.Pine)).MadeOf(Materials.Wood).At(0, size / 2, 0);

    /// <summary>Boards along x, each its own shade, with their top at y = 0.</summary>
    public static Shape Planks(float length, float depth, int count, Color color, float thickness = 0.05f) => Group(count, i =>
        Box(length, thickness, depth / count - 0.004f, 0.008f).At(0, -thickness / 2, depth * ((i + 0.5f) / count - 0.5f)).Projected()
            .Painted(color.Darker(0.16f * Noise.Hash(i, count)), Materials.Wood));

    /// <summary>Four legs joined by an apron.</summary>
    public static Shape Legs(float width, float height, float depth, float thickness) => Group(
        Box(height, thickness, thickness, 0.008f).Turned(roll: 90).At(width / 2, height / 2, depth / 2).Mirrored().MirroredZ(),
        Box(width, 0.1f, 0.03f, 0).At(0, height - 0.05f, depth / 2).MirroredZ(),
        Box(0.03f, 0.1f, depth, 0).At(width / 2, height - 0.05f, 0).Mirrored());
}
