/*
 * Assembles the prison's node tree from the shapes, solids and fixtures of BakedBlock.Instance.
 * Build makes the root, hangs furniture, doors, triggers and anchors on it, and fills in the
 * record from them. AddScenery then adds the models of the rooms and the hall, and tells
 * Sightlines which visuals belong to which. Solid, Trigger, Area and Lodge are the shared steps
 * for colliders, zones, walking areas and traders' cells.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Scenes.Block.Rooms;
using Rug = Brenvik.Content.Models.Furniture.Carpet;

namespace Brenvik.Content.Scenes.Block;

public sealed partial record PrisonBlock
{
    // The ground that can be dug, with a margin.
    private static readonly Bounds Underground = new(new(-9, -220, -9), new(9, -0.3f, 9));

    /// <summary>For the <see cref="Scene.Preparations"/> of a scene that holds the block.</summary>
    public static IReadOnlyList<Action> Preparations { get; } =
        [.. Materials.Preparations, () => Signs.Atlas.Prepare(), () => CellFixtures.Rug.Model.Prepare(), () => _ = BakedBlock.Instance];

    /// <summary>A new, inert tree, to be put on the stage without moving it.</summary>
    public static PrisonBlock Build()
    {
        // The root is raised by FloorHeight, so places below are measured from the floor's
        // surface.
        var baked = BakedBlock.Instance;
        var root = new Node("Prison").At(0, FloorHeight, 0).With(
            BrokenFloor.Colliders(),
            BrokenFloor.Underside.ToNode("Slab"),
            new Node("Walls").With(baked.Solids.Select(BoxCollider.Around)),
            new Node("Sky").With(new MeshRenderer(baked.Sky.Mesh, baked.Sky.Material).As(out var sky)),
            new Node("Sun shafts").With(new MeshRenderer(baked.SunShafts.Mesh, baked.SunShafts.Material).As(out var shafts)),
            new Node("Digger's light").With(new PointLight().As(out var diggersLight)));

        Node Anchor(string name, Placement place) => root.AddChild(place.ToNode(name));
        Node Furnish(Fixture fixture) => root.AddChild(Solid(fixture).At(fixture.Place.Position).Turned(yaw: fixture.Place.Yaw));
        // The post takes the wing's place and angle, which leaves the wing itself at local yaw 0,
        // its shut position.
        Node Hang(Fixture wing) => Anchor("Post", wing.Place).AddChild(Solid(wing));

        var (bed, bowl, table) = (Furnish(CellFixtures.Bed), Furnish(CellFixtures.Bowl), Furnish(CellFixtures.SellTable));
        var (carpet, pile) = (Anchor("Carpet", CellFixtures.Rug.Place), Anchor("Dirt pile", CellFixtures.DirtPile.Place));
        var rolledCollider = BoxCollider.Around(Rug.RolledBounds);
        // Both carpet colliders share one node, so the rolled one must start disabled or it would
        // stand in the way over the flat carpet.
        rolledCollider.Enabled = false;

        // The hinge is at one edge of the door, so the middle of the doorway is half a door's
        // width along from it.
        var doorway = new Placement(Ironwork.CellDoorWidth / 2, 0, 0).Within(BlockPlan.CellDoorHinge);
        // SellSlots are three rows of seven, numbered along the rows: slot 0 is at x -0.675, z
        // -0.25, slot 10 in the middle of the table, and slot 20 at x 0.675, z 0.25. CellVolume
        // stretches the cell down to y -1 so that it overlaps Underground, which stops at -0.3;
        // otherwise something passing through the floor would leave the zone for a moment.
        // InmateCells follows the values of Trade, which also index InmateFronts and TradersDoors,
        // so these three must keep the same order.
        var block = new PrisonBlock
        {
            Root = root,
            Atmosphere = root.Add(new Atmosphere { Sky = sky, SunShafts = shafts, DiggersLight = diggersLight }),
            Carpet = carpet,
            CarpetRoll = carpet.Add(new CarpetRoll(baked[CellFixtures.Rug].Parts[0])),
            FlatCarpetCollider = carpet.Add(BoxCollider.Around(Rug.FlatBounds)),
            RolledCarpetCollider = carpet.Add(rolledCollider),
            Bed = bed,
            ShovelAnchor = bed.AddChild(new Placement(0, 0.07f, 0.3f, 90).ToNode("Shovel")),
            Bowl = bowl,
            Food = bowl.AddChild(baked[CellFixtures.Food].ToNode("Food").Hidden()),
            DirtPile = pile,
            DirtPileModel = pile.AddChild(baked[CellFixtures.DirtPile].ToNode().Scaled(0.4f).With(Trigger(DirtHeap.Bounds))),
            Toilet = Furnish(CellFixtures.Toilet),
            SellTable = table,
            SellSlots = [.. Enumerable.Range(0, 21).Select(i => table.AddChild(new Node("Slot").At(0.225f * (i % 7 - 3), Joinery.SellTableTop, 0.25f * (i / 7 - 1))))],
            ChargingStation = Furnish(CellFixtures.Charger),
            Computer = Furnish(CellFixtures.Computer),
            Workbench = Furnish(CellFixtures.Workbench),
            DrillPlace = Furnish(CellFixtures.Pallet).AddChild(new Node("Drill").At(0, Joinery.PalletTop, 0)),
            NoticeBoard = Furnish(CellFixtures.NoticeBoard),
            CellDoor = Furnish(CellFixtures.CellDoor),
            FirstWing = Hang(CellFixtures.FirstWing),
            SecondWing = Hang(CellFixtures.SecondWing),
            SpawnPoint = Anchor("Spawn point", new Placement(1.35f, 0, 2.15f, 205)),
            CellVolume = Anchor("Cell volume", default).With(Trigger(BlockPlan.Cell.Including(new Vector3(0, -1, 0))), Trigger(Underground)).OnLayer(Layers.Zone),
            Doorway = Anchor("Doorway", doorway).With(Trigger(new(new(-0.65f, 0, -0.05f), new(0.65f, Ironwork.DoorHeight, 0.05f)))).OnLayer(Layers.Zone),
            WaitPoint = Anchor("Wait point", new Placement(0, 0, -2.1f).Within(BlockPlan.OuterDoor)),
            GatePoint = Anchor("Gate point", new Placement(0, 0, -0.75f).Within(BlockPlan.OuterDoor)),
            GateCell = Anchor("Gate of the cell", new Placement(2.3f, 0, 4, 210)),
            InmateCells = [.. Enum.GetValues<Trade>().Select(trade => Lodge(trade, Anchor($"{trade} cell", BlockPlan.InmateFronts[(int)trade]), Furnish(CellFixtures.TradersDoors[(int)trade])))],
            RewardSpots = [.. HallSet.RewardSpots.Select(spot => Anchor("Reward spot", spot))],
            Walkable = Area(BlockPlan.Cell, BlockPlan.Hall, BlockPlan.GuardPost, HallSet.OuterDoorGap, BlockPlan.Gap(doorway, Ironwork.CellDoorWidth, 1)),
        };
        // This reads the furniture, wings and cells from the record, so it has to come after they
        // are set.
        block.AddScenery();
        return block;
    }

    private void AddScenery()
    {
        // Inactive nodes count too, because Food is hidden at this point.
        static Visual[] VisualsOf(params IEnumerable<Node> nodes) => [.. nodes.SelectMany(node => node.GetAllInChildren<Visual>(includeInactive: true))];

        // DrillPlace is an empty anchor, so its parent, the pallet, is listed for its visuals.
        Node[] furniture = [Carpet, Bed, Bowl, DirtPile, Toilet, SellTable, ChargingStation, Computer, Workbench, DrillPlace.Parent!, NoticeBoard];
        // The query is lazy and adds nodes as it runs. It is enumerated once, in the last
        // statement; a second pass would add the rooms' models again. The furniture goes with room
        // 0, so the player's cell must be baked first.
        var rooms = BakedBlock.Instance.Rooms.Select((room, i) =>
        {
            // A room without an entrance would throw here. The opening is made a little larger
            // than the real one, by 0.3 in width and 0.2 in height.
            var (middle, width) = room.Set.Entrance!.Value;
            var scenery = Root.AddChild(room.Model.ToNode(room.Set.Name));
            return new Sightlines.Room(
                room.Set.Inside,
                BlockPlan.Gap(middle, width + 0.3f, BlockPlan.FrontHeight + 0.2f),
                Vector3.TransformNormal(Vector3.Forward, middle.Matrix),
                i == 0 ? VisualsOf([scenery, .. furniture]) : VisualsOf(scenery));
        });
        var hall = Root.AddChild(BakedBlock.Instance.Hall.ToNode("Hall"));
        Root.Add(new Sightlines { Hall = VisualsOf([hall, FirstWing, SecondWing, .. InmateCells.Select(cell => cell.Door)]), Rooms = [.. rooms] });
    }

    /// <summary>
    /// The points are children of the front's anchor because InmateCellSet measures them from
    /// there. Walkable has no node to follow, so it is moved by the same front's matrix.
    /// </summary>
    private static InmateCell Lodge(Trade trade, Node front, Node door) => new()
    {
        Trade = trade,
        Door = door,
        TradePoint = front.AddChild(InmateCellSet.TradePoint.ToNode("Trade point")),
        ToiletPoint = front.AddChild(InmateCellSet.ToiletPoint.ToNode("Toilet point")),
        PushUpPoint = front.AddChild(InmateCellSet.PushUpPoint.ToNode("Push-up point")),
        SleepPoint = front.AddChild(InmateCellSet.SleepPoint.ToNode("Sleep point")),
        Walkable = Area(BlockPlan.InmateCell.Transformed(BlockPlan.InmateFronts[(int)trade].Matrix)),
    };

    /// <summary>
    /// The collider is in the fixture's own space, so it follows the node wherever the caller puts
    /// or turns it.
    /// </summary>
    private static Node Solid(Fixture fixture) => BakedBlock.Instance[fixture].ToNode(fixture.Name).With(BoxCollider.Around(fixture.Collider));

    private static BoxCollider Trigger(Bounds bounds) => new() { Centre = bounds.Centre, Size = bounds.Size, IsTrigger = true };

    /// <summary>
    /// Rooms are flattened to rectangles at floor height, but obstacles are matched against the
    /// full boxes, so one that stands clear of the floor still counts. The results are fixed
    /// coordinates that do not follow Root, which is why the block must not be moved.
    /// </summary>
    private static WalkableArea Area(params Bounds[] rooms) => new(
        [.. rooms.Select(room => new Bounds(room.Min with { Y = FloorHeight }, room.Max with { Y = FloorHeight }))],
        [.. BakedBlock.Instance.Obstacles.Where(obstacle => rooms.Any(obstacle.Intersects))]);
}
