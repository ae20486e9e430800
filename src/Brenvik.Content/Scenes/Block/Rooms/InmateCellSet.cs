/*
 * Dresses a trader's cell in a space whose origin is on the floor in the middle of its front, with
 * the cell reaching back along negative z. Dress builds what the cells share and then calls the
 * method that Character picks to add the trade's own belongings. The SetDressing carries the
 * front's placement, so the same numbers serve on either side of the hall. PrisonBlock.Lodge hangs
 * the public points on that same front, so they stay in step with the furniture.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Scenes.Block.Rooms;

/// <summary>A trader's cell, measured from the middle of its front.</summary>
internal static class InmateCellSet
{
    private const float HalfDoor = Ironwork.CellDoorWidth / 2;

    private static readonly Bounds Room = BlockPlan.InmateCell;
    private static readonly Placement Bed = new(-1.55f, 0, -2.6f, 90);
    /// <summary>
    /// One toilet's depth out from the back wall, so that it stands against it.
    /// </summary>
    private static readonly Placement Toilet = new(1.5f, 0, Room.Min.Z + Plumbing.ToiletDepth);

    public static Placement DoorHinge => new(-HalfDoor, 0, 0);

    public static Placement TradePoint => new(0, 0, -0.58f);

    // Across the cell just behind the counter, where the hall sees him side on through the bars below it.
    public static Placement PushUpPoint => new(0, 0, -1.25f, -90);

    /// <summary>
    /// Stands SeatBehind in front of the toilet and faces away from it, so that whoever sits back
    /// by that distance meets the seat.
    /// </summary>
    public static Placement ToiletPoint => new Placement(0, 0, InmateCell.SeatBehind).Within(Toilet);

    /// <summary>
    /// The bed's yaw of 90 points along x, so 0.9 forward from (-1.55, -2.6) gives (-0.65, -2.6) in
    /// x and z, beside the bed with the back to it.
    /// </summary>
    public static Placement SleepPoint => new Placement(0, 0, InmateCell.BedBehind).Within(Bed);

    public static SetDressing Dress(Trade trade)
    {
        var front = BlockPlan.InmateFronts[(int)trade];
        // A front with the player's yaw is on his side of the hall, and gets an entrance so that
        // it can be a room of its own for Sightlines. The yaws are compared exactly, so 180 and
        // -180 would not match.
        var adjoinsPlayer = front.Yaw == BlockPlan.CellFront.Yaw;
        var set = new SetDressing($"{trade} cell", front) { Entrance = adjoinsPlayer ? (front, BlockPlan.InmateFrontWidth) : null };
        var window = new Window(new Placement(0, 2.2f, Room.Min.Z), new Vector2(0.9f, 0.6f), Columns: 4, Rows: 1);
        // The whole front is cut out of the wall, door and bars alike. Ironwork fills the hole to
        // the eye and BlockFront to the touch.
        set.AddRoom(Room, 0.8f, window.Gap, BlockPlan.Gap(default, BlockPlan.InmateFrontWidth, BlockPlan.FrontHeight));
        set.Add(Masonry.Floor(Room, 0.6f));
        window.AddTo(set, skyLight: 0.3f, range: 6);

        var (sign, blanket, belongings) = Character(trade);
        // The upper sign tilts 3 degrees one way for even trades and the other way for odd ones,
        // so that neighbours in the list differ.
        set.AddDelicate(
            Ironwork.CellFront(BlockPlan.InmateFrontWidth, BlockPlan.FrontHeight, -HalfDoor),
            sign.Printed(1.15f).Turned(roll: (int)trade % 2 == 0 ? 3 : -3).At(0, 2.56f, 0.062f),
            sign.Printed(0.75f).At(0, Ironwork.KickPlateHeight / 2 + 0.025f, 0.034f),
            Fittings.Bulkhead().At(1.25f, 2.2f, Room.Min.Z));
        // The set is already in the front's space, hence the default placement. The doorway itself
        // stays open here, because the door has its own collider in PrisonBlock.
        set.BlockFront(default, BlockPlan.InmateFrontWidth, -HalfDoor, HalfDoor);
        set.Light(new BakedLight(new Vector3(0, Room.Max.Y - 0.45f, -1.5f), 0.45f, 5.5f));
        // This belongs to the bulkhead lamp above, 0.4 out from the wall it hangs on, and must
        // move with it.
        set.Light(new BakedLight(new Vector3(1.25f, 2.2f, Room.Min.Z + 0.4f), 0.55f, 3.2f));

        set.Add(Bedding.Bed(blanket).At(Bed), Plumbing.Toilet().At(Toilet));
        set.Block(Bedding.BedBounds.Transformed(Bed.Matrix));
        set.Block(Plumbing.ToiletBounds.Transformed(Toilet.Matrix));
        belongings(set);
        return set;
    }

    /// <summary>
    /// Rope takes the default arm, so a new Trade without an arm of its own would get the rope
    /// maker's sign and belongings.
    /// </summary>
    private static (PictureAtlas.Picture Sign, Color Blanket, Action<SetDressing> Belongings) Character(Trade trade) => trade switch
    {
        Trade.Snacks => (Signs.Snacks, Palette.Red, Larder),
        Trade.Shovels => (Signs.Shovels, Palette.Guard, Workshop),
        Trade.Bags => (Signs.Bags, Palette.Green, Laundry),
        Trade.Gym => (Signs.Gym, Color.Hex(0x7A4F7D), Weights),
        _ => (Signs.Rope, Palette.Brass, Ropewalk),
    };

    private static void Larder(SetDressing set)
    {
        Color[] labels = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue];
        // Six tins run from x -0.42 to 0.43, within a shelf 1.2 wide. The bottles start two labels
        // further on, so the first is green above a red tin.
        var tins = Group(6, i => Clutter.Tin(labels[i % 4]).Scaled(1.4f).At(0.17f * i - 0.42f, 0, 0.12f));
        var bottles = Group(5, i => Clutter.Bottle(labels[(i + 2) % 4]).At(0.2f * i - 0.4f, 0, 0.12f));
        set.Add((Clutter.Shelf(1.2f) + tins).At(0.2f, 0.95f, Room.Min.Z), (Clutter.Shelf(1.2f) + bottles).At(0.2f, 1.4f, Room.Min.Z));
        set.AddSolid(
            Group(Joinery.Crate(0.7f), Cone(0.17f, 0.2f, 0.26f).At(0, 0.83f, 0).Painted(Palette.Copper, Materials.Glossy)).At(1.55f, 0, -0.7f),
            Clutter.Sack(Palette.Paper).At(-1.55f, 0, -0.7f));
    }

    private static void Workshop(SetDressing set)
    {
        // Four spades hang at x -0.35, 0, 0.35 and 0.7.
        set.Add(HandTools.Spade().At(-0.35f, 1.7f, Room.Min.Z + 0.03f).Repeated(4, x: 0.35f));
        set.AddSolid(
            Group(Joinery.Crate(0.7f), HandTools.Hammer().Turned(pitch: -90, yaw: 30).At(0, 0.72f, -0.1f)).At(-1.55f, 0, -0.7f),
            Group(Clutter.Bucket(Palette.Iron).Scaled(1.5f), HandTools.Spade().Turned(roll: 172).At(0, 0.2f, 0)).At(1.5f, 0, -0.65f));
    }

    private static void Laundry(SetDressing set)
    {
        Color[] washing = [Palette.Inmate, Palette.Red, Palette.Blue, Palette.Inmate];
        // The line is as long as the cell is wide, so it reaches from wall to wall. The cloths
        // share its height and depth and must be moved with it. Their lengths come from a hash of
        // the index, so they vary but are the same in each bake.
        set.AddDelicate(
            Rod(0.011f, Room.Size.X, 4).Turned(roll: 90).At(0, 1.85f, -3.55f).Painted(Palette.Walnut),
            Group(4, i => Clutter.HangingCloth(0.42f, 0.5f + 0.2f * Noise.Hash(i, 0), washing[i]).At(0.55f * i - 0.9f, 1.85f, -3.55f)));
        set.AddSolid(
            Clutter.Sack(Palette.Cardboard).Scaled(1.25f).At(1.55f, 0, -0.6f) + Clutter.Sack(Palette.Sage).Turned(yaw: 120).At(1.65f, 0, -1.2f),
            Clutter.Sack(Palette.Blue).Turned(yaw: 200).At(-1.5f, 0, -0.6f));
    }

    private static void Weights(SetDressing set)
    {
        // The rubber band's radius is 0.204 against the bag's 0.2, just enough to show around it.
        var punchbag = Group(
            Capsule(0.2f, 1.05f).At(0, 1.4f, 0).Painted(Palette.Red, Materials.Glossy),
            Rod(0.204f, 0.12f, 10).At(0, 1.5f, 0).Painted(Palette.Rubber),
            Rod(0.012f, 1.1f, 4).At(0, 2.45f, 0).Painted(Palette.Steel));
        set.AddSolid(punchbag.At(-1.35f, 0, -0.75f), Clutter.Barbell(1.5f, 0.22f).Turned(yaw: 90).At(1.6f, 0, -1.1f));
        set.AddDelicate(Signs.Beach.Printed(0.5f).Turned(roll: 4).At(-0.95f, 1.7f, Room.Min.Z + 0.005f), Signs.Tallies.Printed(0.6f).At(0.3f, 1.52f, Room.Min.Z + 0.005f));
        set.Add(Clutter.Barbell(0.42f, 0.09f).Turned(yaw: 25).At(0.1f, 0, -3.45f).Repeated(2, x: 0.5f));
    }

    private static void Ropewalk(SetDressing set)
    {
        // Painted while the ring still lies flat in x and z. Near the diagonals the two distances
        // are almost equal, as at (0.17, 0.17), which gives paper; at (0.24, 0) they differ by
        // 0.24, which gives red. The result is four pale bands.
        var lifebelt = Torus(0.24f, 0.07f, 12, 6).Faceted().Painted(point => MathF.Abs(MathF.Abs(point.X) - MathF.Abs(point.Z)) < 0.1f ? Palette.Paper : Palette.Red);
        set.Add(
            lifebelt.Turned(pitch: 90).At(-0.3f, 1.35f, Room.Min.Z + 0.06f),
            Clutter.RopeCoil(0.2f, 2, Palette.Pine).Scaled(1, 1, 1.5f).Turned(pitch: 90).At(0.5f, 1.3f, Room.Min.Z));
        // The coil's height of 0.6 is the crate's size, so the two have to change together.
        set.AddSolid(
            Group(Joinery.Crate(0.6f), Clutter.RopeCoil(0.22f, 3, Palette.Cream).At(0, 0.6f, 0)).At(1.55f, 0, -0.65f),
            Clutter.RopeCoil(0.3f, 6, Palette.Pine).At(-1.5f, 0, -0.7f));
    }
}
