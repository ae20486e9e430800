/*
 * Builds bathroom fittings, heating and pipework from turned profiles, bent tubes and boxes. Lathe
 * profiles are pairs of radius and height, and an oval comes from scaling the round result before
 * it is moved into place. Parts with a colour of their own are painted inside the group, and the
 * paint at the end is for the rest. Pipe fits any path it is given, while the fittings have fixed
 * sizes whose parts depend on one another.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Whatever water runs through. Each piece has the wall behind it at z = 0, except the toilet, whose bowl is on the origin.</summary>
public static class Plumbing
{
    /// <summary>From the middle of the bowl back to the wall.</summary>
    public const float ToiletDepth = 0.5f;

    /// <summary>
    /// Written by hand, not measured from the shape, so it must be kept in step with Toilet. The
    /// width is that of the cistern's lid, whose back edge at -0.39 - 0.11 also gives ToiletDepth,
    /// and the front leaves room for the seat, which ends at 0.235 * 1.2 = 0.282.
    /// </summary>
    public static Bounds ToiletBounds => new(new(-0.27f, 0, -ToiletDepth), new(0.27f, 0.75f, 0.3f));

    private static Color China => Color.Hex(0xEEF0EA);

    /// <summary>
    /// The water is a flat disc of radius 0.125, a little wider than the bowl's inside at that
    /// height (about 0.122), so no gap shows round its edge.
    /// </summary>
    public static Shape Toilet() => Group(
        Group(
            Lathe([(0.17f, 0), (0.165f, 0.04f), (0.125f, 0.1f), (0.13f, 0.2f), (0.21f, 0.31f), (0.225f, 0.41f), (0.175f, 0.41f), (0.11f, 0.27f)]),
            Lathe([(0.125f, 0.295f), (0, 0.295f)]).Painted(Color.Hex(0x6FB4C4)),
            Lathe([(0.235f, 0.41f), (0.235f, 0.435f), (0.2f, 0.45f), (0.15f, 0.435f), (0.15f, 0.41f)]).Painted(Palette.Oak)).Scaled(1, 1, 1.2f),
        Box(0.24f, 0.4f, 0.3f, 0.04f).At(0, 0.2f, -0.3f),
        Box(0.5f, 0.42f, 0.19f, 0.035f).At(0, 0.63f, -0.4f),
        Box(0.54f, 0.05f, 0.22f, 0.018f).At(0, 0.855f, -0.39f),
        Lathe([(0.2f, -0.02f), (0.2f, 0.02f), (0.17f, 0.02f), (0.15f, 0), (0, 0)]).Scaled(1, 1, 1.12f).Turned(pitch: 84).At(0, 0.67f, -0.265f).Painted(Palette.Oak),
        Box(0.09f, 0.022f, 0.03f, 0).At(0.21f, 0.79f, -0.29f).Painted(Palette.Chrome)).Painted(China).MadeOf(Materials.Glossy);

    /// <summary>
    /// The bowl's back stops about 0.035 short of the wall, and the box behind it fills that gap
    /// and carries the taps.
    /// </summary>
    public static Shape Basin() => Group(
        Lathe([(0.05f, 0.66f), (0.19f, 0.72f), (0.245f, 0.84f), (0.24f, 0.87f), (0.205f, 0.865f), (0.15f, 0.77f), (0, 0.745f)]).Scaled(1.25f, 1, 0.92f).At(0, 0, 0.26f),
        Box(0.56f, 0.12f, 0.13f, 0.025f).At(0, 0.83f, 0.065f),
        Group(
            Tube([(0, 0.88f, 0.07f), (0, 1.03f, 0.07f), (0, 1.03f, 0.21f), (0, 0.97f, 0.21f)], 0.016f, bend: 0.06f, sides: 5),
            Tube([(0, 0.67f, 0.26f), (0, 0.42f, 0.26f), (0, 0.42f, 0)], 0.028f, bend: 0.09f, sides: 5)).Painted(Palette.Chrome),
        Cone(0.018f, 0.032f, 0.05f, 6).At(0.13f, 0.915f, 0.07f).Painted(Palette.Red),
        Cone(0.018f, 0.032f, 0.05f, 6).At(-0.13f, 0.915f, 0.07f).Painted(Palette.Blue)).Painted(China).MadeOf(Materials.Glossy);

    /// <summary>
    /// The glass lies 3 mm in front of the frame's face, as two surfaces at the same depth would
    /// flicker.
    /// </summary>
    public static Shape Mirror() => Group(
        Box(0.46f, 0.56f, 0.03f).Painted(Palette.Iron, Materials.Glossy),
        Signs.MirrorGlass.Printed(0.39f).At(0, 0, 0.018f)).At(0, 1.48f, 0.015f);

    /// <summary>
    /// The roll is shifted along its own axis before it is turned, which centres it on the bar.
    /// After the turn, the same shift would lower it instead.
    /// </summary>
    public static Shape PaperHolder() => Group(
        Tube([(-0.09f, 0, 0), (-0.09f, 0, 0.09f), (0.09f, 0, 0.09f), (0.09f, 0, 0)], 0.008f, sides: 4).Painted(Palette.Iron),
        Clutter.PaperRoll().At(0, -0.06f, 0).Turned(roll: 90).At(0, 0, 0.09f),
        Box(0.118f, 0.17f, 0.003f, 0).At(0, -0.085f, 0.152f).Painted(Palette.Paper));

    /// <summary>
    /// Ten columns, 0.1 apart, run from x = -0.45 to 0.45. The lower pipe goes to the floor on the
    /// right and the upper one on the left, where the valve's stem starts inside it.
    /// </summary>
    public static Shape Radiator() => Group(
        Box(0.07f, 0.6f, 0.15f, 0.028f).At(-0.45f, 0.47f, 0.13f).Repeated(10, x: 0.1f),
        Tube([(-0.45f, 0.25f, 0.13f), (0.62f, 0.25f, 0.13f), (0.62f, 0, 0.13f)], 0.026f, bend: 0.07f, sides: 6),
        Tube([(0.45f, 0.69f, 0.13f), (-0.62f, 0.69f, 0.13f), (-0.62f, 0, 0.13f)], 0.026f, bend: 0.07f, sides: 6),
        Valve(0.055f).At(-0.62f, 0.5f, 0.15f)).Painted(Color.Hex(0xD8CDB0), Materials.WornMetal);

    /// <summary>A pipe with a collar every so often along its straight runs.</summary>
    public static Shape Pipe((float X, float Y, float Z)[] path, float radius, Color color)
    {
        // Pairs each point with the next, one pair for each straight run, so a path of n points
        // gives n - 1 groups of collars.
        var collars = path.Zip(path.Skip(1), (from, to) =>
        {
            var (start, run) = (new Vector3(from.X, from.Y, from.Z), new Vector3(to.X - from.X, to.Y - from.Y, to.Z - from.Z));
            // Rounded down: a run of 4 m gets 2 collars, at 1 m and 3 m, and a run under 1.6 m
            // gets none. Collars thus stay at least 0.8 m from the ends of their run, clear of the
            // bends unless the pipe is very thick.
            var count = (int)(run.Length() / 1.6f);
            // A cylinder stands along y, so it is turned to follow the run.
            var collar = Cylinder(radius * 1.35f, 0.07f, sides: 6).Turned(Quaternion.FromTo(Vector3.Up, run));
            return Group(count, i => collar.At(start + run * (i + 0.5f) / count));
        });
        return Group(Tube(path, radius, bend: 3 * radius), Group(collars).Painted(color.Darker(0.25f))).Painted(color).MadeOf(Materials.WornMetal);
    }

    /// <summary>A red hand wheel on a stem that points along +z.</summary>
    public static Shape Valve(float radius) => Group(
        Torus(radius, radius * 0.17f, sides: 10, wireSides: 4),
        Box(2 * radius, radius * 0.16f, radius * 0.2f, 0).Turned(yaw: 45).Mirrored(),
        Cylinder(radius * 0.22f, 0.09f, 6).At(0, -0.035f, 0)).Turned(pitch: 90).At(0, 0, 0.07f).Painted(Palette.Red, Materials.Glossy);
}
