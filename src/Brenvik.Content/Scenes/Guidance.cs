/*
 * Builds the tutorial's display and links each step to places and furniture in the block. Build
 * makes the widgets, the arrow and the floor line, then hands them with the table from Views to
 * the helper and the task manager. Views describes a step as a place to look at, point at and walk
 * to, and for some steps also the item whose use completes it. Visit and Use supply the usual
 * targets, and the table overrides them where a step differs. Offsets are worked out once, from
 * where the nodes stand at that moment.
 */
using Brenvik.Content.Hud;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;
using static Brenvik.Content.Theme.Pieces;
using static Brenvik.Game.Hud.Tutorial.TaskStepId;

namespace Brenvik.Content.Scenes;

/// <summary>The tutorial as the player sees it: the task panel, the hint beneath it, the arrow and the line on the floor.</summary>
public static class Guidance
{
    private const float PanelWidth = 620;

    /// <summary>
    /// The outline starts at its point, (0, 0), and widens upwards, so the node's origin is the tip
    /// and the arrow stands on whatever position it is given.
    /// </summary>
    private static readonly Model Arrow = new(() =>
        Extrusion([(0, 0), (0.19f, 0.22f), (0.075f, 0.22f), (0.075f, 0.44f), (-0.075f, 0.44f), (-0.075f, 0.22f), (-0.19f, 0.22f)], 0.08f, 0.02f)
            .Painted(Colors.Action, new Surface(1) { Gloss = 0.5f, Glow = 0.6f }));

    /// <summary>
    /// The texture is square and the line's TextureLength equals its Width, 0.3, so the chevrons
    /// are not stretched. They point along +x and tile along the line.
    /// </summary>
    private static readonly Material Chevrons = new()
    {
        Glow = 1,
        Blending = Blending.Alpha,
        Texture = new PixelTexture(64, 64, Painting.Drawn(64, 64, paint =>
        {
            // The wide dark stroke has to go first: the stroke of 12 over it leaves (19 - 12) / 2
            // = 3.5 pixels of outline on each side.
            paint.Line([(18, 12), (42, 32), (18, 52)], Colors.Ink.WithAlpha(0.7f), 19);
            paint.Line([(18, 12), (42, 32), (18, 52)], Colors.Action, 12);
        }).Pixels)
        { Tiles = true },
    };

    /// <summary>
    /// Needs the CellLife made for this same block, since the steps refer to its controllers.
    /// Besides returning the tutorial's node for the caller to place, it adds the guide line to the
    /// player.
    /// </summary>
    public static Node Build(PrisonBlock block, CellLife cell, Node player)
    {
        // Clear of the ground at the player's feet and under the crosshair of one who digs, beyond which the way shows.
        var line = new LineRenderer(Chevrons) { Width = 0.3f, TextureLength = 0.3f, LiesFlat = true, ScrollSpeed = 1, ClearAroundEye = 2, FadeLength = 1, Enabled = false };
        // The line starts disabled and hangs under the player, with the controller beside it
        // holding the same renderer.
        player.AddChild(new Node("Guide line").With(line, new DrawGuideLineController { LineRenderer = line }));

        // The arrow's outer node is the one handed to the helper, the pointer inside it bobs and
        // the arrowhead inside that spins, so no motion overwrites another. The order of the
        // arguments matters as well: the helper needs the arrow and the hint widgets, and the task
        // manager needs the panel and the helper.
        return new Node("Tutorial").With(
            new Node("Arrow").With(Bobbing(new Node("Pointer").With(Arrow.ToNode("Arrowhead").With(new Spin(90) { Axis = Vector3.Up })))).As(out var arrow),
            new Canvas("Task", CanvasOrders.Hud).With(
                Column(
                    Plate(
                        new Image(Skins.Checkbox).Sized(52).With(Icon(Icons.Tick, 64).At(4, 6).Hidden().As(out var tick)),
                        Speech("", 32).Tinted(Colors.Text).Aligned(Align.Left).Flexible().As(out var task),
                        new TutorialTaskUI { TitleText = task, TickIcon = tick }.As(out var panel)).Spaced(18),
                    Plate(Icon(Icons.Info, 40), Body("", 27).Aligned(Align.Left).Flexible().As(out var hint)).Hidden().As(out var hintPanel))
                    .Spaced(8).Wide(PanelWidth).Anchored(Align.TopLeft, HudLayout.Edge, -HudLayout.Edge + 6)),
            new TaskLevelViewHelper { ArrowIndicator = arrow, MessagePanel = hintPanel, MessageTutText = hint, StepLevelViews = Views(block, cell) }.As(out var views),
            new TaskManager { Sequence = TaskSequence.Load(), UiBehaviour = panel, LevelViewHelper = views });
    }

    /// <summary>
    /// Pairs step ids with what the player is shown. A target set to null switches off one that
    /// Visit or Use filled in, and a view made from the id alone has just what is listed with it.
    /// </summary>
    private static TaskStepLevelView[] Views(PrisonBlock block, CellLife cell)
    {
        // Shared by the three upgrade steps at the end of the table.
        const string routine = "Sell to the guard to open the door; the inmates trade until \"Guard return in\" runs out. Be back inside by then, with the cell tidy.";
        // Target offsets are added in world directions. That is why the rolled carpet's collider
        // centre, which is in the carpet's own space, is first turned by the carpet's rotation and
        // then raised by 0.3. If that collider is not a box, the offset falls back to zero. For
        // the door, the arrow is drawn back 0.35 against the doorway's forward direction.
        return
        [
            Use(RollupCarpet, cell.Carpet, 0.4f),
            Use(TakeTool, cell.Bed, 0.8f) with { MessageTutText = "Aim at the bed itself to reach under it." },
            Visit(StartDigging, block.Root, 0.2f) with { MessageTutText = "Step into the opening and dig at your feet: only its soil can be dug, and only as far as you reach. Each dig costs battery." },
            new(FindItem) { MessageTutText = "Stand in the hole to dig it deeper: from the rim its bottom is soon out of reach. Dig all round an outlined find until its name shows when you aim at it." },
            Use(UnrollCarpet, cell.Carpet, 0.4f) with
            {
                FocusCameraTarget = null,
                GuideLineTarget = null,
                ArrowIndicatorTarget = new(block.Carpet, block.RolledCarpetCollider is BoxCollider roll ? block.Carpet.Rotation * roll.Centre + Vector3.Up * 0.3f : default),
                MessageTutText = "Steer over the floor (<color=#FFB327>W A S D</color>) before you let go of <color=#FFB327>Space</color>, then aim at the rolled-up carpet. The guard must never see the hole.",
            },
            Visit(PutOnTable, block.SellTable, 1.1f),
            Use(HideTool, cell.Bed, 0.8f),
            Use(TakeDirt, cell.Pile, 0.5f) with { MessageTutText = "Digging leaves dirt, and dirt gives you away." },
            Use(DitchDirt, cell.Toilet, 0.9f),
            Use(CallGuard, cell.Door, 1.6f) with
            {
                FocusCameraTarget = new(block.Doorway, Level(block.Doorway, 1.3f)),
                ArrowIndicatorTarget = new(block.Doorway, Level(block.Doorway, 1.6f) - block.Doorway.Forward * 0.35f),
            },
            Visit(SellItem, block.GateCell, 2.1f) with { MessageTutText = "He opens the door and stands in the doorway, to one side: walk up close and aim at him. He comes back if you miss him." },
            new(TakePaper) { ArrowIndicatorTarget = new(block.GateCell, Vector3.Up * 2.1f), MessageTutText = "Claim his offer, then aim at the roll in his hand: \"Interact to sell items\" takes it (<color=#FFB327>E</color>)." },
            Visit(ExitCell, block.GateCell, 1.2f) with { FocusCameraTarget = null, ArrowIndicatorTarget = null, GuideLineTarget = Stall(Trade.Snacks).GuideLineTarget },
            Stall(Trade.Snacks) with { StepId = RefillEnergy, MessageTutText = "Snacks recharge the battery that digging drains. Wait until he holds one out, then aim at him." },
            Visit(ReturnCell, block.SpawnPoint, 1) with { FocusCameraTarget = null, MessageTutText = "The guard comes to lock up as soon as you are back: step right in, clear of the door." },
            new(SellItem_2) { MessageTutText = "Tap <color=#FFB327>Space</color> as you fall, or the landing hurts. Before the guard returns: carpet flat, shovel under the bed, dirt flushed." },
            Stall(Trade.Shovels) with { StepId = TradeBetterShovel, FocusCameraTarget = null, MessageTutText = routine },
            Stall(Trade.Bags) with { StepId = TradeBetterBag, FocusCameraTarget = null, MessageTutText = routine },
            Stall(Trade.Gym) with { StepId = UpgradeStamina, FocusCameraTarget = null, MessageTutText = routine },
        ];

        // The trade's number is the index into InmateCells, so the two must keep the same order.
        // RefillEnergy is the id unless the caller replaces it: a new stall step that leaves out
        // StepId would become a second view for that step. ExitCell borrows just the guide line's
        // target.
        TaskStepLevelView Stall(Trade trade) => Visit(RefillEnergy, block.InmateCells[(int)trade].TradePoint, 2.2f);
    }

    /// <summary>The offset from a node to the point above or below it at a height over the floor.</summary>
    private static Vector3 Level(Node node, float height) => Vector3.Up * (height - node.Position.Y);

    /// <summary>
    /// Heights are over the floor, taken as y 0, whatever the node's own height. With arrowHeight
    /// 1, a node at y 0.5 gets an arrow offset of 0.5, a camera offset of 0.2 and a line offset of
    /// -0.5.
    /// </summary>
    private static TaskStepLevelView Visit(TaskStepId step, Node place, float arrowHeight) => new(step)
    {
        FocusCameraTarget = new(place, Level(place, arrowHeight * 0.7f)),
        ArrowIndicatorTarget = new(place, Level(place, arrowHeight)),
        GuideLineTarget = new(place, Level(place, 0)),
    };

    /// <summary>
    /// Reads the item's node, so its controller must already be attached to the furniture, as the
    /// CellLife constructor does.
    /// </summary>
    private static TaskStepLevelView Use(TaskStepId step, InteractableItem thing, float arrowHeight) =>
        Visit(step, thing.Node, arrowHeight) with { InteractableItemForComplete = thing };

    /// <summary>
    /// The pose finds the model by its name, so the model needs one, and the nameless parent
    /// carries the animator. For a wave between -1 and 1 the lift runs from 0 to 0.16, so the tip
    /// does not sink below its target.
    /// </summary>
    private static Node Bobbing(Node model) => new Node().With(
        model,
        new Animator(new AnimationState("Bob", 1.1f, (pose, phase) => pose.Move(model.Name, y: 0.08f + 0.08f * Pose.Wave(phase))) { Loops = true }));
}
