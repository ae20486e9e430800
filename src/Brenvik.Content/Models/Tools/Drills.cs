/*
 * Builds each drill as two models, a body and a bit, that share an origin: the body lies mostly
 * behind z = 0 and the bit reaches forward from it. Round parts are drawn upright along y, where
 * lathes and helices are simple, and Lengthwise then tips them to +z. Offsets given before that
 * call therefore run along the drill, and those given after it are in the drill's own axes. Each
 * body also gets a Grip at GripCentre, so the same hold suits them all.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Tools;

/// <summary>A drill that points along +z. Its bit turns about that axis.</summary>
public sealed record DrillModel(Model Body, Model Bit)
{
    public const string BitName = "Bit";

    /// <summary>
    /// The bit is a child with its own name, so it follows the body yet can be found and turned
    /// alone.
    /// </summary>
    public Node ToNode() => Body.ToNode("Drill").With(Bit.ToNode(BitName));
}

/// <summary>The drills, in the order of the tool table.</summary>
public static class Drills
{
    /// <summary>The middle of the pistol grip that they all have.</summary>
    public static Vector3 GripCentre => new(0, -0.125f, -0.15f);

    /// <summary>
    /// The position is the drill's id, so the order matters; GadgetModels takes entry 0 for the
    /// drill that lies waiting.
    /// </summary>
    public static IReadOnlyList<DrillModel> ById { get; } =
    [
        new(new(HandDrill), new(() => Lengthwise(Auger(0.3f, 0.026f, 6, Palette.Chrome)))),
        new(new(PetrolAuger), new(() => Lengthwise(Auger(0.38f, 0.058f, 4, Palette.Yellow)))),
        new(new(Borer), new(() => Lengthwise(BoringHead()))),
    ];

    private static Shape HandDrill() => Group(
        Lengthwise(Lathe([(0, -0.24f), (0.045f, -0.235f), (0.062f, -0.2f), (0.062f, -0.04f), (0.045f, 0), (0, 0)], 14)).Painted(Palette.Green, Materials.Glossy),
        Lengthwise(Cylinder(0.064f, 0.025f, 14).At(0, -0.07f, 0) + Cone(0.036f, 0.024f, 0.07f).At(0, 0.03f, 0)).Painted(Palette.Rubber),
        Vents(0.06f, -0.19f),
        Box(0.03f, 0.016f, 0.05f, 0.005f).At(0, 0.064f, -0.13f).Painted(Palette.Yellow),
        Tank(0.03f, 0.11f, Palette.Red).At(0, -0.215f, -0.15f),
        Grip(Palette.Green));

    /// <summary>
    /// The four fins start just above the engine block, at 0.075, and end at 0.117; the steel
    /// cylinder runs up through them to 0.13.
    /// </summary>
    private static Shape PetrolAuger() => Group(
        RoundedBox(0.15f, 0.14f, 0.22f, 0.035f).At(0, 0, -0.14f).Painted(Palette.Red, Materials.Glossy),
        Box(0.1f, 0.007f, 0.1f, 0).At(0, 0.075f, -0.11f).Repeated(4, y: 0.014f).Painted(Palette.Chrome, Materials.Metal),
        Cylinder(0.03f, 0.07f).At(0, 0.095f, -0.11f).Painted(Palette.Steel),
        Lengthwise(Cone(0.062f, 0.035f, 0.08f)).Painted(Palette.Steel, Materials.Metal),
        Cylinder(0.045f, 0.02f, 14, 0.006f).Turned(pitch: 90).At(0, 0, -0.255f).Painted(Palette.Rubber),
        Tube([(0.07f, 0.02f, -0.08f), (0.11f, 0.03f, -0.12f), (0.11f, 0.1f, -0.2f)], 0.014f, 0.03f).Painted(Palette.Chrome, Materials.Metal),
        Tank(0.04f, 0.15f, Palette.Cream).At(-0.1f, -0.01f, -0.14f),
        Grip(Palette.Red));

    /// <summary>
    /// The glowing rings are repeated along y before Lengthwise, which spaces them along the
    /// barrel, at z = -0.16, -0.12 and -0.08.
    /// </summary>
    private static Shape Borer() => Group(
        Lengthwise(Lathe([(0, -0.28f), (0.06f, -0.27f), (0.088f, -0.21f), (0.088f, -0.03f), (0.104f, -0.01f), (0.104f, 0.04f), (0, 0.04f)], 14)).Painted(Palette.Guard, Materials.Glossy),
        Lengthwise(Torus(0.09f, 0.009f).At(0, -0.16f, 0).Repeated(3, y: 0.04f)).Painted(Color.Hex(0x7FE3F0), Materials.Glowing),
        Tank(0.034f, 0.19f, Palette.Inmate).At(0.108f, 0.03f, -0.14f).Mirrored(),
        Tube([(0, 0.07f, -0.23f), (0, 0.14f, -0.19f), (0, 0.14f, -0.06f), (0, 0.08f, -0.02f)], 0.012f, 0.03f).Painted(Palette.Gold, Materials.Metal),
        Grip(Palette.Guard));

    /// <summary>
    /// The helix narrows with the cone: at height 0.35 the cone's radius is 0.1 * 0.02 / 0.32,
    /// about 0.006, which is the helix's last radius. Change one and the other must follow, or the
    /// thread sinks in or floats. Ringed adds a second thread half a turn round.
    /// </summary>
    private static Shape BoringHead() => Group(
        Cone(0.1f, 0, 0.32f, 14).At(0, 0.21f, 0).Painted(Palette.Chrome, Materials.Metal),
        Tube(Helix(0.05f, 0.35f, 0.1f, 0.006f, 3), 0.014f, sides: 4, endRadius: 0.004f).Ringed(2).Painted(Palette.Gold, Materials.Metal));

    /// <summary>
    /// At its start the flight reaches from 0.25 to 1.05 of the radius, so its inner side is buried
    /// in the shaft, which is 0.4 wide from the axis. It tapers to 0.6 at the far end.
    /// </summary>
    private static Shape Auger(float length, float radius, int turns, Color flight) => Group(
        Lathe([(0.4f * radius, 0), (0.4f * radius, length), (0, length + 0.06f)], 8).Painted(Palette.Steel, Materials.Metal),
        Tube(Helix(0.07f, length, 0.65f * radius, 0.4f * radius, turns), 0.4f * radius, sides: 4, endRadius: 0.2f * radius).Painted(flight, Materials.Metal));

    /// <summary>
    /// Ten steps a turn, plus one point to close the last: 6 turns give 61 points, 36 degrees
    /// apart. Turns must be at least 1, as 0 would divide zero by zero.
    /// </summary>
    private static Vector3[] Helix(float from, float to, float startRadius, float endRadius, int turns) =>
    [
        .. Enumerable.Range(0, 10 * turns + 1).Select(i => i / (10f * turns))
            .Select(t => Quaternion.Euler(0, 360 * turns * t, 0) * new Vector3(float.Lerp(startRadius, endRadius, t), float.Lerp(from, to, t), 0)),
    ];

    private static Shape Grip(Color foot) => Group(
        RoundedBox(0.036f, 0.17f, 0.044f, 0.015f).Painted(Palette.Rubber),
        RoundedBox(0.05f, 0.022f, 0.075f, 0.009f).At(0, -0.075f, 0.01f).Painted(foot, Materials.Glossy),
        Box(0.014f, 0.03f, 0.03f, 0.005f).At(0, 0.05f, 0.03f).Painted(Palette.Inmate)).At(GripCentre);

    private static Shape Tank(float radius, float length, Color color) =>
        Lengthwise(Capsule(radius, length).Painted(color, Materials.Glossy) + Rod(radius + 0.002f, 0.016f, 10).Painted(Palette.Steel));

    /// <summary>
    /// Slots run forward from z in steps of 0.02, on both sides. The x must be close to the body's
    /// radius for them to show: 0.06 on a barrel of 0.062 leaves them 0.002 proud.
    /// </summary>
    private static Shape Vents(float x, float z) => Box(0.008f, 0.04f, 0.008f, 0).At(x, 0, z).Repeated(4, z: 0.02f).Mirrored().Painted(Palette.Rubber);

    /// <summary>
    /// Takes +y to +z, so the upper end of an upright shape becomes the front.
    /// </summary>
    private static Shape Lengthwise(Shape upright) => upright.Turned(pitch: 90);
}
