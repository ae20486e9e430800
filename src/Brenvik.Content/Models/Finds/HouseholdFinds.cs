/*
 * Describes household things as groups of painted primitives: a swatter, a spray can, a rolled
 * mattress and two lamps. The methods do not call one another and share only the Teal colour, used
 * by the swatter and the electric lamp. Most are built upright along y, with copies made by
 * repeating, mirroring or ringing a part once it is in place. FindModels fits the result to its
 * length, so a change to the longest side rescales the whole find.
 */
using static Brenvik.Content.Models.Finds.Details;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Finds;

internal static class HouseholdFinds
{
    /// <summary>
    /// Changing it recolours both the swatter's head and the lamp's body.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x2FB5A8);

    /// <summary>
    /// The frame's path ends on the point where it began, which closes the loop. Repeated counts
    /// from the part as placed: five uprights run from x = -0.072 to 0.072, five crossbars from y =
    /// -0.075 to 0.093. The fly's eyes and wings are mirrored before the fly is tilted and moved,
    /// so they pair up about its own body and not about the swatter.
    /// </summary>
    public static Shape Swatter() => Group(
        Tube([(0, -0.13f, 0), (0.105f, -0.1f, 0), (0.12f, 0.13f, 0), (-0.12f, 0.13f, 0), (-0.105f, -0.1f, 0), (0, -0.13f, 0)], 0.017f, 0.03f, 5).Painted(Teal),
        Mark(0.014f, 0.23f, 0.014f).At(-0.072f, 0.012f, 0).Repeated(5, x: 0.036f).Painted(Teal),
        Mark(0.22f, 0.014f, 0.012f).At(0, -0.075f, 0).Repeated(5, y: 0.042f).Painted(Teal),
        Extrusion([(-0.05f, -0.1f), (-0.014f, -0.19f), (0.014f, -0.19f), (0.05f, -0.1f)], 0.036f).Painted(Teal),
        Rod(0.013f, 0.14f).At(0, -0.24f, 0).Painted(Palette.Chrome),
        Group(Capsule(0.026f, 0.17f, 8).At(0, -0.36f, 0), Ring(0.022f, 0.008f, 8).At(0, -0.46f, 0)).Painted(Palette.Yellow),
        Group(
            Ellipsoid(0.02f, 0.032f, 0.012f, 6).Painted(Palette.Ink),
            Sphere(0.011f, 5).At(0.01f, 0.03f, 0.004f).Mirrored().Painted(Palette.Red),
            Ellipsoid(0.032f, 0.015f, 0.005f, 6).Turned(roll: -30).At(0.038f, -0.005f, 0.004f).Mirrored().Painted(Palette.Paper)).Turned(roll: 25).At(0.015f, 0.03f, 0.014f));

    /// <summary>
    /// The print is laid out flat, and Wrapped reads x as distance along the curve: the dot at x =
    /// -0.05 lands at -0.05 / 0.106 = -0.47 radians, about 27 degrees off the front. Ringed must
    /// follow, since Wrapped expects flat input close to z = 0. The radius of 0.106 keeps the print
    /// proud of the dark band at 0.103.
    /// </summary>
    public static Shape SprayCan() => Group(
        Cylinder(0.1f, 0.35f, 14).At(0, 0.175f, 0).Painted(Color.Hex(0xE0489E)),
        Torus(0.098f, 0.01f, 14, 5).Repeated(2, y: 0.35f).Painted(Palette.Chrome),
        Lathe([(0.095f, 0.35f), (0.08f, 0.39f), (0.04f, 0.42f), (0.04f, 0.435f), (0, 0.435f)], 14).Painted(Palette.Chrome),
        Cylinder(0.027f, 0.06f, 8, 0.006f).At(0, 0.465f, 0).Painted(Palette.Paper),
        Disc(0.012f, 0.02f, 6).At(0, 0.47f, 0.024f).Painted(Palette.Red),
        Band(0.103f, 0.05f, 0.24f).Painted(Palette.Ink),
        Group(
            Star(0.052f).Turned(roll: 15).At(0, 0.16f, 0),
            Disc(0.016f, sides: 6).At(0.04f, 0.085f, 0),
            Disc(0.011f, sides: 6).At(-0.05f, 0.1f, 0)).Wrapped(0.106f).Ringed(3).Painted(Palette.Yellow));

    public static Shape MattressRoll()
    {
        // 26 points at 36 degrees apart make two and a half turns, while the radius grows from
        // 0.015 to 0.13 and so stays inside the roll's 0.15.
        var spiral = Enumerable.Range(0, 26).Select(i => Quaternion.Euler(0, 36 * i, 0) * Vector3.Right * (0.015f + 0.0046f * i)).ToArray();
        // Mirrored works across x, but the roll's ends lie on y. The spiral is therefore rolled
        // onto the x axis, mirrored to the other end and rolled back, which puts one at each end.
        // The last roll lays the whole mattress on its side.
        return Group(
            Cylinder(0.15f, 0.5f, 14, 0.025f).Painted(Palette.Paper),
            Band(0.153f, -0.215f, -0.185f).Repeated(7, y: 0.0667f).Painted(Palette.Blue),
            Tube(spiral, 0.011f, sides: 4).At(0, 0.25f, 0).Turned(roll: 90).Mirrored().Turned(roll: 90).Painted(Palette.Blue),
            RoundedBox(0.13f, 0.49f, 0.045f, 0.02f).At(-0.06f, 0, -0.135f).Painted(Palette.Paper),
            Group(
                Cylinder(0.163f, 0.045f, 14).Painted(Palette.Walnut),
                Box(0.07f, 0.065f, 0.02f, 0.006f).At(0, 0, 0.162f).Painted(Palette.Gold)).At(0, -0.133f, 0).Repeated(2, y: 0.266f)).Turned(roll: 90);
    }

    /// <summary>
    /// One ring, tilted by 22 degrees and mirrored, gives the two crossing wires of the cage. The
    /// glass shifts from bulb yellow to the Inmate colour with height: the blend is (0.19 - 0.16) *
    /// 4 = 0.12 low down and 0.4 at y = 0.26.
    /// </summary>
    public static Shape Lantern() => Group(
        Lathe([(0, 0), (0.14f, 0), (0.14f, 0.06f), (0.11f, 0.095f), (0, 0.1f)], 12).Painted(Palette.Red),
        Lathe([(0.075f, 0.1f), (0.06f, 0.14f)], 10).Painted(Palette.Brass),
        Disc(0.022f, 0.05f, 6).At(0, 0.118f, 0.085f).Painted(Palette.Brass),
        Lathe([(0.055f, 0.135f), (0.095f, 0.19f), (0.09f, 0.26f), (0.055f, 0.33f)], 10)
            .Painted(p => Color.Lerp(Palette.Bulb, Palette.Inmate, (p.Y - 0.16f) * 4), Materials.Glowing),
        Torus(0.1f, 0.006f, 12, 4).Turned(roll: 22).At(0, 0.22f, 0).Mirrored().Painted(Palette.Steel),
        Lathe([(0, 0.325f), (0.09f, 0.325f), (0.055f, 0.365f), (0.055f, 0.405f), (0.075f, 0.41f), (0, 0.44f)], 10).Painted(Palette.Red),
        Tube([(0.11f, 0.07f, 0), (0.15f, 0.14f, 0), (0.145f, 0.37f, 0), (0.05f, 0.38f, 0)], 0.019f, 0.05f, 6).Mirrored().Painted(Palette.Red),
        Tube([(-0.14f, 0.34f, 0), (-0.13f, 0.54f, 0), (0.13f, 0.54f, 0), (0.14f, 0.34f, 0)], 0.009f, 0.12f, 4).Painted(Palette.Chrome));

    /// <summary>
    /// The shade's blend starts at 0 on its lower edge, y = 0.3, and reaches 0.84 at 0.51; both
    /// edges carry a red ring at the same height, to be moved along with the profile. The plug's
    /// pins stand at x = 0.187 and 0.213, evenly about the plug at 0.2.
    /// </summary>
    public static Shape ElectricLamp() => Group(
        Lathe([(0, 0), (0.13f, 0), (0.13f, 0.025f), (0.04f, 0.055f), (0, 0.055f)], 12).Painted(Palette.Brass),
        Lathe([(0.035f, 0.05f), (0.085f, 0.11f), (0.08f, 0.17f), (0.025f, 0.24f)], 12).Painted(Teal),
        Rod(0.022f, 0.08f).At(0, 0.27f, 0).Painted(Palette.Brass),
        Lathe([(0, 0.31f), (0.2f, 0.3f), (0.11f, 0.51f), (0, 0.5f)], 12).Faceted()
            .Painted(p => Color.Lerp(Palette.Bulb, Palette.Yellow, (p.Y - 0.3f) * 4), Materials.Glowing),
        Torus(0.2f, 0.012f, 12, 4).At(0, 0.3f, 0).Painted(Palette.Red),
        Torus(0.11f, 0.011f, 12, 4).At(0, 0.51f, 0).Painted(Palette.Red),
        Group(Rod(0.005f, 0.1f, 4).At(0, 0.25f, 0), Sphere(0.016f, 6).At(0, 0.19f, 0)).At(-0.125f, 0, 0.05f).Painted(Palette.Gold),
        Tube([(0.12f, 0.015f, 0), (0.2f, 0.015f, -0.02f), (0.2f, 0.015f, 0.08f)], 0.009f, 0.05f, 4).Painted(Palette.Paper),
        Box(0.055f, 0.035f, 0.05f, 0.008f).At(0.2f, 0.018f, 0.1f).Painted(Palette.Paper),
        Box(0.008f, 0.014f, 0.04f, 0).At(0.187f, 0.018f, 0.14f).Repeated(2, x: 0.026f).Painted(Palette.Brass));
}
