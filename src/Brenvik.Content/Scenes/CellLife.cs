/*
 * Turns a built PrisonBlock into a playable one: the constructor attaches a controller to each
 * usable piece of furniture and ties the block's atmosphere to a new clock. The controllers are
 * kept as properties so that other code, such as Guidance, can refer to the very ones on the
 * furniture. The clock, the level view and the clock face hang under Root, which the constructor
 * builds but does not attach, so the caller has to put it on the stage.
 */
using Brenvik.Content.Hud;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Scenes;

/// <summary>Gives the furniture of a block its rules, and the block its clock.</summary>
public sealed class CellLife
{
    // Reaches are measured from the player's feet to a piece's origin, so a large piece needs a long one.
    private const float Reach = 2.6f;
    private const float LongReach = 3.2f;

    public CellLife(PrisonBlock block)
    {
        // The assignment inside the call sets the property and passes on the same object, so
        // property and furniture share one controller. The calls below follow the same pattern.
        block.Bed.Usable(Bed = new BedController { Distance = LongReach, HandleShovel = block.ShovelAnchor });
        block.Bowl.Usable(Bowl = new BowlController { Distance = Reach, HandleModel = block.Food });
        block.CellDoor.Usable(Door = new CellDoorController { Distance = LongReach });
        block.DirtPile.Usable(Pile = new PileDirtModule { Distance = Reach, HandlePileDirtModel = block.DirtPileModel });
        block.Toilet.Usable(Toilet = new ToiletController { Distance = Reach });
        block.SellTable.Usable(Table = new SellTableController { Distance = Reach, Slots = block.SellSlots });
        // The controller gets a collider for each shape of the carpet, and an animator on the
        // carpet's node that drives the shared CarpetRoll.
        block.Carpet.Usable(Carpet = new CarpetController
        {
            Distance = LongReach,
            Animator = block.Carpet.Add(Rolling(block.CarpetRoll)),
            ColliderFull = block.FlatCarpetCollider,
            ColliderUnFull = block.RolledCarpetCollider,
        });

        // The three stations have no outline: each wears a sign or a screen that says what it is.
        Workbench = block.Workbench.Add(new WorkbenchController { Distance = Reach });
        Computer = block.Computer.Add(new ComputerController { Distance = Reach });
        RechargeStation = block.ChargingStation.Add(new ChargingStationController { Distance = Reach });
        block.CellVolume.Add(new CheckPlayerIncell());
        block.DrillPlace.AddChild(new Node("Delivered drill").At(0, 0.3f).With(new PurchasedItem(), BuriedItems.Build(BuriedItems.Drill)));
        RewardSpots.Place(block.RewardSpots);
        // The sheet is a child of the board, so its offset is in the board's space. At 0.001
        // metres a unit, 500 by 640 units come to 0.5 by 0.64 metres.
        block.NoticeBoard.AddChild(Bulletin());

        // One clock serves both the sky and the game, so the same object must go into Root below.
        // Hour reads it afresh at each call: a progress of 0.25 gives 6 o'clock, and 0.5 gives
        // noon.
        var clock = new ClockManager();
        block.Atmosphere.Hour = () => clock.GetDayProgressNormalized() * 24;
        Root = new Node("Cell life").With(
            clock,
            new LevelView { Bed = block.Bed, CellDoor = block.CellDoor, SellTable = block.SellTable, Toilet = block.Toilet, Carpet = block.Carpet },
            ClockFace());
    }

    public Node Root { get; }

    public BedController Bed { get; }

    public BowlController Bowl { get; }

    public CarpetController Carpet { get; }

    public CellDoorController Door { get; }

    public PileDirtModule Pile { get; }

    public ToiletController Toilet { get; }

    public SellTableController Table { get; }

    public WorkbenchController Workbench { get; }

    public ComputerController Computer { get; }

    public ChargingStationController RechargeStation { get; }

    /// <summary>
    /// Hands over the builder without calling it, so no popup is made here.
    /// </summary>
    public static void Register(Resources resources) => resources.AddPopup<PopupGameOver>(CaughtPopup.Build);

    /// <summary>
    /// The state names come from CarpetController, so that it and the animator agree on them. Roll
    /// takes Rolled from 0 to 1, and Unroll takes it from 1 back to 0 in half the time: at phase
    /// 0.5 both give 0.5. Flat does nothing, so entering it leaves Rolled as it was.
    /// </summary>
    private static Animator Rolling(CarpetRoll carpet) => new(
        new AnimationState("Flat", 1, static (_, _) => { }),
        new AnimationState(CarpetController.RollState, 1, (_, phase) => carpet.Rolled = Ease.InOutSine.Apply(phase)),
        new AnimationState(CarpetController.UnrollState, 0.5f, (_, phase) => carpet.Rolled = 1 - Ease.InOutSine.Apply(phase)));

    /// <summary>
    /// The texts start empty for ClockUI to fill. The offset from the top is the same as the task
    /// panel's in Guidance, which keeps the two plates level.
    /// </summary>
    private static Canvas ClockFace() => new Canvas("Clock", CanvasOrders.Hud).With(
        Plate(
            Icon(Icons.Sun).As(out var sun),
            Icon(Icons.Moon).As(out var moon),
            Number("", 50).Wide(140).As(out var time),
            Number("", 32).Tinted(Colors.Action).As(out var day)).Anchored(Align.Top, 0, -HudLayout.Edge + 6),
        new ClockUI { TxtDayTime = time, TxtDayCount = day, Sun = sun, Moon = moon });

    // A sheet pinned over the older notices.
    private static Node Bulletin() => new Node("Bulletin").At(0.2f, 0, 0.045f).Turned(yaw: 180, roll: 2).With(
        new WorldCanvas
        {
            MetresPerUnit = 0.001f,
            Content = Solid(Palette.Paper.Darker(0.15f)).Sized(500, 640).Padded(32)
                .InColumn(Heading("", 60).Tinted(Palette.Red).As(out var title), Speech("", 36).Aligned(Align.TopLeft).Flexible().As(out var notes)),
        },
        new BoardUpdate(title, notes));
}
