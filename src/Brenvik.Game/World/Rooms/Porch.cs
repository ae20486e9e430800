namespace Brenvik.Game.World.Rooms;

/// <summary>
/// Caves the ground in before a shell's doorway when the player comes down to it, so that it can be seen and walked into from
/// any shaft. It does so again if a checkpoint or a rebuilt terrain has buried the doorway.
/// </summary>
public sealed class Porch : Component
{
    private const float WholeBall = 20;

    // Metres above the doorway's floor. From any higher, the drop would hurt.
    private const float Reach = 2.6f;

    private bool isOpening;
    private int seenGround = -1;

    public event Action? Opened;

    public required FakeRoomVisualController Shell { get; init; }

    /// <summary>The portal and the shell's colliders, which stay inactive until there is room for them.</summary>
    public required Node Doorway { get; init; }

    /// <summary>All that is solid of the shell, in its own space. The middle lies in the passage.</summary>
    public required Bounds Hull { get; init; }

    /// <summary>Balls in the shell's space. The first is where a player who stood in its way is set down.</summary>
    public required (Vector3 Centre, float Radius)[] Hollows { get; init; }

    /// <summary>Points above the shell. Open ground at one of them is a tunnel, which the shell may now block.</summary>
    public required Vector3[] Lookouts { get; init; }

    /// <summary>Leads such a tunnel over the roof.</summary>
    public required (Vector3 Centre, float Radius)[] Overpass { get; init; }

    private static FirstPersonController Player => GameManager.Instance.FirstPersonController;

    /// <summary>
    /// A doorway is shown at once if the ground before it is open, as an earlier game left it: else its passage would end in the
    /// bare back of the masonry until the player came down to it. A new find waits to be carved free and announced.
    /// </summary>
    protected override void OnStart() => Doorway.Active = !Shell.IsNewFind && (!Shell.IsNeedClearingDoor || !IsBuried(Hull.Centre));

    protected override void OnUpdate()
    {
        var feet = Player.Node.Position;
        if (isOpening || seenGround == GroundChanges.Current.Version || RoomManager.IsInterior(feet) || feet.Y > Node.Position.Y + Reach)
            return;

        seenGround = GroundChanges.Current.Version;
        if (!Doorway.Active || IsBuried(Hull.Centre))
            Open().Forget();
    }

    private bool IsBuried(Vector3 point) => TerravoxMasterRuntime.Instance.Encloses(Bounds.Around(Node.ToWorld(point), Vector3.Zero));

    private async Task Open()
    {
        (isOpening, Doorway.Active) = (true, false);
        foreach (var (centre, radius) in Lookouts.All(IsBuried) ? Hollows : [.. Hollows, .. Overpass])
            await Shell.Carve(Node.ToWorld(centre), WholeBall, radius);

        var body = Player.Controller;
        var middle = Node.ToLocal(Player.Node.Position) + Vector3.Up * body.Height / 2;
        if (Bounds.Around(Hull.Centre, Hull.Size + new Vector3(2 * body.Radius, body.Height, 2 * body.Radius)).Contains(middle))
            Player.Teleport(Node.ToWorld(Hollows[0].Centre.Flat));

        (isOpening, Doorway.Active) = (false, true);

        // Finds that lay loose where the walls, the floor and the step now stand would be held inside them. The step stands out before the hull.
        CollectableItem.RemoveCaughtIn(Hull.Grown(1).Transformed(Node.WorldMatrix), LayerMask.Of(Layers.Room));
        Opened?.Invoke();
    }
}
