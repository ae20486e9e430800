namespace Brenvik.Game.World.Portals;

/// <summary>
/// One of two linked doorways. A traveller who walks in from +z comes out of the other with the same pose and motion.
/// Its node has the children "Screen", "OutTransform" and "Trigger". This file is the travel; the view is in the other.
/// </summary>
public sealed partial class Portal : Component, ITriggerListener
{
    // Half a metre short of the screen, so that the eye never reaches it.
    private const float CrossingZ = 0.5f;

    private readonly Dictionary<Traveller, Vector3> trackedTravellers = [];
    private readonly List<Traveller> due = [];

    public event Action<Portal, Traveller>? OnTravellerEnterZone;

    public event Action<Portal, Traveller>? OnTravellerLeaveZone;

    /// <summary>Told the source, the destination and the traveller.</summary>
    public event Action<Portal, Portal, Traveller>? OnTeleportTraveller;

    public Portal? Destination
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                PortalManager.Current?.Subscribe(this);
        }
    }

    /// <summary>The room that this doorway stands in.</summary>
    public BaseRoomController? BaseRoomController { get; set; }

    /// <summary>Holds the passage while the ground does not; by default the sibling "PortalBoundCollider".</summary>
    public Node? BoundaryColliders { get; set; }

    /// <summary>Stands for the other portal's own frame, on this side.</summary>
    public Node OutTransform => field ??= Child("OutTransform");

    public bool DoorCleared { get; private set; }

    /// <summary>Carries a pose in front of this portal to the matching one behind the other.</summary>
    public Matrix4x4 Passage => Traveller.Between(Node, Destination!.OutTransform);

    public void ClearTheDoor() => DoorCleared = true;

    public void OnTriggerEnter(Collider other)
    {
        if (TravellerOf(other) is { } traveller)
            BeginTracking(traveller);
    }

    public void OnTriggerExit(Collider other)
    {
        if (TravellerOf(other) is { } traveller)
            StopTracking(traveller);
    }

    /// <summary>For a traveller who is taken away by other means than walking.</summary>
    public void StopTracking(Traveller traveller)
    {
        if (!trackedTravellers.Remove(traveller) || !traveller.Exists())
            return;

        if (!traveller.TeleportedThisFrame)
        {
            traveller.EndTransition();
            BoundaryColliders?.Active = false;
        }

        OnTravellerLeaveZone?.Invoke(this, traveller);
        traveller.InvokeOnLeavePortalZone(this);
    }

    protected override void OnCreate()
    {
        originalScreenPosition = Screen.Node.LocalPosition;
        BoundaryColliders?.Active = false;
        BoundaryColliders ??= Node.Parent?.Children.FirstOrDefault(static sibling => sibling.Name == "PortalBoundCollider");
        Child("Trigger").Layer = Layers.Portal;
    }

    protected override void OnEnable() => PortalManager.Instance?.Subscribe(this);

    protected override void OnDisable()
    {
        PortalManager.Current?.Unsubscribe(this);
        trackedTravellers.Keys.ToList().ForEach(StopTracking);
    }

    protected override void OnLateUpdate()
    {
        if (Destination is null || trackedTravellers.Count == 0)
            return;

        due.AddRange(trackedTravellers.Keys);
        foreach (var traveller in due)
        {
            if (!traveller.Exists())
                trackedTravellers.Remove(traveller!);
            else if (trackedTravellers.TryGetValue(traveller, out var before))
                HandleTraveller(traveller, before);
        }

        due.Clear();
    }

    private static Traveller? TravellerOf(Collider collider) =>
        (collider is CharacterController ? collider.Node : collider.Body?.Node)?.GetInParents<Traveller>();

    private Node Child(string name) => Node.Find(name) ?? throw new InvalidOperationException($"{this} has no child {name}.");

    private void BeginTracking(Traveller traveller)
    {
        var isNew = !trackedTravellers.ContainsKey(traveller);
        trackedTravellers[traveller] = traveller.Node.Position;
        if (!isNew)
            return;

        traveller.BeginTransition(Node, Destination?.OutTransform);
        BoundaryColliders?.Active = true;
        OnTravellerEnterZone?.Invoke(this, traveller);
        traveller.InvokeOnEnterPortalZone(this);
    }

    private void HandleTraveller(Traveller traveller, Vector3 before)
    {
        var now = traveller.Node.Position;
        var crosses = Node.ToLocal(before).Z >= CrossingZ && Node.ToLocal(now).Z < CrossingZ && !traveller.TeleportedThisFrame;

        // Only a listener to an earlier traveller's crossing can have unlinked the portal by now.
        if (crosses && Destination is null)
            Log.Warning($"[Portal][{Node.Name}] Attempted to teleport {traveller.Node.Name} but destination portal is null!");
        if (!crosses || Destination is not { } destination)
        {
            trackedTravellers[traveller] = now;
            return;
        }

        // Forgotten first and without a leave event: a listener may put this portal away, and the ground must stay off.
        trackedTravellers.Remove(traveller);
        traveller.Teleport(this, destination);
        OnTeleportTraveller?.Invoke(this, destination, traveller);
        traveller.InvokeOnTeleport(this, destination);
        BoundaryColliders?.Active = false;
        destination.BeginTracking(traveller);
    }
}
