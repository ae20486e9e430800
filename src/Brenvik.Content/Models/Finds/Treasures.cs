/*
 * Describes the paper money, piggy bank, dynamite, ticket and ores that FindModels offers as
 * properties outside its table of sellable finds. Roll and Stick are the shared parts: the single
 * roll and the bundle are both made from Roll, and the box is filled with six Sticks. Both parts
 * are built along y, and the callers turn and place them. Sizes are proportions, fitted to a
 * length afterwards.
 */
using static Brenvik.Content.Models.Finds.Details;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Finds;

/// <summary>The finds that do not go into the backpack. Toilet paper is the prison's cash.</summary>
internal static class Treasures
{
    /// <summary>
    /// Body, legs and tail; ears and snout use a darker shade of it.
    /// </summary>
    private static readonly Color Pink = Color.Hex(0xF59AB5);

    /// <summary>
    /// The loose sheet follows the roll from its top to its right side at radius 0.156, just
    /// outside the printed bands, then hangs down. Its outline returns to x = 0.14, inside the
    /// roll, so the inner edge is hidden.
    /// </summary>
    public static Shape PaperRoll() => Group(
        Roll().Turned(pitch: 90),
        Extrusion([.. Arc(0, 0, 0.156f, 90, 0, 4), (0.165f, -0.2f), (0.21f, -0.25f), (0.2f, -0.256f), (0.155f, -0.205f), (0.14f, 0)], 0.25f).Painted(Palette.Paper));

    /// <summary>
    /// Dialled puts the rolls 0.17 from the centre, 120 degrees apart. The strap's arcs need the
    /// same centres written out: 0.17 * cos 30 = 0.147 and 0.17 * sin 30 = 0.085. Change the
    /// distance and these numbers must follow.
    /// </summary>
    public static Shape PaperBundle() => Group(
        Roll().Turned(pitch: 90).At(0, 0.17f, 0).Dialled(3),
        Extrusion([.. Arc(0, 0.17f, 0.158f, 30, 150, 5), .. Arc(-0.147f, -0.085f, 0.158f, 150, 270, 5), .. Arc(0.147f, -0.085f, 0.158f, 270, 390, 5)], 0.07f).Painted(Palette.Green),
        Group(Disc(0.06f, 0.02f, 10).Painted(Palette.Gold), Star(0.04f, 0.03f).Painted(Palette.Rust)).Turned(pitch: -90).At(0, 0.33f, 0));

    /// <summary>
    /// The leg is mirrored along z within a group that is mirrored along x, which makes four. The
    /// coin, 0.016 thick, is turned edgewise to fit the slot of 0.024 and reaches down into it. The
    /// tail's points step by one radian, nearly one and a half turns in all.
    /// </summary>
    public static Shape PiggyBank() => Group(
        Ellipsoid(0.17f, 0.16f, 0.21f, 14).Painted(Pink),
        Disc(0.065f, 0.07f, 10).At(0, -0.015f, 0.215f).Painted(Pink.Darker(0.15f)),
        Group(
            Ellipsoid(0.011f, 0.02f, 0.008f, 6).At(0.024f, -0.015f, 0.25f).Painted(Palette.Walnut),
            Sphere(0.019f, 6).At(0.07f, 0.062f, 0.168f).Painted(Palette.Ink),
            Cone(0.05f, 0.004f, 0.1f, 5).Scaled(1, 1, 0.5f).Turned(pitch: 25, roll: -25).At(0.1f, 0.15f, 0.095f).Painted(Pink.Darker(0.15f)),
            Cone(0.036f, 0.05f, 0.1f, 8).At(0.088f, -0.145f, 0.1f).MirroredZ().Painted(Pink)).Mirrored(),
        Box(0.024f, 0.012f, 0.13f, 0).At(0, 0.154f, -0.02f).Painted(Palette.Walnut),
        Group(Disc(0.058f, 0.016f, 12), Star(0.035f, 0.026f)).Turned(yaw: 90).At(0, 0.195f, -0.02f).Painted(Palette.Gold),
        Tube([.. Enumerable.Range(0, 10).Select(i => new Vector3(0.022f * MathF.Sin(i), 0.06f - 0.022f * MathF.Cos(i), -0.195f - 0.008f * i))], 0.009f, sides: 4).Painted(Pink));

    /// <summary>
    /// Ringed turns the label to the back, where MirroredZ would reverse its letters. The slanted
    /// stroke stays outside Mirrored, or it would become a cross. Sticks 0 to 2 form the front row
    /// and 3 to 5 the back, with i % 3 as the column: stick 4 stands upright in its row at x = 0, z
    /// = -0.05, leaning back by a pitch of -7.
    /// </summary>
    public static Shape DynamiteBox() => Group(
        Box(0.44f, 0.075f, 0.3f, 0.008f).At(0, 0.0375f, 0).Repeated(3, y: 0.078f).Painted(Palette.Pine),
        Box(0.05f, 0.24f, 0.05f, 0.006f).At(0.205f, 0.12f, 0.135f).Mirrored().MirroredZ().Painted(Palette.Oak),
        Box(0.38f, 0.01f, 0.24f, 0).At(0, 0.23f, 0).Painted(Palette.Walnut),
        Group(
            Mark(0.31f, 0.14f).Painted(Palette.Red),
            Group(Mark(0.075f, 0.022f).At(0, 0.036f, 0), Mark(0.024f, 0.09f)).At(0.095f, 0, 0.004f).Mirrored().Painted(Palette.Paper),
            Group(Mark(0.022f, 0.094f).At(0.028f, 0, 0).Mirrored(), Mark(0.02f, 0.1f).Turned(roll: -30)).At(0, 0, 0.004f).Painted(Palette.Paper))
            .At(0, 0.118f, 0.152f).Ringed(2),
        Group(6, i => Stick().Turned(pitch: i < 3 ? 9 : -7, roll: 11 * (1 - i % 3)).At(0.105f * (i % 3 - 1), 0.18f + 0.02f * (i % 2), i < 3 ? 0.045f : -0.05f)));

    /// <summary>
    /// The half outline climbs the right edge; its arc runs from 270 down to 90, through 180, and
    /// so bites inward to x = 0.205. Negating both coordinates gives the left edge in the order
    /// that continues the outline.
    /// </summary>
    public static Shape Ticket()
    {
        (float, float)[] half = [(0.25f, -0.14f), .. Arc(0.25f, 0, 0.045f, 270, 90, 5), (0.25f, 0.14f)];
        // Drawn once about the ticket's centre; Ringed below sets it on both faces, at half the
        // card's thickness of 0.04.
        var print = Group(
            Mark(0.27f, 0.21f).At(-0.045f, 0, 0).Painted(Color.Hex(0xE5533D)),
            Extrusion([(0.04f, -0.06f), (0.04f, 0.06f), (-0.04f, 0)], 0.016f).At(0.015f, 0, 0).Repeated(2, x: -0.08f).Painted(Palette.Paper),
            Mark(0.02f, 0.12f, 0.016f).At(-0.12f, 0, 0).Painted(Palette.Paper),
            Mark(0.01f, 0.026f).At(0.125f, -0.11f, 0).Repeated(6, y: 0.044f).Painted(Palette.Rust));
        return Group(
            Extrusion([.. half, .. half.Select(point => (-point.Item1, -point.Item2))], 0.04f, 0.006f).Painted(Palette.Gold),
            print.At(0, 0, 0.02f).Ringed(2));
    }

    /// <summary>A stone with lumps of something bright in it.</summary>
    public static Shape Ore(Color stone, Color vein, int seed) => Group(
        Rock(0.2f, seed).Scaled(1.15f, 0.9f, 1).Painted(stone),
        Group(11, i => Rock(0.05f + 0.012f * (i % 3), seed + i, coarse: true).At(0, 0, 0.17f).Turned(pitch: 15 * i - 75, yaw: 137 * i).Scaled(1.15f, 0.9f, 1)).Painted(vein));

    private static Shape Roll() => Group(
        Lathe([(0.055f, -0.13f), (0.14f, -0.13f), (0.15f, -0.12f), (0.15f, 0.12f), (0.14f, 0.13f), (0.055f, 0.13f)], 14).Painted(Color.White),
        Lathe([(0.056f, 0.133f), (0.045f, 0.133f), (0.045f, -0.133f), (0.056f, -0.133f)], 14).Painted(Palette.Cardboard),
        Band(0.152f, -0.1f, -0.088f).Repeated(2, y: 0.188f).Painted(Color.Hex(0x9CC9F0)));

    private static Shape Stick() => Group(
        Cylinder(0.042f, 0.17f, 8).At(0, 0.085f, 0).Painted(Palette.Red),
        Tube([(0, 0.17f, 0), (0, 0.205f, 0), (0.025f, 0.23f, 0)], 0.007f, sides: 4).Painted(Palette.Cream));
}
