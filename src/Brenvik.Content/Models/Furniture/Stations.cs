/*
 * Assembles the larger furniture from Joinery's tables, Ironwork's frames, tools, clutter and the
 * pictures in Signs, with private builders for the parts that only one piece needs. A part is
 * modelled around a handy origin of its own, often its foot, and then moved to the surface it
 * belongs on. Flat details sit a few millimetres in front of what is behind them, because surfaces
 * at equal depth would flicker. Those offsets are worked out by hand from the sizes of the boxes,
 * so moving or resizing a box means moving its details too.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The furniture at which the player sells, upgrades and recharges. Each stands on the origin.</summary>
public static class Stations
{
    /// <summary>
    /// The boards, legs, vice and the things lying on top follow this height. The lower shelf and
    /// the tool wall have fixed heights and need moving by hand.
    /// </summary>
    private const float BenchTop = 0.9f;

    private static Color Beige => Color.Hex(0xD9CFB4);

    /// <summary>
    /// Everything on the desk is laid out with y = 0 as its surface and lifted by DeskTop in one
    /// go. The monitor stands at 0.13, the top of the computer's case. The three books are each
    /// 0.03 thick and turned by -10, 4 and 18 degrees, which makes an untidy pile.
    /// </summary>
    public static Shape ComputerDesk() => Group(
        Joinery.Desk(),
        Group(
            Box(0.54f, 0.13f, 0.42f).At(0, 0.065f, -0.11f).Painted(Beige.Darker(0.08f)),
            Sheet(0.16f, 0.014f).At(-0.14f, 0.05f, 0.102f).Repeated(2, y: 0.04f).Painted(Palette.Rubber),
            Sheet(0.03f, 0.02f).At(0.2f, 0.07f, 0.102f).Painted(Palette.Green.Lighter(0.3f)),
            Monitor().At(0, 0.13f, -0.08f),
            Keyboard().Turned(yaw: -4).At(0.02f, 0, 0.22f),
            Ellipsoid(0.032f, 0.025f, 0.05f, 8).At(-0.36f, 0.008f, 0.22f).Painted(Beige),
            Tube([(-0.36f, 0.006f, 0.18f), (-0.4f, 0.006f, 0.02f), (-0.26f, 0.006f, -0.1f)], 0.005f, bend: 1, sides: 4).Painted(Palette.Rubber),
            Clutter.Mug(Palette.Red).At(0.48f, 0, 0.14f),
            Group(3, i => Box(0.2f, 0.03f, 0.27f, 0).Turned(yaw: 14 * i - 10).At(-0.52f, 0.015f + 0.03f * i, -0.14f).Painted(i == 1 ? Palette.Blue : Palette.Paper)))
            .At(0, Joinery.DeskTop, 0));

    /// <summary>
    /// The tube housing is deformed before it is moved, so p.Z runs from -0.14 to 0.14 about its
    /// own centre. Its width is scaled by 0.71 at the back and 0.99 at the front, which tapers it
    /// away from the viewer, and its front end is hidden inside the casing. From the casing's face
    /// at z = 0.17, the dark surround, the picture and the paper note follow in steps of 3 or 4 mm.
    /// </summary>
    public static Shape Monitor() => Group(
        Cone(0.13f, 0.08f, 0.04f, 8).At(0, 0.02f, -0.03f),
        Box(0.5f, 0.41f, 0.14f, 0.03f).At(0, 0.24f, 0.1f),
        Box(0.45f, 0.36f, 0.28f, 0.03f).Deformed(p => p * new Vector3(0.85f + p.Z, 0.87f + p.Z, 1)).At(0, 0.235f, -0.09f),
        Box(0.425f, 0.325f, 0.01f, 0).At(0, 0.25f, 0.168f).Painted(Palette.Rubber),
        Signs.Screen.Backlit(0.4f).At(0, 0.25f, 0.176f),
        Sheet(0.07f, 0.07f).Turned(roll: 12).At(-0.22f, 0.39f, 0.18f).Painted(Palette.Yellow)).Painted(Beige);

    /// <summary>
    /// The legs stop 0.08 below BenchTop, the thickness of the boards given above them, so the two
    /// numbers must change together. The tool wall's brackets reach down to 0.86, into the boards,
    /// so the wall seems to stand on the bench.
    /// </summary>
    public static Shape Workbench() => Group(
        Joinery.Planks(1.8f, 0.72f, 3, Palette.Pine, thickness: 0.08f).At(0, BenchTop, 0),
        Joinery.Legs(1.6f, BenchTop - 0.08f, 0.56f, 0.1f).Painted(Palette.Oak, Materials.Wood),
        Joinery.Planks(1.6f, 0.56f, 2, Palette.Oak, thickness: 0.03f).At(0, 0.24f, 0),
        Toolbox().Turned(yaw: 8).At(0.35f, 0.24f, 0.06f),
        Clutter.Tin(Palette.Blue).Scaled(1.7f).At(-0.5f, 0.24f, 0.1f),
        Clutter.Tin(Palette.Yellow).Scaled(1.4f).At(-0.27f, 0.24f, 0.14f),
        Vice().At(0.62f, BenchTop, 0.22f),
        Signs.Blueprint.Printed(0.56f).Turned(pitch: -90, yaw: 8).At(-0.12f, BenchTop + 0.004f, 0.08f),
        HandTools.Screwdriver(Palette.Yellow).Turned(pitch: -90, yaw: 50).At(-0.62f, BenchTop + 0.016f, 0.08f),
        Clutter.Bottle(Palette.Rust).MadeOf(Materials.Matt).At(-0.72f, BenchTop, -0.2f),
        ToolWall().At(0, 1.48f, -0.345f));

    /// <summary>
    /// The cabinet's front is at z = 0.19, and the signs and lights are placed from there. The
    /// second lead is flipped with Scaled, not made with Mirrored, because a mirrored copy would
    /// have the colour of the first.
    /// </summary>
    public static Shape Charger() => Group(
        Box(0.74f, 0.1f, 0.5f).At(0, 0.05f, 0).Painted(Palette.Steel, Materials.WornMetal),
        Box(0.66f, 1.42f, 0.42f, 0.05f).At(0, 0.8f, -0.02f).Painted(Palette.Yellow, Materials.WornMetal),
        Box(0.7f, 0.08f, 0.48f, 0.025f).At(0, 1.52f, 0).Painted(Palette.Steel, Materials.WornMetal),
        Box(0.5f, 0.62f, 0.03f).At(0, 1.1f, 0.195f).Painted(Palette.Rubber),
        Signs.Battery.Backlit(0.44f).At(0, 1.1f, 0.213f),
        Signs.Voltage.Printed(0.54f).At(0, 0.42f, 0.194f),
        Cylinder(0.035f, 0.03f, 8).Turned(pitch: 90).At(0.16f, 0.71f, 0.2f).Painted(Palette.Green),
        Cylinder(0.035f, 0.03f, 8).Turned(pitch: 90).At(0.05f, 0.71f, 0.2f).Painted(Palette.Red),
        Box(0.16f, 0.04f, 0.02f, 0).At(-0.14f, 0.71f, 0.195f).Painted(Palette.Rubber),
        Lathe([(0.05f, 0), (0.03f, 0.03f), (0.06f, 0.05f), (0.03f, 0.08f), (0.06f, 0.1f), (0, 0.14f)], 8).At(0.18f, 1.56f, 0).Mirrored().Painted(Palette.Copper),
        JumpLead(Palette.Red),
        JumpLead(Palette.Rubber).Scaled(-1, 1, 1));

    /// <summary>Centred on the origin, with the wall at z = 0.</summary>
    public static Shape NoticeBoard() => Group(
        Box(1.04f, 0.8f, 0.03f, 0).At(0, 0, 0.015f).Painted(Palette.Cardboard, Materials.Wood),
        Ironwork.Frame(1, 0.76f, 0.05f, 0.05f).At(0, 0, 0.025f).Painted(Palette.Walnut, Materials.Wood),
        Signs.Notices.Printed(0.98f).At(0, 0, 0.034f));

    /// <summary>
    /// The keys are sheets laid flat, 3 mm above the case: 13 across, from x = -0.21 to 0.21, in 3
    /// rows, with a long one in front. The tilt comes after all parts are in place, so they lean
    /// together, back edge up.
    /// </summary>
    private static Shape Keyboard() => Group(
        Box(0.5f, 0.03f, 0.18f, 0.01f).Painted(Beige),
        Sheet(0.028f, 0.026f).Turned(pitch: -90).At(-0.21f, 0.018f, -0.055f).Repeated(13, x: 0.035f).Repeated(3, z: 0.034f),
        Sheet(0.22f, 0.024f).Turned(pitch: -90).At(0, 0.018f, 0.05f)).Painted(Beige.Darker(0.45f)).Turned(pitch: 6).At(0, 0.02f, 0);

    /// <summary>
    /// Centred on the panel, whose face is at z = 0.0125. The tools hang at 0.032 and the sign is
    /// set back to 0.02, behind them but still clear of the panel.
    /// </summary>
    private static Shape ToolWall() => Group(
        Box(1.7f, 0.9f, 0.025f, 0).Painted(Color.Hex(0x8F6E4C), Materials.Wood),
        Ironwork.Frame(1.66f, 0.86f, 0.05f, 0.045f).Painted(Palette.Walnut, Materials.Wood),
        Box(0.07f, 0.2f, 0.03f, 0).At(0.7f, -0.52f, 0).Mirrored().Painted(Palette.Walnut, Materials.Wood),
        Group(
            HandTools.Saw().At(0.64f, 0.3f, 0),
            HandTools.Hammer().At(0.38f, 0.27f, 0),
            Group(3, i => HandTools.Spanner(0.34f - 0.06f * i).At(0.16f - 0.11f * i, 0.3f, 0)),
            HandTools.Screwdriver(Palette.Red).At(-0.24f, 0.3f, 0),
            HandTools.Screwdriver(Palette.Green).At(-0.33f, 0.3f, 0),
            Torus(0.11f, 0.016f, 12, 4).Turned(pitch: 90).At(-0.6f, 0.18f, 0).Repeated(2, 0.012f, -0.02f, 0.016f).Painted(Palette.Inmate),
            Signs.Upgrades.Printed(0.74f).Turned(roll: -2).At(-0.2f, -0.24f, -0.012f)).At(0, 0, 0.032f));

    /// <summary>
    /// The two jaws leave a gap of 0.05. The handle dips to y = -0.02, below the surface the vice
    /// stands on, so its place must put the handle past the edge: on the workbench it is at z =
    /// 0.22 + 0.2, beyond the front at 0.36.
    /// </summary>
    private static Shape Vice() => Group(
        Cone(0.09f, 0.06f, 0.05f, 8).At(0, 0.025f, 0),
        Box(0.08f, 0.07f, 0.28f).At(0, 0.08f, 0.02f),
        Box(0.16f, 0.12f, 0.05f).At(0, 0.14f, 0).Repeated(2, z: 0.1f),
        Tube([(0, 0.08f, 0.15f), (0, 0.08f, 0.21f)], 0.016f, sides: 5).Painted(Palette.Chrome),
        Tube([(-0.06f, -0.02f, 0.2f), (0.05f, 0.16f, 0.2f)], 0.008f, sides: 4).Painted(Palette.Chrome)).Painted(Palette.Blue);

    /// <summary>
    /// The lid is 1 cm wider and deeper than the body, and the latches straddle the seam between
    /// them at y = 0.16.
    /// </summary>
    private static Shape Toolbox() => Group(
        Box(0.5f, 0.16f, 0.24f).At(0, 0.08f, 0),
        Box(0.51f, 0.07f, 0.25f, 0.025f).At(0, 0.195f, 0),
        Box(0.04f, 0.06f, 0.012f, 0).At(0.15f, 0.16f, 0.126f).Mirrored().Painted(Palette.Chrome),
        Tube([(-0.09f, 0.22f, 0), (-0.08f, 0.27f, 0), (0.08f, 0.27f, 0), (0.09f, 0.22f, 0)], 0.01f, sides: 4).Painted(Palette.Rubber)).Painted(Palette.Red);

    /// <summary>
    /// Made for the right side of the charger. The lead starts at x = 0.32, just inside the
    /// cabinet's side at 0.33, and ends at y = 1 inside the grip, which begins at 0.98, so neither
    /// cut end shows.
    /// </summary>
    private static Shape JumpLead(Color color) => Group(
        Tube([(0.32f, 0.6f, -0.08f), (0.44f, 0.55f, -0.06f), (0.46f, 0.14f, 0.02f), (0.42f, 0.3f, 0.14f), (0.38f, 1, 0.1f)], 0.017f, bend: 1, sides: 5),
        Box(0.07f, 0.18f, 0.08f, 0.018f).At(0.37f, 1.07f, 0.1f),
        Box(0.012f, 0.07f, 0.016f, 0).At(0.375f, 1.19f, 0.08f).Repeated(2, z: 0.04f).Painted(Palette.Brass)).Painted(color);
}
