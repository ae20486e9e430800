using Brenvik.Content.Models.People;
using Brenvik.Content.Models.People.Motion;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Scenes;

/// <summary>Puts the guard at his post and a trader in each cell of a block.</summary>
public sealed class Residents
{
    private const int Bribe = 5;

    // By Trade.
    private static readonly (Figure Figure, UpgradeType Goods)[] Traders =
    [
        (Cast.Cook, UpgradeType.HealEnergy),
        (Cast.Digger, UpgradeType.Shovel),
        (Cast.Stitcher, UpgradeType.Bag),
        (Cast.Lifter, UpgradeType.MaxEnergy),
        (Cast.Sailor, UpgradeType.Rope),
    ];

    public Residents(PrisonBlock block)
    {
        var body = new Body(Cast.Guard, block.WaitPoint);
        Guard = new Guard
        {
            Agent = body.Agent,
            Animator = body.Animator,
            ItemContainer = body.Palm,
            GateCell = block.GateCell,
            GatePoint = block.GatePoint,
            WaitPoint = block.WaitPoint,
            WaitPanel = WaitPanel(out var hud),
            PriceDollar = Bribe,

            // Long enough for a trip down the shaft, and for a round of the traders.
            TimeWaitCheckCell = 150,
            TimeWaitAfterBuy = 45,

            // Long enough for a newcomer to find him, in the doorway to one side, and to turn to him.
            TimeCheckCellInTutorial = 30,
        };

        OuterDoor = new DoorGuard { HandleDoor1 = block.FirstWing, HandleDoor2 = block.SecondWing };
        Root = new Node("Residents").With(OuterDoor, hud, body.Node.Usable(Guard));
        Inmates = [.. block.InmateCells.Select(Lodge)];
        block.Root.Require<Sightlines>().Occupants.AddRange(Root.GetAllInChildren<Visual>());
    }

    public static IEnumerable<Action> Preparations => Traders.Select(trader => (Action)trader.Figure.Prepare).Append(Cast.Guard.Prepare);

    public Node Root { get; }

    public Guard Guard { get; }

    public DoorGuard OuterDoor { get; }

    public IReadOnlyList<Inmate> Inmates { get; }

    // Directly under the clock.
    private static GuandNotifyContainer WaitPanel(out Canvas hud)
    {
        var buy = Button("+30s", Tone.Neutral).Small().OnKey(Key.T).With(
            Amount(Icons.Gem, $"{Bribe}", 28).As(out var gems),
            Icon(Icons.Ad, 42).As(out var ad),
            KeyCap(Key.T).Anchored(Align.BottomRight, 18, -12));
        var plate = Plate(Icon(Icons.Guard, 56), Number("", 28).As(out var message), Number("", 40).Tinted(Colors.Action).Wide(112).As(out var time), buy)
            .Padded(new Insets(18, 8, 26, 8)).Anchored(Align.Top, 0, -114);

        hud = new Canvas("Guard's return", CanvasOrders.Hud).With(plate);
        return plate.Add(new GuandNotifyContainer { Message = message, TxtTime = time, BtnBuyTime = buy, TxtTimeBuy = buy.Label!, IconDollar = gems, IconAds = ad });
    }

    private Inmate Lodge(InmateCell cell)
    {
        var (figure, goods) = Traders[(int)cell.Trade];
        var body = new Body(figure, cell.PushUpPoint);
        body.Agent.Grid = cell.Walkable.ToGrid();
        var inmate = new Inmate
        {
            Agent = body.Agent,
            Animator = body.Animator,

            // A shovel is modelled lying along z, and is too long for a palm.
            ItemContainer = goods == UpgradeType.Shovel ? body.Palm.AddChild(new Node("Grip").At(0.02f, 0.14f).Turned(-75, 90, 90).Scaled(0.8f)) : body.Palm,
            RoomCell = new RoomCell(cell.TradePoint, cell.ToiletPoint, cell.PushUpPoint, cell.SleepPoint),
            UpgradeType = goods,
        };
        Root.AddChild(body.Node.Usable(inmate));
        return inmate;
    }

    /// <summary>A figure that can walk, act and be bumped into.</summary>
    private sealed class Body
    {
        public Body(Figure figure, Node start)
        {
            Animator = new Actions(figure.Person.Physique).ToAnimator();
            Node = new Node(figure.Person.Name) { Layer = Layers.Interactable }.At(start.Position).Turned(yaw: start.Euler.Y).With(
                Agent,
                new CapsuleCollider { Radius = 0.36f, Height = 1.8f, Centre = new Vector3(0, 0.9f, 0) },
                figure.ToNode().With(Animator));

            // So that aiming at what he holds out is aiming at him.
            Node.AddChild(new Node("Reach").At(0.25f, 1.2f, 0.45f).OnLayer(Layers.Interactable).With(new SphereCollider { Radius = 0.3f, IsTrigger = true }));
            Palm = Node.Find(Joints.Palm)!;
        }

        public Node Node { get; }

        public NavAgent Agent { get; } = new();

        public Animator Animator { get; }

        public Node Palm { get; }
    }
}
