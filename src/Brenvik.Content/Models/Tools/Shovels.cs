/*
 * Draws eight shovels from a shared kit of parts and lists them by level. Each maker stands its
 * shovel upright on the y axis, with the blade rising from BladeBase and the grip at ShaftEnd, and
 * ByLevel tips the result so that the blade points to +z and the scoop up. Blade takes half an
 * outline, turns it by 17 degrees and mirrors it, which gives a shallow trough; the fittings that
 * lie on the blade have to match that angle. Parts meet by overlapping, so moving a shared
 * constant moves the joints together.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Tools;

/// <summary>A shovel for each level: about a metre long, centred, with the blade at +z and its scoop upward.</summary>
public static class Shovels
{
    // They are drawn upright, with the scoop towards -z.
    private const float BladeBase = 0.2f;
    /// <summary>
    /// Negative because the origin lies within the shaft: from here to BladeBase is 0.56, with the
    /// middle at -0.08. Loop grips reach a further 0.125 below.
    /// </summary>
    private const float ShaftEnd = -0.36f;
    private const float ShaftRadius = 0.017f;

    private static readonly Color Olive = Color.Hex(0x5F6B3A);
    private static readonly Color Crystal = Color.Hex(0x7FE3F0);
    private static readonly Color Violet = Color.Hex(0x5B3F9C);

    /// <summary>
    /// The position is the level, counted from 0, so a new shovel in the middle shifts those after
    /// it. The list stands below the colours because static fields are set from top to bottom and
    /// the makers read them.
    /// </summary>
    public static IReadOnlyList<Model> ByLevel { get; } = [.. new Func<Shape>[] { Makeshift, Garden, Trench, Builder, Sawtooth, Fork, Gilded, Diamond }
        .Select(static shovel => new Model(() => shovel().Turned(pitch: 90)))];

    /// <summary>A chipped sheet lashed to a broom handle.</summary>
    private static Shape Makeshift() => Group(
        Blade([(0.085f, 0), (0.092f, 0.1f), (0.078f, 0.115f), (0.09f, 0.135f), (0.07f, 0.21f), (0, 0.245f)], Palette.Iron, Palette.Chrome),
        Rivets(Palette.Rust),
        Shaft(Palette.Pine),
        Cylinder(ShaftRadius, 0.1f, 8, 0.005f).At(0, BladeBase + 0.04f, -0.006f).Painted(Palette.Pine),
        Bands(5, BladeBase - 0.055f, Palette.Cream),
        Bands(4, ShaftEnd + 0.02f, Palette.Rubber));

    private static Shape Garden() => Group(
        Blade([(0.092f, 0), (0.086f, 0.235f), (0.07f, 0.25f), (0, 0.25f)], Palette.Green, Palette.Chrome),
        Socket(Palette.Green), Treads(0.09f, Palette.Steel), Shaft(Palette.Oak), CrossGrip(Palette.Oak));

    private static Shape Trench() => Group(
        Blade([(0.07f, 0), (0.1f, 0.03f), (0.1f, 0.16f), (0, 0.285f)], Olive, Palette.Chrome),
        Socket(Palette.Steel), Rivets(Palette.Brass), Bands(2, 0.07f, Palette.Steel), Shaft(Olive), LoopGrip(Olive, Palette.Rubber));

    /// <summary>
    /// The arc runs from (0.115, 0.17) to (0, 0.285), so the outline ends on the middle line, where
    /// the mirrored half joins it.
    /// </summary>
    private static Shape Builder() => Group(
        Blade([(0.11f, 0), .. Arc(0, 0.17f, 0.115f, 0, 90, 6)], Palette.Steel, Palette.Chrome),
        Socket(Palette.Steel), Treads(0.108f, Palette.Yellow), Bands(3, 0.04f, Palette.Rubber), Shaft(Palette.Yellow), LoopGrip(Palette.Rubber, Palette.Yellow));

    /// <summary>
    /// Even points are the tips of the teeth and odd ones the notches, 0.02 further in. Integer
    /// division gives each pair a step of 0.05 upward: points 0 and 1 are (0.128, 0.05) and (0.107,
    /// 0.06), points 8 and 9 are (0.070, 0.25) and (0.035, 0.26). The squared term curves the edge
    /// in towards the tip.
    /// </summary>
    private static Shape Sawtooth() => Group(
        Blade([(0.1f, 0), .. Enumerable.Range(0, 10).Select(i => (0.128f - 0.0009f * i * i - 0.02f * (i % 2), 0.05f + 0.05f * (i / 2) + 0.01f * (i % 2))), (0, 0.315f)], Palette.Red, Palette.Chrome),
        Socket(Palette.Rubber), Rivets(Palette.Chrome), Bands(3, 0.04f, Palette.Red), Shaft(Palette.Rubber), LoopGrip(Palette.Red, Palette.Rubber));

    /// <summary>
    /// The outline drops from 0.3 to 0.22 and climbs again to 0.33 on the middle line, so mirroring
    /// makes three prongs.
    /// </summary>
    private static Shape Fork() => Group(
        Blade([(0.09f, 0), (0.125f, 0.05f), (0.125f, 0.2f), (0.1f, 0.3f), (0.07f, 0.22f), (0.04f, 0.22f), (0, 0.33f)], Palette.Blue, Palette.Chrome),
        Socket(Palette.Chrome), Treads(0.09f, Palette.Inmate), Rivets(Palette.Inmate), Shaft(Palette.Chrome), Bands(3, 0.04f, Palette.Blue), LoopGrip(Palette.Blue, Palette.Rubber));

    private static Shape Gilded() => Group(
        Blade([(0.03f, 0.01f), (0.08f, -0.025f), (0.125f, 0.02f), (0.13f, 0.1f), (0.095f, 0.2f), (0.04f, 0.27f), (0, 0.33f)], Palette.Brass, Palette.Gold),
        Socket(Palette.Gold), Jewel(Palette.Red), Bands(3, 0.04f, Palette.Gold), Shaft(Palette.Walnut), LoopGrip(Palette.Gold, Palette.Red));

    private static Shape Diamond() => Group(
        Blade([(0.06f, 0), (0.15f, -0.02f), (0.115f, 0.07f), (0.14f, 0.15f), (0.07f, 0.25f), (0, 0.35f)], Violet, Crystal),
        Socket(Palette.Chrome), Jewel(Crystal), Bands(3, 0.04f, Crystal), Shaft(Palette.Ink), LoopGrip(Violet, Crystal));

    /// <param name="half">The right half of the outline, from the shoulder to the tip. A rim of bare metal shows round the painted face.</param>
    private static Shape Blade((float X, float Y)[] half, Color face, Color edge) => Group(
            Extrusion([(0, 0), .. half], 0.007f).Painted(edge, Materials.Metal),
            Extrusion([(0, 0), .. half], 0.013f).Scaled(0.86f, 0.86f, 1).Painted(at => face.Darker(0.25f - at.Y), Materials.Glossy))
        .Turned(yaw: 17).Mirrored().At(0, BladeBase, 0);

    private static Shape Shaft(Color color) => Cylinder(ShaftRadius, BladeBase - ShaftEnd, 10).At(0, (BladeBase + ShaftEnd) / 2, 0).Painted(color, Materials.Glossy);

    /// <summary>
    /// Reaches from 0.09 below the joint to 0.14 above it and is wider than the shaft, so it covers
    /// the place where shaft and blade meet.
    /// </summary>
    private static Shape Socket(Color color) =>
        Lathe([(0, -0.09f), (0.021f, -0.09f), (0.024f, 0), (0.016f, 0.07f), (0, 0.14f)], 10).At(0, BladeBase, -0.003f).Painted(color, Materials.Metal);

    /// <summary>
    /// Each tread spans from 0.02 off the axis, inside the socket's edge, out to reach. The yaw
    /// equals that in Blade, which keeps it along the blade's shoulder.
    /// </summary>
    private static Shape Treads(float reach, Color color) =>
        Box(reach - 0.02f, 0.012f, 0.03f, 0.003f).At(reach / 2 + 0.01f, BladeBase, 0).Turned(yaw: 17).Mirrored().Painted(color, Materials.Glossy);

    /// <summary>
    /// The z follows from the blade's slope: at x = 0.045 an angle of 17 degrees gives -0.014, and
    /// half the face's thickness brings the surface to about -0.02, so the heads are half sunk.
    /// </summary>
    private static Shape Rivets(Color color) =>
        Sphere(0.008f, 6).At(0.045f, BladeBase + 0.035f, -0.02f).Repeated(2, y: 0.045f).Mirrored().Painted(color, Materials.Metal);

    private static Shape Jewel(Color color) =>
        Lathe([(0, -0.045f), (0.028f, 0), (0, 0.045f)], 4).Faceted().At(0, BladeBase + 0.17f, -0.006f).Painted(color, Materials.Glowing);

    /// <summary>
    /// Starts at the given height and goes up. A step of 0.015 is just over a band's thickness of
    /// 0.014, so they lie nearly touching. Each is tilted before it is placed, about its own
    /// middle.
    /// </summary>
    private static Shape Bands(int count, float from, Color color) =>
        Torus(ShaftRadius + 0.002f, 0.007f, 10, 5).Turned(roll: 7).At(0, from, 0).Repeated(count, y: 0.015f).Painted(color, Materials.Glossy);

    private static Shape CrossGrip(Color color) => Capsule(0.019f, 0.14f).Turned(roll: 90).At(0, ShaftEnd, 0).Painted(color, Materials.Glossy);

    /// <summary>
    /// The frame starts inside the shaft, and the bar's ends, at 0.055, stop within the tubes at
    /// 0.058, so neither joint shows a gap.
    /// </summary>
    private static Shape LoopGrip(Color frame, Color bar) => Group(
        Tube([(0, ShaftEnd + 0.02f, 0), (0.058f, ShaftEnd - 0.05f, 0), (0.058f, ShaftEnd - 0.125f, 0)], 0.011f, 0.03f).Mirrored().Painted(frame, Materials.Glossy),
        Cylinder(0.016f, 0.11f, 8).Turned(roll: 90).At(0, ShaftEnd - 0.11f, 0).Painted(bar, Materials.Glossy));
}
