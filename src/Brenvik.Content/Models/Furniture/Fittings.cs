/*
 * Models lamps and wall fittings, each method giving one finished shape. The lamps combine a
 * glowing bulb with a veil from Glare, and the two that hang share Flex for their cord. Wall
 * fittings are built outward from z = 0 in layers, each a little in front of the last so that they
 * don't flicker. The Painted at the end of a group colours the parts that have no paint of their
 * own, so a new part without paint takes that colour.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>What the prison has screwed to its walls (at z = 0) and ceilings. A lamp has its bulb on the origin.</summary>
public static class Fittings
{
    private static Color Filament => Palette.Bulb.Lighter(0.75f);

    private static Color Warmth => Color.Hex(0xFFC466);

    /// <summary>
    /// The drop is the distance from the bulb up to the ceiling. One bent wire, repeated six times
    /// round the axis, makes the cage, and the ring has the same radius of 0.11 so that it touches
    /// them all.
    /// </summary>
    public static Shape CagedBulb(float drop) => Group(
        Glare.Aura(0.5f, Warmth),
        Lathe([(0, -0.085f), (0.05f, -0.065f), (0.068f, -0.01f), (0.05f, 0.045f), (0.03f, 0.09f)], 8).Painted(Filament, Materials.Glowing),
        Lathe([(0, 0.08f), (0.125f, 0.08f), (0.12f, 0.11f), (0.05f, 0.15f), (0.04f, 0.2f), (0, 0.2f)], 8),
        Tube([(0.11f, 0.08f, 0), (0.11f, -0.06f, 0), (0.06f, -0.125f, 0), (0, -0.14f, 0)], 0.006f, sides: 3).Ringed(6),
        Torus(0.11f, 0.006f, 12, 3).At(0, -0.03f, 0),
        Flex(drop)).Painted(Palette.Steel);

    /// <summary>
    /// The shade is two skins that meet at the rim, 0.38 out and 0.03 below the bulb's centre: a
    /// glowing one inside and a glossy one outside.
    /// </summary>
    public static Shape Pendant(float drop) => Group(
        Glare.Aura(0.6f, Warmth).At(0, -0.08f, 0),
        Sphere(0.1f, 8).Painted(Filament, Materials.Glowing),
        Lathe([(0, 0.17f), (0.2f, 0.13f), (0.38f, -0.03f)]).Painted(Palette.Bulb, Materials.Glowing),
        Lathe([(0.38f, -0.03f), (0.4f, -0.03f), (0.22f, 0.15f), (0.07f, 0.2f), (0.06f, 0.3f), (0, 0.3f)]).Painted(Color.Hex(0x35604F), Materials.Glossy),
        Flex(drop).Painted(Palette.Steel));

    /// <summary>
    /// A given glass colours both the lamp and its halo; with null the glass is near white and the
    /// halo warm. The base is widened before it is pitched, while x is still its width.
    /// </summary>
    public static Shape Bulkhead(Color? glass = null) => Group(
        Glare.Halo(0.55f, glass ?? Warmth).At(0, 0, 0.06f),
        Cylinder(0.1f, 0.05f, 10).Scaled(1.6f, 1, 1).Turned(pitch: 90).At(0, 0, 0.025f),
        Ellipsoid(0.13f, 0.075f, 0.075f, 8).At(0, 0, 0.05f).Painted(glass ?? Filament, Materials.Glowing),
        Tube([(0, -0.085f, 0.04f), (0, -0.06f, 0.125f), (0, 0.06f, 0.125f), (0, 0.085f, 0.04f)], 0.007f, sides: 3).At(0.05f, 0, 0).Mirrored()).Painted(Palette.Steel);

    /// <summary>On a jointed arm whose foot is on the wall behind and above the bulb.</summary>
    public static Shape WorkLamp() => Group(
        Sphere(0.045f, 7).Painted(Filament, Materials.Glowing),
        Lathe([(0, 0.08f), (0.13f, -0.02f)], 10).Painted(Palette.Bulb, Materials.Glowing),
        Lathe([(0.13f, -0.02f), (0.14f, -0.02f), (0.04f, 0.1f), (0.03f, 0.15f), (0, 0.15f)], 10).Painted(Palette.Red, Materials.Glossy),
        Tube([(0, 0.14f, 0), (0, 0.3f, -0.2f), (0, 0.1f, -0.5f)], 0.012f, sides: 4),
        Box(0.08f, 0.14f, 0.03f).At(0, 0.1f, -0.485f)).Painted(Palette.Steel);

    /// <summary>
    /// The backing is a centimetre larger than the opening on each side, so the frame covers its
    /// edges. The four slats, from y = -0.1 to 0.101, tilt back until they almost touch it.
    /// </summary>
    public static Shape Vent() => Group(
        Sheet(0.5f, 0.3f).At(0, 0, 0.008f).Painted(Palette.Rubber),
        Ironwork.Frame(0.48f, 0.28f, 0.04f, 0.04f, bevel: 0).At(0, 0, 0.02f),
        Box(0.48f, 0.035f, 0.008f, 0).Turned(pitch: -35).At(0, -0.1f, 0.022f).Repeated(4, y: 0.067f)).Painted(Palette.Iron, Materials.WornMetal);

    /// <summary>
    /// A pitch of 90 would point the horn straight out from the wall; 105 tips its mouth 15 degrees
    /// downward.
    /// </summary>
    public static Shape Loudspeaker() => Group(
        Box(0.12f, 0.16f, 0.05f).At(0, 0, 0.025f),
        Lathe([(0.06f, 0), (0.06f, 0.12f), (0.1f, 0.24f), (0.2f, 0.33f), (0.18f, 0.33f), (0, 0.16f)], 10).Turned(pitch: 105).At(0, 0, 0.04f)).Painted(Palette.Chrome.Darker(0.15f));

    /// <summary>
    /// The housing is turned about its own centre before it is moved out to the bracket, so yaw
    /// swivels it in place. The pitch makes it look 22 degrees down.
    /// </summary>
    public static Shape SecurityCamera(float yaw) => Group(
        Tube([(0, 0.14f, 0), (0, 0.14f, 0.2f), (0, 0.04f, 0.2f)], 0.02f, sides: 4).Painted(Palette.Steel),
        Group(
            Box(0.14f, 0.13f, 0.32f, 0.02f).Painted(Palette.Paper),
            Cylinder(0.048f, 0.06f, 8).Turned(pitch: 90).At(0, 0, 0.17f).Painted(Palette.Rubber),
            Box(0.018f, 0.018f, 0.01f, 0).At(0.045f, 0.045f, 0.162f).Painted(Palette.Red, Materials.Glowing)).Turned(pitch: 22, yaw: yaw).At(0, 0, 0.22f));

    /// <summary>
    /// Its base is at y = 0, unlike the fittings centred on the origin. The last step moves it out
    /// by 0.09, so that the tank, 0.085 in radius, clears the wall.
    /// </summary>
    public static Shape Extinguisher() => Group(
        Lathe([(0, 0), (0.085f, 0), (0.085f, 0.4f), (0.06f, 0.46f), (0.025f, 0.49f)], 10).Painted(Palette.Red, Materials.Glossy),
        Rod(0.087f, 0.13f, 10).At(0, 0.24f, 0).Painted(Palette.Paper),
        Extrusion([(-0.025f, 0.48f), (0.025f, 0.48f), (0.03f, 0.53f), (0.12f, 0.58f), (-0.025f, 0.56f)], 0.03f),
        Tube([(0, 0.52f, 0), (-0.13f, 0.5f, 0), (-0.12f, 0.15f, 0)], 0.014f, bend: 0.1f, sides: 4)).Painted(Palette.Rubber).At(0, 0, 0.09f);

    /// <summary>
    /// The two repeats multiply, giving three columns of four keys. The cord runs from the lower
    /// end of the handset down to -0.55, well below the box, and back up into it, so the wall needs
    /// free space there.
    /// </summary>
    public static Shape Telephone() => Group(
        Box(0.32f, 0.52f, 0.14f, 0.025f).At(0, 0, 0.07f).Painted(Palette.Blue, Materials.WornMetal),
        Sheet(0.03f, 0.03f).At(-0.1f, -0.08f, 0.143f).Repeated(3, x: 0.045f).Repeated(4, y: 0.045f).Painted(Palette.Paper),
        Sheet(0.13f, 0.05f).At(-0.055f, 0.16f, 0.143f).Painted(Palette.Chrome),
        Box(0.04f, 0.24f, 0.03f).At(0.08f, 0.03f, 0.19f),
        Cylinder(0.04f, 0.06f, 7).Turned(pitch: 90).At(0.08f, -0.09f, 0.17f).Repeated(2, y: 0.24f),
        Tube([(0.08f, -0.12f, 0.18f), (0.07f, -0.55f, 0.14f), (-0.05f, -0.5f, 0.08f), (-0.05f, -0.25f, 0.07f)], 0.008f, bend: 1, sides: 4)).Painted(Palette.Rubber);

    /// <summary>
    /// Body, door and sign are stacked outward, with the sign's centre just in front of the door's
    /// face at 0.125.
    /// </summary>
    public static Shape FuseBox() => Group(
        Box(0.3f, 0.4f, 0.11f).At(0, 0, 0.055f),
        Box(0.25f, 0.34f, 0.02f, 0.006f).At(0, 0, 0.115f),
        Extrusion([(0.02f, 0.1f), (0.05f, -0.015f), (0.005f, -0.015f), (0.02f, -0.1f), (-0.05f, 0.025f), (-0.005f, 0.025f)], 0.006f).At(0, 0, 0.126f).Painted(Palette.Yellow))
        .Painted(Palette.Iron, Materials.WornMetal);

    /// <summary>
    /// Stands on the floor, centred in x. The first door is half a row to the left: three lockers
    /// are 1.3 wide, with doors at -0.42, 0 and 0.42.
    /// </summary>
    public static Shape Lockers(int count) => Group(
        Box(0.42f * count + 0.04f, 1.85f, 0.45f).At(0, 0.925f, 0.225f).Painted(Palette.Guard.Lighter(0.1f), Materials.WornMetal),
        Group(
            Box(0.38f, 1.68f, 0.02f, 0.006f).At(0, 0.96f, 0.455f).Painted(Palette.Guard.Lighter(0.25f), Materials.WornMetal),
            Sheet(0.22f, 0.016f).At(0, 1.55f, 0.468f).Repeated(3, y: 0.05f).Painted(Palette.Rubber),
            Box(0.025f, 0.12f, 0.03f, 0).At(-0.13f, 1, 0.475f).Painted(Palette.Chrome)).At(-0.21f * (count - 1), 0, 0).Repeated(count, x: 0.42f));

    /// <summary>
    /// The cord runs from 0.15 above the bulb, inside the lamp's cap, up to the drop, so the drop
    /// must be more than 0.15. For a drop of 1 it is 0.85 long and centred at 0.575.
    /// </summary>
    private static Shape Flex(float drop) => Group(
        Rod(0.01f, drop - 0.15f, 4).At(0, (drop + 0.15f) / 2, 0),
        Cone(0.04f, 0.08f, 0.05f, 8).At(0, drop - 0.025f, 0));
}
