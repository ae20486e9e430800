/*
 * Describes one buried room: its door frame, colours, scenery and the finds in the heap at its far
 * end. In its coordinates x runs across from the middle, y up from the floor and z inwards from
 * the entrance. Vaulted shapes both the ceiling and the ribs, so they keep the same curve, and
 * Damp paints the walls, the vault and the blocks of the frame.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>A flooded wine cellar under a barrel vault, whose far end has silted up.</summary>
internal sealed class Cellar() : RoomDesign(nameof(Cellar), "a flooded cellar", new Vector3(5.6f, 3.3f, 7.4f))
{
    /// <summary>
    /// The planks, bottles, ripples and leak move with this level. The entrance step's 0.17 and the
    /// leak's length of 1.42 do not, and need adjusting with it.
    /// </summary>
    private const float WaterLevel = 0.14f;
    /// <summary>
    /// The height at which the arch begins. From here it rises 3.3 - 1.9 = 1.4 to its crown.
    /// </summary>
    private const float Spring = 1.9f;

    private static readonly Color Moss = Color.Hex(0x4E7048);
    private static readonly Color Foam = Color.Hex(0xBDEDE6, 0.45f);

    public override (Vector3 Position, Color Color) Glow => (new Vector3(0, 0.9f, 2.6f), Color.Hex(0x3FC8E0));

    public override Color Stone => Color.Hex(0x93A39C);

    /// <summary>
    /// Widths alternate between 0.26 and 0.36 and centres between 0.76 and 0.81, so the side
    /// towards the opening stays flush: 0.76 - 0.13 = 0.81 - 0.18 = 0.63. Only the outer side is
    /// toothed.
    /// </summary>
    public override Shape Frame() => Group(
        Doorway.Jambs(0.16f).Painted(Stone.Darker(0.2f)),
        Group(6, i => Box(0.26f + 0.1f * (i % 2), 0.32f, 0.2f, 0.035f).At(0.76f + 0.05f * (i % 2), 0.17f + 0.34f * i, 0.04f)).Mirrored().Painted(Damp)).MadeOf(Materials.Concrete);

    /// <summary>
    /// Each find is a name, then x, z and height. They all lie at z 5.4 or beyond, well behind the
    /// heap's foot at 3.9.
    /// </summary>
    public override ActualRoomController Fill(Node interior) => new Heap(Size, Foot: 3.9f, Height: 1.6f, Soil: 0, Hardness: 7).Bury(interior, "3f0b8c6e-51a7-4d29-9e44-c1d7a2b85f10",
        ("HotpotKettle", -0.9f, 5.4f, 0.14f),
        ("MattressRoll", 0.8f, 5.5f, 0.14f),
        ("BrokenTracker", 0, 6, 0.14f),
        ("HotpotKettle", 1.6f, 6.3f, 0.15f),
        ("Binoculars", -1.5f, 6.3f, 0.14f),
        ("MattressRoll", -0.7f, 6.4f, 0.55f),
        ("PaperBundle", 0.7f, 6.5f, 0.5f),
        ("PaperBundle", -1.7f, 5.7f, 0.14f),
        ("DynamiteBox", 0, 6.6f, 0.6f));

    protected override Shape Emblem() => Cask() + Cylinder(0.85f, 0.14f, 16, 0.04f).Standing().Painted(Color.Hex(0x3FA8C0), Materials.Glossy);

    protected override void Dress(SetDressing set)
    {
        set.Add(
            FourWalls().Painted(Damp, Materials.Brick),
            Ceiling().Deformed(point => Vaulted(point.X, point.Z)).Painted(Damp, Materials.Brick),
            Floor().Painted(point => Color.Lerp(Color.Hex(0x6F8F8C), Moss, Mottle(point)), Materials.Tile),
            Rib().At(0, 0, 1.2f).Repeated(3, z: 2.6f),
            Plumbing.Pipe([(2.55f, 1.85f, 0), (2.55f, 1.85f, 3.3f), (1.75f, 1.85f, 3.3f), (1.75f, 1.55f, 3.3f)], 0.08f, Palette.Copper),
            Plumbing.Valve(0.14f).Turned(yaw: 180).At(2.15f, 1.85f, 3.25f),
            Joinery.Planks(1.1f, 3.2f, 12, Palette.Oak).At(0, WaterLevel + 0.05f, 2.1f),
            Box(1.5f, 0.17f, 0.3f, 0.03f).At(0, 0.085f, 0.3f).Painted(Stone, Materials.Concrete),
            Props.Barrel(Palette.Oak, 0.7f).Turned(pitch: 78, yaw: 50).At(1.2f, 0.1f, 3.6f),
            Group(4, i => Clutter.Bottle(Palette.Green).Scaled(1.3f).Turned(pitch: 75, yaw: 100 * i).At(i % 2 == 0 ? -1 : 1.1f, WaterLevel - 0.02f, 1.3f + 0.65f * i)));
        // One block covers both the step and the planks, up to the height at which the planks are
        // laid.
        set.Block(new Bounds(new(-0.55f, 0, 0.15f), new(0.55f, WaterLevel + 0.05f, 3.7f)));
        // The arch leans inwards above 1.9. These blocks, from 2.2 up to 3.4, stand in for its
        // shoulders.
        foreach (var side in (float[])[-1, 1])
            set.Block(Bounds.Around(new Vector3(side * (Side - 0.3f), Size.Y - 0.5f, Size.Z / 2), new Vector3(1, 1.2f, Size.Z)));

        set.AddSolid(
            (Cask().At(-0.55f, 0, 0).Repeated(2, x: 1.1f) + Cask().Scaled(0.8f).At(0, 0.8f, 0)).Turned(yaw: 90).At(-Side + 0.62f, 0, 2.5f),
            Props.Rack(1.7f, Palette.Walnut, Wine(0), Wine(1), Wine(2)).Turned(yaw: -90).At(Side - 0.02f, 0, 2.3f));
        // Ripples lie 0.006 above the water, so that the surfaces don't coincide and flicker. Two
        // sets ring the first two bottles, and the leak reaches 0.146 + 1.42 = 1.566, just into
        // the pipe's mouth at 1.55.
        set.AddDelicate(Water(), Leak().At(1.75f, WaterLevel + 0.006f, 3.3f), Ripples(0.3f).At(-1, WaterLevel + 0.006f, 1.3f), Ripples(0.3f).At(1.1f, WaterLevel + 0.006f, 1.95f));
        Hang(set, Fittings.CagedBulb(0.6f), new Vector3(0, 2.7f, 2.4f), 0.35f, 4.5f);
        Hang(set, Fittings.CagedBulb(0.6f), new Vector3(0, 2.7f, 5.2f), 0.7f, 4.5f);
    }

    /// <summary>
    /// The barrel is lowered by half its height before the turn, so that it turns about its middle,
    /// and is then lifted to lie above the floor.
    /// </summary>
    private static Shape Cask() => Group(
        Props.Barrel(Palette.Oak, 1.15f).At(0, -0.575f, 0).Turned(pitch: 90).At(0, 0.58f, 0),
        Box(0.8f, 0.22f, 0.14f).At(0, 0.11f, 0.32f).MirroredZ().Painted(Palette.Walnut, Materials.Wood),
        Tube([(0, 0.42f, 0.52f), (0, 0.42f, 0.68f), (0, 0.33f, 0.68f)], 0.028f, 0.03f).Painted(Palette.Brass, Materials.Metal));

    /// <summary>
    /// A place stays empty where (i + row) % 4 is 3: place 3 in row 0, 2 and 6 in row 1, 1 and 5 in
    /// row 2.
    /// </summary>
    private static Shape Wine(int row) => Props.Lineup(7, 1.55f, i => (i + row) % 4 == 3 ? Shape.Nothing : Clutter.Bottle(i % 2 == 0 ? Color.Hex(0x2F6B3C) : Color.Hex(0x7A2A3A)).Scaled(1.4f));

    private static Shape Ripples(float radius) => Group(3, i => Torus(radius * (0.4f + 0.4f * i), 0.012f, 18, 4).Scaled(1, 0.3f, 1).Painted(Foam.WithAlpha(0.4f - 0.11f * i), Materials.Glass));

    private static Shape Leak() => Cone(0.045f, 0.03f, 1.42f, 8).Standing().Painted(Foam, Materials.Glass) + Ripples(0.45f);

    /// <summary>
    /// The first step has its edges reversed: moss is full at the floor and gone at 0.5 + 1.6 *
    /// Mottle, so at 1.3 where Mottle gives 0.5. The second adds blotches at any height where
    /// Mottle passes 0.55.
    /// </summary>
    private Color Damp(Vector3 point) => Color.Lerp(Stone, Moss, Scalar.SmoothStep(0.5f + 1.6f * Mottle(point), 0, point.Y) + 0.5f * Scalar.SmoothStep(0.55f, 0.8f, Mottle(point)));

    /// <summary>
    /// Reads x as an angle, from -90 degrees at one wall to 90 at the other. The middle gives the
    /// crown at 3.3, the wall gives Spring, and halfway gives 1.9 + 1.4 * 0.71 = 2.89.
    /// </summary>
    private Vector3 Vaulted(float x, float z)
    {
        var (sine, cosine) = MathF.SinCos(x / Side * MathF.PI / 2);
        return new Vector3(Side * sine, Spring + (Size.Y - Spring) * cosine, z);
    }

    /// <summary>
    /// Fifteen points, from -7 to 7, follow the arch from wall to wall, and 0.97 draws the tube
    /// slightly inwards. The posts end at Spring, where the tube begins.
    /// </summary>
    private Shape Rib() => Group(
        Box(0.3f, Spring, 0.4f, 0.03f).Standing().At(Side - 0.1f, 0, 0).Mirrored(),
        Box(0.42f, 0.14f, 0.5f, 0.03f).At(Side - 0.1f, Spring, 0).Mirrored(),
        Tube([.. Enumerable.Range(-7, 15).Select(i => Vaulted(Side * i / 7, 0) * new Vector3(0.97f, 1, 1))], 0.19f, sides: 4).Faceted()).Painted(Stone.Lighter(0.15f), Materials.Concrete);

    /// <summary>
    /// Being 0.2 shorter than the room and shifted by 0.1, the sheet meets the far wall and starts
    /// 0.2 behind the entrance.
    /// </summary>
    private Shape Water() => Sheet(Size.X, Size.Z - 0.2f, 0.4f).Turned(pitch: -90).At(0, WaterLevel, Size.Z / 2 + 0.1f)
        .Painted(point => Color.Lerp(Color.Hex(0x1F6F86, 0.78f), Color.Hex(0x4FB5B8, 0.62f), Mottle(2 * point)), Materials.Glass);
}
