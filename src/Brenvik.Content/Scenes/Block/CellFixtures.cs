/*
 * Lists the pieces of the block that keep nodes of their own, each with its place, model and
 * collider. BakedBlock lights every entry of All at its Place, and takes those that stay put as
 * shadow casters and obstacles too. The stored properties are set from top to bottom, so one that
 * reads another has to stand below it, as Food does below Bowl and Bowl below StoolPlace.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block.Rooms;

namespace Brenvik.Content.Scenes.Block;

/// <summary>Where the furniture and the doors stand.</summary>
internal static class CellFixtures
{
    public static Placement StoolPlace { get; } = new(-3.1f, 0, -0.5f, 90);

    /// <summary>
    /// Lies at the origin, over the hole. BakedBlock rolls the mesh of its first lit part to make
    /// the frames of CarpetRoll, so the carpet itself must stay that part.
    /// </summary>
    public static Fixture Rug { get; } = new("Carpet", default, new(Carpet.Flat)) { StaysPut = false, LongestEdge = 4 };

    public static Fixture Bed { get; } = new("Bed", new(-3, 0, -2.1f, 90), new(() => Bedding.Bed(Color.Hex(0x5A6E8C)))) { Solid = Bedding.BedBounds };

    /// <summary>
    /// Placed in the stool's space, so it follows StoolPlace and the height of the stool's top.
    /// </summary>
    public static Fixture Bowl { get; } = new("Bowl", new Placement(0, Joinery.StoolTop, 0).Within(StoolPlace), new(Breakfast.Bowl));

    public static Fixture Food { get; } = new("Food", Bowl.Place, new(Breakfast.Food)) { StaysPut = false };

    public static Fixture DirtPile { get; } = new("Dirt pile", new(0.75f, 0, -2.5f), new(DirtHeap.Pile)) { Solid = DirtHeap.Bounds, StaysPut = false };

    /// <summary>
    /// Set out from z = -3.18, just short of the cell's back wall at -3.2, so a deeper model moves
    /// its origin forward.
    /// </summary>
    public static Fixture Toilet { get; } = new("Toilet", new(2.92f, 0, -3.18f + Plumbing.ToiletDepth), new(Plumbing.Toilet)) { Solid = Plumbing.ToiletBounds };

    public static Fixture SellTable { get; } = new("Sell table", new(-1.1f, 0, 2.5f, 180), new(Joinery.SellTable));

    public static Fixture Charger { get; } = new("Charging station", new(3.25f, 0, -1.25f, -90), new(Stations.Charger));

    public static Fixture Computer { get; } = new("Computer", new(-3.13f, 0, 0.8f, 90), new(Stations.ComputerDesk));

    public static Fixture Workbench { get; } = new("Workbench", new(3.13f, 0, 0.55f, -90), new(Stations.Workbench));

    public static Fixture Pallet { get; } = new("Pallet", new(3, 0, 2.2f, -90), new(Joinery.Pallet));

    public static Fixture NoticeBoard { get; } = new("Notice board", new(-3.5f, 1.75f, 1.95f, 90), new(Stations.NoticeBoard));

    public static Fixture CellDoor { get; } = Door("Cell door", BlockPlan.CellDoorHinge, new(Ironwork.CellDoor), 0, Ironwork.CellDoorWidth, Ironwork.DoorHeight);

    // The wings hang from opposite posts, so that turning them by opposite angles swings both into the hall.
    public static Fixture FirstWing { get; } = Door("First wing", new Placement(Ironwork.WingWidth, 0, 0.1f).Within(BlockPlan.OuterDoor),
        new(() => Ironwork.OuterWing().Scaled(-1, 1, 1)), -Ironwork.WingWidth, 0, Ironwork.DoorHeight);

    /// <summary>
    /// From its hinge at -WingWidth this leaf reaches to 0, and the first, hinged at +WingWidth,
    /// reaches back to 0, so the two meet in the middle of the doorway.
    /// </summary>
    public static Fixture SecondWing { get; } = Door("Second wing", new Placement(-Ironwork.WingWidth, 0, 0.1f).Within(BlockPlan.OuterDoor),
        new(Ironwork.OuterWing), 0, Ironwork.WingWidth, Ironwork.DoorHeight);

    /// <summary>By <see cref="Trade"/>.</summary>
    public static IReadOnlyList<Fixture> TradersDoors { get; } =
    [
        .. BlockPlan.InmateFronts.Select(front =>
            Door("Door", InmateCellSet.DoorHinge.Within(front), new(Ironwork.TradersDoor), 0, Ironwork.CellDoorWidth, Ironwork.CounterHeight) with { StaysPut = true }),
    ];

    /// <summary>Where the doors stand while they are open. Walkers keep clear of these places at all times.</summary>
    public static IEnumerable<Bounds> OpenDoors =>
        new (Fixture Door, float Yaw)[] { (CellDoor, CellDoorController.OpenYaw), (FirstWing, DoorGuard.OpenYaw), (SecondWing, -DoorGuard.OpenYaw) }
            .Select(open => (open.Door with { Place = new Placement(Vector3.Zero, open.Yaw).Within(open.Door.Place) }).Footprint);

    /// <summary>
    /// BakedBlock keys its lit models by these, so looking up a fixture left out here throws, as
    /// does building the block with two equal ones.
    /// </summary>
    public static IEnumerable<Fixture> All =>
        [Rug, Bed, Bowl, Food, DirtPile, Toilet, SellTable, Charger, Computer, Workbench, Pallet, NoticeBoard, CellDoor, FirstWing, SecondWing, .. TradersDoors];

    /// <summary>
    /// The hinge is the leaf's origin, so turning the node swings the door; from and to say on
    /// which side of it the leaf lies, lower x first. StaysPut is false to keep the closed leaf out
    /// of the baked shadows and the obstacles. TradersDoors sets it back to true, and OpenDoors
    /// adds the open positions of the others.
    /// </summary>
    private static Fixture Door(string name, Placement hinge, Model leaf, float from, float to, float height) =>
        new(name, hinge, leaf) { Solid = new Bounds(new(from, 0, -0.05f), new(to, height, 0.05f)), StaysPut = false, LongestEdge = 3 };
}
