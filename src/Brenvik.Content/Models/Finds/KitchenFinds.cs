/*
 * Describes kitchen finds as groups of painted primitives, mostly profiles turned about the y axis
 * with thin bands laid over them. Labels and stripes are separate shells whose radii grow by a few
 * thousandths, so each shows above the surface beneath it. When a body's radius changes, its bands
 * and wrapped prints have to change too. Sardines differs: it is built from flat outlines facing
 * +z, with Oblong for the outlines and Fish for the contents.
 */
using static Brenvik.Content.Models.Finds.Details;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Finds;

/// <summary>What generations of the prison's kitchen threw away.</summary>
internal static class KitchenFinds
{
    /// <summary>
    /// Glass, label and stripes have radii 0.1, 0.104 and 0.106, so that each lies just outside the
    /// last. The glass lightens with height, from a blend of 0 at the foot to 0.99 at y = 0.495.
    /// The star is bent to the label's radius before MirroredZ puts its twin on the back.
    /// </summary>
    public static Shape Bottle() => Group(
        Lathe([(0, 0), (0.085f, 0), (0.1f, 0.02f), (0.1f, 0.27f), (0.08f, 0.325f), (0.04f, 0.37f), (0.036f, 0.46f), (0.048f, 0.465f), (0.048f, 0.495f), (0, 0.495f)], 14)
            .Painted(p => Color.Lerp(Color.Hex(0x1F8A4C), Color.Hex(0x58C878), p.Y * 2)),
        Cone(0.028f, 0.034f, 0.05f, 8).At(0, 0.515f, 0).Painted(Palette.Pine),
        Band(0.104f, 0.07f, 0.23f).Painted(Palette.Cream),
        Band(0.106f, 0.085f, 0.1f).Repeated(2, y: 0.115f).Painted(Palette.Red),
        Star(0.042f).Wrapped(0.104f).At(0, 0.148f, 0).MirroredZ().Painted(Palette.Red));

    /// <summary>
    /// The profile folds inward at the rim and down to 0.26, where the rusty disc closes the can.
    /// Lumps turn twice: by 50 * i in place, then, once moved out to 0.085, by 60 * i about the
    /// can's axis, so lump 0 stays in the middle and 1 to 6 form a ring. The lid is shifted until
    /// its back edge lies on the origin, pitched by -58 about that hinge and moved to the back rim;
    /// its front edge ends near y = 0.54.
    /// </summary>
    public static Shape FoodCan() => Group(
        Lathe([(0, 0), (0.15f, 0), (0.15f, 0.3f), (0.14f, 0.3f), (0.14f, 0.26f)], 14).Painted(Palette.Chrome),
        Torus(0.15f, 0.012f, 14, 5).Repeated(2, y: 0.3f).Painted(Palette.Chrome),
        Band(0.154f, 0.035f, 0.265f).Painted(Palette.Red),
        Band(0.156f, 0.085f, 0.215f).Painted(Palette.Cream),
        Group(
            Ellipsoid(0.06f, 0.05f, 0.016f, 8).Painted(Palette.Red),
            Star(0.03f, 0.02f).Scaled(1.2f, 0.6f, 1).At(0, 0.04f, 0.01f).Painted(Palette.Green)).Wrapped(0.156f).At(0, 0.147f, 0).Ringed(3),
        Cylinder(0.14f, 0.01f, 14).At(0, 0.26f, 0).Painted(Palette.Rust),
        Group(7, i => Ellipsoid(0.035f, 0.02f, 0.024f, 6).Turned(yaw: 50 * i).At(i == 0 ? 0 : 0.085f, 0.275f, 0).Turned(yaw: 60 * i)).Painted(Palette.Inmate),
        Group(Cylinder(0.14f, 0.008f, 14), Torus(0.1f, 0.008f, 14, 4), Torus(0.05f, 0.008f, 10, 4))
            .At(0, 0, 0.14f).Turned(pitch: -58).At(0, 0.305f, -0.14f).Painted(Palette.Chrome.Darker(0.1f)));

    /// <summary>
    /// Rim and filling rise in steps along z, 0.046 and 0.052, with the three fish at 0.058. The
    /// label on the back is built facing +z and turned by 180 degrees, so its picture looks
    /// outward. The rolled-up lid and its key share the offset (0.135, 0, 0.085); move them
    /// together or the key leaves the roll.
    /// </summary>
    public static Shape Sardines() => Group(
        Extrusion(Oblong(0.25f, 0.16f), 0.1f, 0.012f).Painted(Palette.Blue),
        Extrusion(Oblong(0.258f, 0.168f), 0.016f).At(0, 0, 0.046f).Painted(Palette.Gold),
        Extrusion(Oblong(0.235f, 0.145f), 0.01f).At(0, 0, 0.052f).Painted(Color.Hex(0x8A5A18)),
        Fish().At(-0.05f, -0.09f, 0.058f).Repeated(3, y: 0.09f),
        Group(Extrusion(Oblong(0.21f, 0.11f), 0.01f).Painted(Palette.Yellow), Fish().Scaled(1.1f, 1.5f, 0.5f)).Turned(yaw: 180).At(0, 0, -0.052f),
        Mark(0.09f, 0.25f).At(0.185f, 0, 0.06f).Painted(Palette.Red),
        Cylinder(0.04f, 0.31f, 10).At(0.135f, 0, 0.085f).Painted(Palette.Gold),
        Group(Rod(0.01f, 0.08f).At(0, 0.18f, 0), Ring(0.035f, 0.011f, 10).At(0, 0.25f, 0)).At(0.135f, 0, 0.085f).Painted(Palette.Chrome));

    /// <summary>
    /// The cream bands start at y = 0.075 and climb by 0.09 to 0.165 and 0.255. The seven upright
    /// strips are placed on the front at z = 0.102 before Ringed carries them round the body.
    /// </summary>
    public static Shape Thermos() => Group(
        Cylinder(0.105f, 0.36f, 14, 0.015f).At(0, 0.18f, 0).Painted(Palette.Red),
        Band(0.107f, 0.075f, 0.095f).Repeated(3, y: 0.09f).Painted(Palette.Cream),
        Box(0.018f, 0.3f, 0.008f, 0).At(0, 0.185f, 0.102f).Ringed(7).Painted(Palette.Walnut),
        Cylinder(0.112f, 0.04f, 14, 0.01f).At(0, 0.02f, 0).Painted(Palette.Chrome),
        Lathe([(0.11f, 0.335f), (0.11f, 0.36f), (0.08f, 0.41f)], 14).Painted(Palette.Chrome),
        Lathe([(0, 0.4f), (0.095f, 0.4f), (0.092f, 0.43f), (0.075f, 0.52f), (0, 0.52f)], 14).Painted(Palette.Cream),
        Tube([(0.08f, 0.495f, 0), (0.14f, 0.49f, 0), (0.14f, 0.435f, 0), (0.085f, 0.43f, 0)], 0.011f, 0.02f, 5).Painted(Palette.Cream),
        Tube([(-0.1f, 0.31f, 0), (-0.18f, 0.3f, 0), (-0.18f, 0.1f, 0), (-0.1f, 0.08f, 0)], 0.017f, 0.04f, 6).Painted(Palette.Steel));

    /// <summary>
    /// The spout starts at x = 0.16, inside the body's radius of 0.195, which hides the joint; both
    /// repeat the same colour value and need changing together. The grip is centred at y = 0.42,
    /// the height of the handle's upper run.
    /// </summary>
    public static Shape Kettle() => Group(
        Lathe([(0, 0), (0.16f, 0), (0.195f, 0.04f), (0.195f, 0.11f), (0.165f, 0.19f), (0.1f, 0.24f), (0, 0.24f)], 16).Painted(Color.Hex(0xE58A4C)),
        Band(0.198f, 0.05f, 0.075f, 16).Painted(Palette.Brass),
        Lathe([(0.11f, 0.235f), (0.11f, 0.25f), (0.06f, 0.275f), (0, 0.28f)], 12).Painted(Palette.Brass),
        Sphere(0.028f, 8).At(0, 0.3f, 0).Painted(Palette.Rubber),
        Tube([(0.16f, 0.08f, 0), (0.25f, 0.11f, 0), (0.26f, 0.22f, 0), (0.33f, 0.26f, 0)], 0.05f, 0.06f, 8, 0.022f).Painted(Color.Hex(0xE58A4C)),
        Tube([(-0.14f, 0.19f, 0), (-0.16f, 0.42f, 0), (0.16f, 0.42f, 0), (0.14f, 0.19f, 0)], 0.012f, 0.09f, 5).Painted(Palette.Brass),
        Capsule(0.028f, 0.19f, 8).Turned(roll: 90).At(0, 0.42f, 0).Painted(Palette.Rubber));

    /// <summary>
    /// Two profiles meet at (0.17, 0.08): the red one climbs the outside, the steel one goes back
    /// down to the inner floor at 0.016. The egg white is centred at 0.022 and 0.012 thick each
    /// way, so it dips into that floor and leaves no gap.
    /// </summary>
    public static Shape Pan() => Group(
        Lathe([(0, 0), (0.14f, 0), (0.18f, 0.075f), (0.17f, 0.08f)], 16).Painted(Palette.Red),
        Lathe([(0.17f, 0.08f), (0.13f, 0.016f), (0, 0.016f)], 16).Painted(Palette.Steel),
        Torus(0.175f, 0.008f, 16, 4).At(0, 0.078f, 0).Painted(Palette.Chrome),
        Ellipsoid(0.095f, 0.012f, 0.078f, 10).Turned(yaw: 30).At(0, 0.022f, 0).Painted(Palette.Paper),
        Ellipsoid(0.036f, 0.022f, 0.036f, 8).At(-0.012f, 0.032f, 0.006f).Painted(Palette.Gold),
        Tube([(0.16f, 0.06f, 0), (0.24f, 0.08f, 0)], 0.016f, sides: 6).Painted(Palette.Chrome),
        Tube([(0.22f, 0.075f, 0), (0.4f, 0.11f, 0)], 0.023f, sides: 8, endRadius: 0.029f).Painted(Palette.Pine),
        Torus(0.022f, 0.007f, 8, 4).At(0.415f, 0.113f, 0).Painted(Palette.Chrome));

    /// <summary>Heading towards -x.</summary>
    private static Shape Fish() => Group(
        Ellipsoid(0.15f, 0.042f, 0.028f, 8).Painted(p => p.Y > 0.015f ? Color.Hex(0x5D8FB8) : Color.Hex(0xDDE8EE)),
        Extrusion([(0.11f, 0), (0.18f, -0.04f), (0.165f, 0), (0.18f, 0.04f)], 0.02f).Painted(Color.Hex(0x5D8FB8)),
        Sphere(0.012f, 6).At(-0.1f, 0.006f, 0.016f).Painted(Palette.Ink));

    /// <summary>
    /// Outline of a rectangle with rounded corners, anticlockwise from the right side. The straight
    /// sides are simply the joins between one quarter arc and the next.
    /// </summary>
    private static (float, float)[] Oblong(float halfWidth, float halfHeight)
    {
        // Both half sizes must exceed this radius, or the arc centres cross over.
        const float Corner = 0.06f;
        // Centres of the corner arcs: half sizes of 0.25 and 0.16 give (0.19, 0.1).
        var (x, y) = (halfWidth - Corner, halfHeight - Corner);
        return [.. Arc(x, y, Corner, 0, 90, 3), .. Arc(-x, y, Corner, 90, 180, 3), .. Arc(-x, -y, Corner, 180, 270, 3), .. Arc(x, -y, Corner, 270, 360, 3)];
    }
}
