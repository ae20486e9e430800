/*
 * Lays out one hidden room as a RoomDesign. Shell takes Frame, Stone and the two names given to
 * the base constructor for the doorway and the breakthrough message, while Fill puts the working
 * nodes inside and Dress adds the scenery. Fill and Dress share one space, with x = 0 down the
 * middle and z growing towards the end wall at Size.Z, so a crate moved in one has to be checked
 * against the furniture in the other.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>A smuggler's store: brick, timber, full shelves and a table where the takings were counted.</summary>
internal sealed class Store() : RoomDesign(nameof(Store), "a smuggler's store", new Vector3(5.6f, 2.9f, 6.4f))
{
    /// <summary>
    /// Shelves picks from these modulo 4, so a shorter array would throw and a fifth colour would
    /// never be picked.
    /// </summary>
    private static readonly Color[] Labels = [Palette.Red, Palette.Green, Palette.Yellow, Palette.Blue];

    public override (Vector3 Position, Color Color) Glow => (new Vector3(0, 2, 4), Color.Hex(0xFFB060));

    /// <summary>
    /// Colours the bricks of Dress and, through Shell.Scenery, the masonry and passage of the
    /// doorway, so a new value changes both.
    /// </summary>
    public override Color Stone => Color.Hex(0xB4714E);

    public override Shape Frame() => Doorway.Jambs(0.2f).Painted(Palette.Oak, Materials.Wood);

    /// <summary>
    /// The rubble lies about 1.1 m from the crate at z = 2.4 and 0.9 m from the one at z = 4.2, so
    /// moving any of the three changes what one blast reaches.
    /// </summary>
    public override ActualRoomController Fill(Node interior)
    {
        // Fallen between two crates, in sight from the doorway, clear of the way down the rug and within a blast of the crates.
        interior.AddChild(Rubble.Build("store_rubble", new(-0.7f, 0, 3.35f, -25)));
        return Crates.Stock(interior, "breaking_room_store", Crates.Wooden,
            (new(-1.25f, 0, 2.4f, 15), ["SmallPan", "PaperBundle", "SprayCan"]),
            (new(1.3f, 0, 2.7f, -20), ["OldThermos", "DynamiteBox", "ForgottenSardine"]),
            (new(-1.05f, 0, 4.2f, -10), ["Compass", "PaperBundle", "SmallPan"]),
            (new(1.15f, 0, 4.4f, 30), ["OldThermos", "Ticket", "PaperBundle"]));
    }

    protected override Shape Emblem() => Crates.Wooden.Shape + Props.Barrel(Palette.Oak, 1.05f).At(-0.6f, 0, -0.55f);

    protected override void Dress(SetDressing set)
    {
        set.Add(
            FourWalls().Painted(point => Color.Lerp(Stone, Color.Hex(0x8A5A48), Mottle(point)), Materials.Brick),
            Ceiling().Painted(Palette.Walnut, Materials.Wood),
            Joinery.Planks(Size.X, Size.Z, 20, Palette.Oak).At(0, 0, Size.Z / 2),
            Props.Timbering(Size.X - 0.22f, Size.Y - 0.14f, Palette.Oak.Darker(0.15f)).At(0, 0, 1.5f).Repeated(3, z: 2.35f));
        set.AddDelicate(Rug().At(0, 0.008f, 3.1f), RoomSigns.Chart.Printed(1.5f).Turned(yaw: 180, roll: 2).At(0, 1.75f, Size.Z - 0.02f));
        set.AddSolid(
            Shelves(0).Turned(yaw: 90).At(-Side, 0, 2.68f),
            Shelves(1).Turned(yaw: 90).At(-Side, 0, 5.02f),
            Shelves(2).Turned(yaw: -90).At(Side, 0, 2.68f),
            Table().At(0, 0, Size.Z - 0.55f),
            Props.Barrel(Palette.Oak).At(2.25f, 0, 5.6f) + Props.Barrel(Palette.Pine, 0.7f).At(2.25f, 0.92f, 5.6f),
            Props.Barrel(Palette.Walnut).At(2.3f, 0, 4.7f) + Clutter.RopeCoil(0.22f, 3, Palette.Pine).At(2.3f, 0.93f, 4.7f),
            Props.Barrel(Palette.Oak).At(-2.2f, 0, 0.6f),
            Group(3, i => Clutter.Sack(Palette.Cardboard.Lighter(0.12f * i)).Scaled(1.3f).Turned(yaw: 70 * i).At(2.35f - 0.3f * i, 0, 0.5f + 0.45f * (i % 2))),
            Clutter.Carton(0.6f, 0.45f, 0.5f).At(-1.55f, 0, 6) + Clutter.Carton(0.45f, 0.35f, 0.4f).Turned(yaw: 20).At(-1.55f, 0.45f, 6));
        set.Add(Joinery.Stool().At(1.2f, 0, 5.8f));
        Hang(set, Props.Lantern(0.55f), new Vector3(-0.9f, 2.2f, 2.7f), 0.6f, 4.5f);
        Hang(set, Props.Lantern(0.55f), new Vector3(1.05f, 2.2f, 5.2f), 0.8f, 4.5f);
    }

    private static Shape Shelves(int seed)
    {
        // Cartons take the first place on each rack, and the other three goods follow in an order
        // turned by the seed: 0 gives goods 1, 2, 3, while 1 gives 2, 3, 1. The seed also shifts
        // the label colours, so that racks side by side differ.
        Shape[] goods =
        [
            Props.Lineup(3, 1.8f, i => Clutter.Carton(0.48f, 0.26f + 0.05f * i, 0.32f)),
            Props.Lineup(7, 1.8f, i => Clutter.Bottle(Labels[(i / 2 + seed) % 4].Darker(0.2f)).Scaled(1.3f)),
            Props.Lineup(7, 1.8f, _ => Clutter.PaperRoll().Scaled(1.6f)),
            Props.Lineup(6, 1.8f, i => Clutter.Tin(Labels[(i + seed) % 4]).Scaled(1.7f)),
        ];
        return Props.Rack(2, Palette.Pine, [goods[0], .. Enumerable.Range(seed, 3).Select(i => goods[1 + i % 3])]);
    }

    /// <summary>
    /// Goods are placed from the table top, and the last At lifts them all by 0.8. Low z is the
    /// side towards the doorway, where the coins stand in piles from 0.04 to 0.13 high.
    /// </summary>
    private static Shape Table() => Joinery.Legs(1.4f, 0.76f, 0.6f, 0.08f).Painted(Palette.Walnut, Materials.Wood) + Group(
        Joinery.Planks(1.6f, 0.8f, 4, Palette.Pine),
        Clutter.Radio().Scaled(1.3f).Turned(yaw: 170).At(0.5f, 0, 0.15f),
        Clutter.Mug(Palette.Cream).At(0.1f, 0, -0.2f),
        Clutter.Books(5).Turned(yaw: 180).At(-0.35f, 0, 0.2f),
        Group(4, i => Cylinder(0.035f, 0.04f + 0.03f * i, 8).Standing().At(-0.5f + 0.09f * i, 0, -0.2f + 0.05f * (i % 2))).Painted(Palette.Gold, Materials.Metal)).At(0, 0.8f, 0);

    /// <summary>
    /// Four sheets, each 0.22 smaller than the one below, leave a border 0.11 wide in alternating
    /// colours. The 0.002 between them keeps them from flickering through each other.
    /// </summary>
    private static Shape Rug() => Group(4, i => Sheet(1.5f - 0.22f * i, 3.4f - 0.22f * i, 0.4f).Turned(pitch: -90).At(0, 0.002f * i, 0)
        .Painted(i % 2 == 0 ? Color.Hex(0xC99A4A) : Color.Hex(0x8E2F2A), Materials.Fabric));
}
