/*
 * Lays out a hidden room whose far end is shut off by bars. Fill keeps its strongboxes in front of
 * the bars, and Dress heaps the gold behind them and blocks that space with a single box. The
 * private shape methods build each piece round its own origin, and Dress turns and places them in
 * the room, where z grows from the doorway to Size.Z.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>The warden's vault: deposit boxes, marble, a red runner, and gold behind bars.</summary>
internal sealed class Vault() : RoomDesign(nameof(Vault), "the warden's vault", new Vector3(6, 3.3f, 7.6f))
{
    /// <summary>
    /// The z of the bars. The bars, the camera and the blocked space follow it, but the gold, the
    /// sacks, the last pendant and the beam above the bars have numbers of their own and must be
    /// moved with it.
    /// </summary>
    private const float Cage = 6.1f;

    public override (Vector3 Position, Color Color) Glow => (new Vector3(0, 1.8f, 5.4f), Color.Hex(0xFFC850));

    /// <summary>
    /// Dress paints the walls a colour of its own, so unlike in Store this does not tint them;
    /// Shell uses it for the masonry and the passage.
    /// </summary>
    public override Color Stone => Color.Hex(0x8494A8);

    /// <summary>
    /// Seven studs climb each jamb from y = 0.2 to 1.88 in steps of 0.28, and Mirrored gives the
    /// other side its own.
    /// </summary>
    public override Shape Frame() => Group(
        Doorway.Jambs(0.26f, 0.04f).Painted(Palette.Iron, Materials.WornMetal),
        Sphere(0.035f, 6).At(0.74f, 0.2f, 0.1f).Repeated(7, y: 0.28f).Mirrored().Painted(Palette.Gold, Materials.Metal));

    public override ActualRoomController Fill(Node interior) => Crates.Stock(interior, "breaking_room_vault", Crates.Strongbox,
        (new(-1.45f, 0, 2.5f, 140), ["ElectricLamp", "PaperStash", "BrokenRadio"]),
        (new(1.45f, 0, 2.5f, -140), ["Lantern", "PaperStash", "ElectricLamp"]),
        (new(-1.45f, 0, 4.2f, 140), ["ElectricLamp", "Ticket", "PaperStash"]),
        (new(1.45f, 0, 4.2f, -140), ["Lantern", "DynamiteBox", "ElectricLamp"]),
        (new(0, 0, 5.1f, 180), ["Lantern", "PaperStash", "PaperStash", "Lantern"]));

    /// <summary>
    /// The same leaf that Dress stands open by the entrance, so a change to Door shows in both.
    /// </summary>
    protected override Shape Emblem() => Door();

    protected override void Dress(SetDressing set)
    {
        // The floor is 10 by 13 tiles of 0.6: they span the width of 6 exactly and run 0.2 past
        // the end wall. Adding the row to the index shifts the pattern by one in each row; without
        // it the even row length would give stripes. The brass band, from 2.51 to 2.61, is thicker
        // than the cream one and covers its lower edge at 2.6.
        set.Add(
            FourWalls().Painted(Color.Hex(0x35507A), Materials.Concrete),
            FourSided(0.7f, 0.04f).At(0, 2.95f, 0).Painted(Palette.Cream, Materials.Concrete),
            Ceiling().Painted(Palette.Cream, Materials.Concrete),
            Group(10 * 13, i => Sheet(0.6f, 0.6f, 0.3f).Turned(pitch: -90).At(i % 10 * 0.6f - 2.7f, 0, i / 10 * 0.6f + 0.3f).Projected()
                .Painted((i + i / 10) % 2 == 0 ? Palette.Cream : Palette.Steel, Materials.Concrete)),
            Box(Size.X, 0.22f, 0.3f, 0.04f).At(0, Size.Y - 0.11f, 1.3f).Repeated(3, z: 2.4f).Painted(Palette.Cream.Darker(0.1f), Materials.Concrete),
            FourSided(0.1f, 0.08f).At(0, 2.56f, 0).Painted(Palette.Brass, Materials.Metal),
            Bullion(5).At(0, 0, 6.85f),
            Bullion(3).At(1.75f, 0, 6.8f).Mirrored(),
            Group(4, i => Clutter.Sack(Palette.Cream).Scaled(1.2f).Turned(yaw: 80 * i).At((i % 2 * 2 - 1) * 2.6f, 0, 6.5f + 0.32f * i - 0.2f)));
        // The door's centre is 1.1 up and its radius 1.05, so it clears the floor by 0.05.
        set.AddSolid(
            DepositBoxes().Turned(yaw: 90).At(-Side, 0, 3.6f),
            DepositBoxes().Turned(yaw: -90).At(Side, 0, 3.6f),
            Door().Turned(yaw: 18).At(-1.95f, 1.1f, 0.5f));
        // The red runner lies 0.004 above the brass one and is narrower by 0.16, which leaves a
        // brass edge 0.08 wide along each side.
        set.AddDelicate(
            Ironwork.Bars(Size.X, 0, Size.Y - 0.2f, 0.1f, 2.5f).At(0, 0, Cage),
            Sheet(1.3f, 5.6f, 0.4f).Turned(pitch: -90).At(0, 0.006f, 2.95f).Painted(Palette.Brass, Materials.Fabric),
            Sheet(1.14f, 5.5f, 0.4f).Turned(pitch: -90).At(0, 0.01f, 2.95f).Painted(Color.Hex(0xA02530), Materials.Fabric),
            Fittings.SecurityCamera(25).Turned(yaw: 180).At(2.3f, 2.8f, Cage - 0.05f));
        // Size with X replaced keeps the room's height and length, so the box reaches from just
        // before the bars to the end wall.
        set.Block(new Bounds(new(-Side, 0, Cage - 0.05f), Size with { X = Side }));
        Hang(set, Fittings.Pendant(0.5f), new Vector3(0, 2.8f, 2.4f), 0.55f, 5);
        Hang(set, Fittings.Pendant(0.5f), new Vector3(0, 2.8f, 4.8f), 0.45f, 5);
        Hang(set, Fittings.Pendant(0.8f), new Vector3(0, 2.5f, 6.8f), 0.9f, 4);
    }

    /// <summary>Round, centred on the origin, with its wheel to +z.</summary>
    private static Shape Door() => Group(
        Cylinder(1.05f, 0.26f, 24, 0.05f).Painted(Palette.Iron, Materials.WornMetal),
        Cylinder(0.78f, 0.34f, 24, 0.04f).Painted(Palette.Steel.Lighter(0.15f), Materials.WornMetal),
        Group(
            Sphere(0.055f, 6).At(0.92f, 0.13f, 0).Ringed(12),
            Torus(0.42f, 0.04f).At(0, 0.3f, 0),
            Cylinder(0.03f, 0.56f, 6).Turned(roll: 90).At(0.28f, 0.3f, 0).Ringed(6),
            Cylinder(0.12f, 0.2f, 10, 0.02f).At(0, 0.26f, 0)).Painted(Palette.Gold, Materials.Metal)).Turned(pitch: 90);

    /// <summary>
    /// Five rows of eight, with column i % 8 and row i / 8: box 11 is column 3 of row 1, at x =
    /// -0.26, y = 0.73. The steps exceed the door size by 0.05, which shows as the gap between
    /// doors. The back lies at z = 0, so it can be set against a wall.
    /// </summary>
    private static Shape DepositBoxes() => Box(4.3f, 2.3f, 0.3f).At(0, 1.15f, 0.15f).Painted(Palette.Steel, Materials.WornMetal) + Group(8 * 5, i => Group(
        Box(0.47f, 0.38f, 0.04f, 0).Painted(Palette.Brass.Darker(0.25f * Noise.Hash(i, 3)), Materials.WornMetal),
        Box(0.16f, 0.06f, 0.01f, 0).At(0, 0.08f, 0.025f).Painted(Palette.Paper),
        Cylinder(0.03f, 0.03f, 6).Turned(pitch: 90).At(0, -0.06f, 0.03f).Painted(Palette.Ink)).At(i % 8 * 0.52f - 1.82f, 0.3f + i / 8 * 0.43f, 0.31f));

    /// <summary>
    /// Each row has one bar fewer than the one below, so 5 rows take 15 bars. The lowest centres
    /// lie at 0.68, half a bar above the plinth's top at 0.6.
    /// </summary>
    private static Shape Bullion(int rows)
    {
        // Tapers the bar by its own height, so it must happen before the bar is lifted: at y =
        // -0.08 the width grows to 0.289, still under the 0.3 between neighbours, and at 0.08 it
        // shrinks to 0.231.
        var bar = Box(0.26f, 0.16f, 0.6f, 0.02f).Deformed(point => point * new Vector3(1 - 1.4f * point.Y, 1, 1 - 0.6f * point.Y)).Painted(Palette.Gold, new Material { Gloss = 0.9f, Glow = 0.3f });
        return Box(0.3f * rows + 0.2f, 0.6f, 0.85f, 0.03f).Standing().Painted(Palette.Cream, Materials.Concrete)
            + Group(rows, row => Props.Lineup(rows - row, 0.3f * (rows - row), _ => bar).At(0, 0.68f + 0.16f * row, 0));
    }

    /// <summary>A band that runs round the room.</summary>
    private Shape FourSided(float height, float thickness) =>
        (Box(2 * thickness, height, Size.Z).At(Side, 0, 0).Mirrored() + Box(Size.X, height, 2 * thickness).At(0, 0, Size.Z / 2).MirroredZ()).At(0, 0, Size.Z / 2);
}
