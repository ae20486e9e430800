/*
 * Describes five pieces of equipment as groups of painted primitives, one method for each. The
 * methods share no state beyond the Phosphor colour and return a new shape per call. Sizes matter
 * only in proportion to one another, because FindModels fits the finished shape to its own length.
 * Within a chain the order counts: a part is placed first and then dialled, repeated or mirrored,
 * so that the copies land around or beside the centre instead of on top of one another.
 */
using static Brenvik.Content.Models.Finds.Details;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Finds;

/// <summary>The gear of those who tried to get out before.</summary>
internal static class GadgetFinds
{
    /// <summary>
    /// Lines of the tracker's screen.
    /// </summary>
    private static readonly Color Phosphor = Color.Hex(0x6CF08A);

    /// <summary>
    /// The face is stacked along +z in small steps, dial at 0.04, ticks at 0.045, points at 0.046
    /// and needle at 0.057, so that no layer is lost in the one below. Ticks and points are moved
    /// off the centre before Dialled, which then turns them about it: 12 ticks stand 30 degrees
    /// apart, 4 points 90. The star sits on the back, half sunk into the case at z = -0.04.
    /// </summary>
    public static Shape Compass() => Group(
        Cylinder(0.19f, 0.08f, 18, 0.02f).Turned(pitch: 90).Painted(Palette.Gold.Darker(0.1f)),
        Ring(0.172f, 0.018f, 18).At(0, 0, 0.042f).Painted(Palette.Gold),
        Disc(0.16f, sides: 18).At(0, 0, 0.04f).Painted(Palette.Paper),
        Mark(0.008f, 0.022f).At(0, 0.135f, 0.045f).Dialled(12).Painted(Palette.Ink),
        Extrusion([(-0.022f, 0.02f), (0.022f, 0.02f), (0, 0.115f)], 0.006f).At(0, 0, 0.046f).Dialled(4).Painted(Palette.Sage),
        Group(
            Extrusion([(-0.032f, 0), (0.032f, 0), (0, 0.14f)], 0.012f).Painted(Palette.Red),
            Extrusion([(0.032f, 0), (-0.032f, 0), (0, -0.14f)], 0.012f).Painted(Palette.Guard),
            Sphere(0.018f, 6).Painted(Palette.Gold)).Turned(roll: 35).At(0, 0, 0.057f),
        Group(Cylinder(0.028f, 0.05f, 8).At(0, 0.205f, 0), Ring(0.045f, 0.012f, 10).At(0, 0.265f, 0)).Painted(Palette.Gold),
        Star(0.12f).At(0, 0, -0.04f).Painted(Palette.Copper));

    /// <summary>
    /// The speaker bars shorten with the square of their distance from the middle: 0.108, 0.162,
    /// 0.18, 0.162, 0.108, which keeps them inside the disc of radius 0.092. The 16 points of the
    /// chrome coil advance 1.3 radians each, about three turns in all, while the squared term lets
    /// it droop by 0.045 at its far end.
    /// </summary>
    public static Shape Radio() => Group(
        RoundedBox(0.48f, 0.29f, 0.17f, 0.035f).Painted(Palette.Red),
        Box(0.43f, 0.24f, 0.02f, 0.008f).At(0, 0, 0.08f).Painted(Palette.Cream),
        Group(
            Disc(0.092f).Painted(Palette.Walnut),
            Ring(0.092f, 0.008f).Painted(Palette.Gold),
            Group(5, i => Mark(0.18f - 0.018f * (i - 2) * (i - 2), 0.011f).At(0, 0.032f * (i - 2), 0.007f)).Painted(Palette.Gold)).At(0.1f, 0, 0.092f),
        Group(
            Mark(0.17f, 0.075f).Painted(Palette.Yellow),
            Mark(0.005f, 0.025f).At(-0.065f, -0.018f, 0.003f).Repeated(6, x: 0.026f).Painted(Palette.Ink),
            Crack(0.075f).At(0, 0.037f, 0.006f).Painted(Palette.Ink)).At(-0.11f, 0.052f, 0.092f),
        Disc(0.032f, 0.04f, 8).At(-0.065f, -0.055f, 0.1f).Painted(Palette.Rubber),
        Tube([.. Enumerable.Range(0, 16).Select(i => new Vector3(0.018f * MathF.Cos(i * 1.3f), 0.018f * MathF.Sin(i * 1.3f) - 0.0002f * i * i, 0.006f * i))], 0.005f, sides: 4)
            .At(-0.155f, -0.05f, 0.09f).Painted(Palette.Chrome),
        Mark(0.26f, 0.014f).At(0, -0.06f, -0.085f).Repeated(4, y: 0.04f).Painted(Palette.Walnut),
        Tube([(-0.1f, 0.14f, 0), (-0.1f, 0.2f, 0), (0.14f, 0.2f, 0), (0.14f, 0.14f, 0)], 0.015f, 0.03f, 6).Painted(Palette.Rubber),
        Group(Tube([(-0.18f, 0.14f, -0.03f), (-0.17f, 0.29f, -0.03f), (-0.06f, 0.33f, -0.03f)], 0.008f, sides: 5), Sphere(0.016f, 6).At(-0.06f, 0.33f, -0.03f)).Painted(Palette.Chrome));

    /// <summary>
    /// Rings, blip and crack are placed relative to the screen's centre, and the outer At moves
    /// them with it. The crack is turned before it is moved, so its upper end stays at the screen's
    /// top edge, and its length of 0.17 almost spans the 0.175 of the glass.
    /// </summary>
    public static Shape Tracker() => Group(
        RoundedBox(0.26f, 0.38f, 0.1f, 0.035f).Painted(Palette.Inmate),
        Box(0.02f, 0.035f, 0.085f, 0).At(0.128f, -0.13f, 0).Repeated(3, y: 0.055f).Mirrored().Painted(Palette.Rubber),
        Box(0.21f, 0.21f, 0.02f, 0.008f).At(0, 0.055f, 0.048f).Painted(Palette.Rubber),
        Group(
            Mark(0.175f, 0.175f).Painted(Color.Hex(0x14532D)),
            Group(Ring(0.07f, 0.004f), Ring(0.036f, 0.004f, 10), Mark(0.004f, 0.17f).Dialled(4)).At(0, 0, 0.003f).Painted(Phosphor),
            Disc(0.014f, 0.016f, 6).At(-0.04f, 0.04f, 0.004f).Painted(Palette.Red),
            Crack(0.17f).Turned(roll: -20).At(0.06f, 0.085f, 0.008f).Painted(Palette.Paper)).At(0, 0.055f, 0.058f).MadeOf(Materials.Glowing),
        Group(3, i => Disc(0.024f, 0.02f, 8).At(0.066f * (i - 1), -0.115f, 0.052f).Painted(i == 1 ? Palette.Red : Palette.Rubber)),
        Tube([(0.075f, 0.18f, 0), (0.075f, 0.29f, 0), (0.14f, 0.345f, 0)], 0.02f, sides: 6, endRadius: 0.012f).Painted(Palette.Rubber),
        Cylinder(0.026f, 0.04f, 8).At(-0.07f, 0.2f, 0).Painted(Palette.Chrome),
        Box(0.15f, 0.18f, 0.012f, 0.004f).At(0, -0.04f, -0.05f).Painted(Palette.Rubber));

    /// <summary>
    /// Built upright from the tail at y = 0 and laid down at the end by a roll and then a yaw. The
    /// lens is painted by height while still upright: its inner profile points, at 0.463 and 0.467,
    /// pass 0.46 and become white, while the rim at 0.445 keeps the bulb colour.
    /// </summary>
    public static Shape Flashlight() => Group(
        Cylinder(0.062f, 0.32f, 12, 0.01f).At(0, 0.16f, 0).Painted(Palette.Yellow),
        Cylinder(0.068f, 0.02f, 12).At(0, 0.02f, 0).Repeated(4, y: 0.04f).Painted(Palette.Rubber),
        Lathe([(0.064f, 0.3f), (0.115f, 0.39f), (0.115f, 0.41f)], 12).Painted(Palette.Chrome),
        Lathe([(0.11f, 0.4f), (0.125f, 0.4f), (0.125f, 0.465f), (0.102f, 0.465f), (0.102f, 0.44f)], 12).Painted(Palette.Rubber),
        Lathe([(0.103f, 0.445f), (0.05f, 0.463f), (0, 0.467f)], 12).Painted(p => p.Y > 0.46f ? Color.White : Palette.Bulb, Materials.Glowing),
        Box(0.03f, 0.06f, 0.04f, 0.008f).At(0.064f, 0.23f, 0).Painted(Palette.Red),
        Ring(0.028f, 0.008f, 8).At(0, -0.018f, 0).Painted(Palette.Chrome)).Turned(roll: 90).Turned(yaw: 55);

    /// <summary>
    /// One barrel is built along y, pitched to point its wide end at +z, moved to x = -0.118 and
    /// only then mirrored; mirrored before the move, both barrels would coincide. The lens colour
    /// runs across the glass: at x = 0.083, z = 0 the blend is 0.5 + 0.083 * 6 = 0.998, at the
    /// opposite edge 0.002.
    /// </summary>
    public static Shape Binoculars() => Group(
        Group(
            Lathe([(0.05f, -0.11f), (0.078f, -0.09f), (0.078f, 0.02f), (0.092f, 0.13f)], 12).Painted(Color.Hex(0x5E8A45)),
            Band(0.083f, -0.02f, 0.005f, 12).Painted(Palette.Gold),
            Lathe([(0.09f, 0.12f), (0.103f, 0.12f), (0.103f, 0.18f), (0.082f, 0.18f), (0.082f, 0.15f)], 12).Painted(Palette.Rubber),
            Lathe([(0.083f, 0.155f), (0.045f, 0.172f), (0, 0.176f)], 12).Painted(p => Color.Lerp(Palette.Blue, Color.Hex(0xBFEFFF), 0.5f + (p.X - p.Z) * 6)),
            Cylinder(0.045f, 0.07f, 10).At(0, -0.135f, 0).Painted(Palette.Gold),
            Cylinder(0.056f, 0.035f, 10).At(0, -0.18f, 0).Painted(Palette.Rubber)).Turned(pitch: 90).At(-0.118f, 0, 0).Mirrored(),
        Box(0.14f, 0.04f, 0.04f).At(0, 0.02f, -0.06f).Repeated(2, z: 0.11f).Painted(Palette.Rubber),
        Disc(0.036f, 0.06f, 8).At(0, 0.05f, -0.005f).Painted(Palette.Chrome));
}
