/*
 * Makes small props out of simple solids, each method on its own and without stored state apart
 * from the list of book colours. Most of them group parts that have their own paint, and a Painted
 * on the whole group then colours just the parts left without. Labels and other flat details lie a
 * few millimetres in front of the surface behind them, because at the same depth the two would
 * flicker. Heights are measured from the prop's base, so parts that touch share numbers that must
 * change together.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The small things that make a room lived in. Each stands on the origin unless it says otherwise.</summary>
public static class Clutter
{
    private static readonly Color[] Covers = [Palette.Red, Palette.Guard, Palette.Brass, Color.Hex(0x4C7A5A), Palette.Oak, Color.Hex(0x7A4F7D)];

    /// <summary>
    /// The second profile lines the hole in a darker colour and ends on the same two points as the
    /// first, so the two meet exactly.
    /// </summary>
    public static Shape PaperRoll() =>
        Group(
            Lathe([(0.02f, 0), (0.062f, 0), (0.062f, 0.12f), (0.022f, 0.12f)], 10).Painted(Palette.Paper),
            Lathe([(0.022f, 0.12f), (0.02f, 0)], 10).Painted(Palette.Cardboard.Darker(0.4f)));

    /// <summary>
    /// The drink is a disc at 0.08, a millimetre wider than the wall there so that no gap shows. It
    /// hides the inside below it, which is not modelled.
    /// </summary>
    public static Shape Mug(Color color) => Group(
        Lathe([(0.04f, 0), (0.045f, 0.1f), (0.037f, 0.1f), (0.036f, 0.08f)], 8),
        Lathe([(0.037f, 0.08f), (0, 0.08f)], 8).Painted(Palette.Walnut.Darker(0.4f)),
        Tube([(0.04f, 0.08f, 0), (0.075f, 0.075f, 0), (0.075f, 0.035f, 0), (0.04f, 0.025f, 0)], 0.008f, sides: 4)).Painted(color);

    /// <summary>
    /// The label is a sleeve 2 mm wider than the tin, from 0.0175 to 0.1025 in height.
    /// </summary>
    public static Shape Tin(Color label) => Group(
        Lathe([(0.048f, 0), (0.048f, 0.12f), (0, 0.12f)], 8).Painted(Palette.Chrome),
        Rod(0.05f, 0.085f, 8).At(0, 0.06f, 0).Painted(label));

    public static Shape Bottle(Color glass) =>
        Lathe([(0.04f, 0), (0.04f, 0.15f), (0.015f, 0.21f), (0.015f, 0.27f), (0, 0.27f)], 7).Painted(glass, Materials.Glossy);

    /// <summary>A row from the origin along +x, with the spines to +z.</summary>
    public static Shape Books(int count, int seed = 0) => Group(count, i =>
    {
        // Height and colour depend on the index and the seed alone, so the same arguments give the
        // same row.
        var height = 0.18f + 0.08f * Noise.Hash(i, seed);
        // The seed also shifts the colours: with seed 4 the first three books take covers 4, 5 and
        // 0. It must not be negative, as the remainder could then be a negative index.
        return Group(
            Box(0.046f, height, 0.16f, 0).At(0, height / 2, 0).Painted(Covers[(i + seed) % Covers.Length]),
            Sheet(0.03f, 0.035f).At(0, height * 0.72f, 0.082f).Painted(Palette.Cream)).At(0.05f * i, 0, 0);
    });

    /// <summary>A board on brackets with its top at y = 0, and the wall at z = 0.</summary>
    public static Shape Shelf(float width) => Group(
        Box(width, 0.035f, 0.24f, 0.008f).At(0, -0.0175f, 0.12f).Painted(Palette.Oak, Materials.Wood),
        Extrusion([(0, 0), (0.19f, 0), (0, -0.16f)], 0.02f).Turned(yaw: -90).At(width / 2 - 0.12f, -0.035f, 0).Mirrored().Painted(Palette.Steel));

    /// <summary>
    /// The arms start on the axis, inside the trunk, which hides their open ends.
    /// </summary>
    public static Shape Cactus() => Group(
        Lathe([(0.045f, 0), (0.06f, 0.08f), (0.07f, 0.08f), (0.07f, 0.105f), (0, 0.1f)], 8).Painted(Palette.Copper),
        Capsule(0.034f, 0.22f, 6).At(0, 0.18f, 0),
        Tube([(0, 0.17f, 0), (0.07f, 0.18f, 0), (0.075f, 0.25f, 0)], 0.018f, sides: 5),
        Tube([(0, 0.14f, 0), (-0.065f, 0.15f, 0), (-0.07f, 0.2f, 0)], 0.016f, sides: 5)).Painted(Palette.Green);

    /// <summary>
    /// Dial and knobs are cylinders pitched by 90 degrees so that their round faces look to +z, out
    /// of the front at z = 0.06.
    /// </summary>
    public static Shape Radio() => Group(
        Box(0.32f, 0.19f, 0.12f, 0.02f).At(0, 0.095f, 0).Painted(Palette.Red.Darker(0.15f)),
        Cylinder(0.065f, 0.01f, 10).Turned(pitch: 90).At(0.07f, 0.095f, 0.06f).Painted(Palette.Rubber),
        Sheet(0.11f, 0.04f).At(-0.075f, 0.135f, 0.062f).Painted(Palette.Cream),
        Cylinder(0.018f, 0.02f, 6).Turned(pitch: 90).At(-0.105f, 0.06f, 0.066f).Repeated(2, x: 0.06f),
        Tube([(-0.12f, 0.19f, -0.02f), (0.06f, 0.42f, -0.02f)], 0.004f, sides: 4)).Painted(Palette.Chrome);

    /// <summary>
    /// The inner wall stops at 0.18, just below the water at 0.19, since nothing deeper can be
    /// seen. The handle hangs down in front, at z = 0.17, clear of the wall.
    /// </summary>
    public static Shape Bucket(Color color) => Group(
        Lathe([(0.12f, 0), (0.16f, 0.28f), (0.172f, 0.29f), (0.15f, 0.29f), (0.135f, 0.18f)], 10).Painted(color, Materials.WornMetal),
        Lathe([(0.137f, 0.19f), (0, 0.19f)], 10).Painted(Color.Hex(0x5F7F80), Materials.Glossy),
        Tube([(-0.165f, 0.27f, 0), (-0.14f, 0.2f, 0.17f), (0.14f, 0.2f, 0.17f), (0.165f, 0.27f, 0)], 0.007f, bend: 0.1f, sides: 4).Painted(Palette.Steel));

    /// <summary>It leans towards -z.</summary>
    public static Shape Mop() => Group(
        Tube([(0, 0.1f, 0), (0, 1.45f, -0.24f)], 0.016f, sides: 5).Painted(Palette.Pine, Materials.Wood),
        Lathe([(0.14f, 0), (0.07f, 0.06f), (0.04f, 0.17f), (0, 0.18f)], 9).Faceted().Painted(Palette.Cream));

    public static Shape Plunger() => Group(
        Lathe([(0.075f, 0), (0.07f, 0.05f), (0.02f, 0.095f), (0.02f, 0.12f)], 8).Painted(Palette.Red),
        Cylinder(0.012f, 0.45f, 5).At(0, 0.32f, 0).Painted(Palette.Pine));

    /// <summary>
    /// One slipper is turned about its own centre, then moved aside, then mirrored. In this order
    /// the pair stands at x = 0.08 and -0.08, turned opposite ways.
    /// </summary>
    public static Shape Slippers() => Group(
        Cylinder(0.055f, 0.022f, 8).Scaled(1, 1, 2.6f).At(0, 0.011f, 0).Painted(Palette.Cardboard),
        Ellipsoid(0.052f, 0.045f, 0.085f, 7).At(0, 0.03f, 0.055f).Painted(Palette.Guard)).Turned(yaw: 9).At(0.08f, 0, 0).Mirrored();

    /// <summary>
    /// Built round its centre and lifted by half its height at the end. The tape stands 2 mm out at
    /// the top, front and back and reaches down to a tenth of the height above the middle, so it
    /// stays clear of the label below.
    /// </summary>
    public static Shape Carton(float width, float height, float depth) => Group(
        Box(width, height, depth).Painted(Palette.Cardboard),
        Box(0.07f, height * 0.4f, depth + 0.004f, 0).At(0, height * 0.3f + 0.002f, 0).Painted(Palette.Cardboard.Lighter(0.35f)),
        Sheet(width * 0.22f, height * 0.2f).At(width * 0.27f, -height * 0.2f, depth / 2 + 0.002f).Painted(Palette.Paper)).At(0, height / 2, 0);

    /// <summary>
    /// The bend moves each point by 0.18 * y * y in x. At the neck, y = 0.61, that is about 0.067,
    /// so the cord sits at x = 0.066 and has to follow if the bend changes.
    /// </summary>
    public static Shape Sack(Color color) => Group(
        Lathe([(0.17f, 0), (0.26f, 0.1f), (0.27f, 0.3f), (0.19f, 0.5f), (0.05f, 0.61f), (0.11f, 0.72f), (0, 0.68f)], 9)
            .Deformed(p => p with { X = p.X + 0.18f * p.Y * p.Y }).Painted(color, Materials.Fabric),
        Rod(0.068f, 0.035f, 7).At(0.066f, 0.61f, 0).Painted(Palette.Walnut));

    /// <summary>Lying flat.</summary>
    public static Shape RopeCoil(float radius, int turns, Color color) =>
        Group(turns, i => Torus(radius - 0.012f * (i % 2), 0.026f, sides: 10, wireSides: 4).At(0, 0.026f + 0.042f * i, 0).Painted(color.Darker(0.12f * (i % 2)), Materials.Fabric));

    /// <summary>Lying along x.</summary>
    public static Shape Barbell(float length, float radius) => Group(
        Cylinder(0.016f, length, 5).Painted(Palette.Chrome),
        Cylinder(radius, 0.06f, 10).At(0, length / 2 - 0.1f, 0).Repeated(2, y: 0.2f - length).Painted(Palette.Rubber),
        Cylinder(radius * 0.7f, 0.04f, 10).At(0, length / 2 - 0.05f, 0).Repeated(2, y: 0.1f - length).Painted(Palette.Red)).Turned(roll: 90).At(0, radius, 0);

    /// <summary>Over a rail along x at the origin.</summary>
    public static Shape HangingCloth(float width, float drop, Color color) => Group(
        Box(width, drop, 0.025f).At(0, 0.012f - drop / 2, 0).Painted(color),
        Box(width + 0.003f, drop * 0.1f, 0.028f, 0).At(0, -0.78f * drop, 0).Painted(Palette.Paper)).MadeOf(Materials.Fabric);
}
