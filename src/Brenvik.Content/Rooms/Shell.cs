using Brenvik.Content.Models.Furniture;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>
/// A room's doorway in the shaft. Its origin lies under the dig that found it, and the doorway stands back from there, towards the
/// shaft's axis: so it is always inside the ground, and the way straight up and down stays free.
/// </summary>
internal static class Shell
{
    // From the dig down to the doorway's floor: a drop that does no harm.
    private const float Drop = 1.3f;

    private const float Front = -1.55f;
    private const float Breadth = Doorway.Width + 0.9f;
    private const float Roof = Doorway.Height + 0.4f;

    private static readonly Bounds Hull = new(new(-Breadth / 2, -0.3f, Front - Doorway.Depth - 0.4f), new(Breadth / 2, Roof, Front));
    private static readonly Bounds Step = new(new(-0.85f, -0.55f, Front), new(0.85f, 0, Front + 0.55f));
    private static readonly Vector3 Lamp = new(0.93f, 1.72f, Front + 0.32f);

    public static FakeRoomVisualController Build(RoomDesign design, out Portal portal)
    {
        var doorway = new Node("Entrance").Hidden().With(
            Doorway.Build(out portal).At(0, 0, Front),
            new Node("Masonry").With(Masonry().Append(Step).Select(BoxCollider.Around)).OnLayer(Layers.Room),
            new Node("Lantern").At(Lamp + new Vector3(-0.3f, 0, 0.35f)).With(Doorway.Light(Color.Hex(0xFFB85A), intensity: 1.1f, range: 4.5f)));
        Node[] doorPoints = [new Node("Door point").At(0, 1.4f, -0.9f), new Node("Door point").At(0, 1.6f, -0.2f)];
        var shell = new FakeRoomVisualController { PivotSpawnPoint = new Node("Pivot").At(0, Drop).As(out var pivot), ClearingDoorPoints = doorPoints };
        var porch = new Porch
        {
            Enabled = false,
            Shell = shell,
            Doorway = doorway,
            Hull = Hull,
            Hollows = [(new(0, 1.35f, 0), 1.5f), (new(0, 1.25f, -1), 1.6f), (new(0, 1.05f, Front - Doorway.Depth / 2), 1.52f)],
            Lookouts = [new(-0.9f, 3.1f, -2.5f), new(0, 3.1f, -2.5f), new(0.9f, 3.1f, -2.5f)],
            Overpass = [(new(0, 3.2f, -1.2f), 1.4f), (new(0, 3.3f, -2.7f), 1.4f)],
        };
        porch.Opened += () => Announce(shell, design);
        new Node(design.Name + " shell").With([shell, porch, pivot, doorway, .. doorPoints]);
        return shell;
    }

    public static Shape Scenery(RoomDesign design) => Group(
        Group(Masonry().Select(block => Box(block, 0.03f))).Projected().Painted(design.Stone.Darker(0.25f), Materials.Brick),
        Box(Step, 0.04f).At(0, -0.004f, 0).Painted(Palette.Floor, Materials.Concrete),
        (design.Frame() + Doorway.Passage(design.Stone) + RoomSigns.Over(design.Name).At(0, Doorway.Height + 0.17f, 0.16f)).At(0, 0, Front),
        (Props.Lantern(0.2f) + Glare.Aura(0.5f, Palette.Bulb) + Box(0.03f, 0.03f, 0.36f, 0).At(0, 0.34f, -0.15f).Painted(Palette.Rubber)).At(Lamp));

    /// <summary>Clear of the passage's own walls by a finger, and of the screen by more than it is deep.</summary>
    private static IEnumerable<Bounds> Masonry()
    {
        const float Clear = Doorway.Width / 2 + 0.02f;
        yield return Hull with { Max = Hull.Max with { X = -Clear } };
        yield return Hull with { Min = Hull.Min with { X = Clear } };
        yield return new Bounds(new(-Clear, Doorway.Height + 0.02f, Hull.Min.Z), Hull.Max with { X = Clear });
        yield return new Bounds(Hull.Min with { X = -Clear }, new(Clear, -0.02f, Front));
        yield return new Bounds(new(-Clear, -0.02f, Hull.Min.Z), new(Clear, Doorway.Height + 0.02f, Hull.Min.Z + 0.15f));
    }

    private static void Announce(FakeRoomVisualController shell, RoomDesign design)
    {
        if (!shell.IsNewFind)
            return;

        shell.IsNewFind = false;
        GUIManager.Instance.SetMessage($"You broke through to {design.Title}!", time: 4);
        SoundFXID.SOUND_FX_GetBigReward.Play();
    }
}
