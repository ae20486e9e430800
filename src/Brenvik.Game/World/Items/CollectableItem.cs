namespace Brenvik.Game.World.Items;

/// <summary>
/// A find. It lies buried until it has been dug free, hops out, rolls about, and shrinks away when it is taken.
/// Its node has the body and the collider that stands for it in the ground; a model beneath has the collider that it rolls on.
/// </summary>
public partial class CollectableItem : Component, IInteractable, ITappable, ICollectible, ISpawnableObject, IPoolObject
{
    private const float PopSeconds = 0.22f;
    private const float ShrinkSeconds = 0.5f;
    private const float CeilingClearance = 0.12f;

    // Metres. Thinner than the flattest find, so that one that lies on a floor is not taken to be inside it.
    private const float MiddleRadius = 0.005f;

    private RigidBody rb = null!;
    private Collider? collider;
    private Collider? meshCollider;
    private Outline outline = null!;
    private SoilCover cover = null!;
    private SinkWatch sinkWatch = null!;
    private GroundChanges changes = null!;
    private (Vector3 Position, Quaternion Rotation) modelOriginalPose;
    private bool isInitialised;
    private bool isLeaving;

    /// <summary>Not blank for a find that can be had only once.</summary>
    public string Name { get; set; } = "";

    /// <summary>None for a pick-up that gives something of its own.</summary>
    public SellableConfig? Config { get; init; }

    public CollectableItemType CollectableItemType { get; set; }

    public FilledRoomController? FilledRoomController { get; set; }

    public BreakingRoomController? BreakingRoomController { get; set; }

    public LayerMask TerrainMask { get; init; } = LayerMask.Of(Layers.Terrain);

    /// <summary>None until the find has first been active.</summary>
    public Node? Model { get; private set; }

    public Vector3 ModelOriginalPosition => modelOriginalPose.Position;

    public Quaternion ModelOriginalRotation => modelOriginalPose.Rotation;

    public TerrainCollisionState CurrentState { get; private set; }

    /// <summary>Set on what the spawner draws afresh at a start, which is prepared as it is placed rather than when it first runs.</summary>
    public bool IsRespawn { get; set; }

    /// <summary>Raised when it has shrunk away.</summary>
    public Action? OnDestroyed { get; set; }

    /// <summary>Raised when it has come loose.</summary>
    public Action? OnCollectable { get; set; }

    public void Init()
    {
        isInitialised = true;
        if (!FindParts())
            return;

        HideOutline();
        SetLoose(false);
        CheckCollected();
        if (!Node.Active || isLeaving)
            return;

        SetupEnvironment();
        cover.Look();
    }

    /// <summary>Has it tested again, as after a dig nearby.</summary>
    public void Wake()
    {
        Enabled = !isLeaving;
        SetupEnvironment();
    }

    /// <summary>Counts it as buried until the test says otherwise.</summary>
    public void SetupEnvironment() => CurrentState = TerrainCollisionState.Buried;

    /// <summary>Frees what a crate held, without any test.</summary>
    public void SetCollectible()
    {
        if (CollectableItemType != CollectableItemType.BreakingRoom || isLeaving)
            return;

        Node.Active = true;
        SetObjectCanBeCollect();
    }

    public TerrainCollisionState GetCurrentState() => CurrentState;

    public void SetCollectableItemType(CollectableItemType type) => CollectableItemType = type;

    public void SetFilledRoomController(FilledRoomController? room) => FilledRoomController = room;

    public void SetName(string name) => Name = name;

    /// <summary>The body that carries it once it has come loose.</summary>
    public void SetRbRealOreModel(RigidBody body) => rb = body;

    /// <summary>What others call to have it taken away, without giving or recording anything.</summary>
    public void PublicRemove() => Remove();

    /// <summary>Takes it away without giving or recording anything.</summary>
    public void Remove()
    {
        if (isLeaving || !FindParts())
            return;

        if (ObjectSpawnerManager.Current is { } spawner && spawner.CurrentHighlightObject == Node)
            spawner.ClearHighLightSave();
        BeginLeaving();
        SetLoose(false);
        collider?.Enabled = false;
        Node.TweenScale(0, ShrinkSeconds).Eased(Ease.InOutBack).OnComplete(() =>
        {
            OnDestroyed?.Invoke();
            Deactive();
        });
    }

    /// <summary>
    /// Takes away every find that lies dug free in the ground, once the ground has been filled in around them:
    /// nothing would hold them up any more, and they would fall through the soil. What a crate held lies on a floor, and stays.
    /// </summary>
    public static void RemoveAllDugFree()
    {
        foreach (var find in Stage.Current.FindAll<CollectableItem>(includeInactive: true))
        {
            if (find is { CurrentState: TerrainCollisionState.Collectible, CollectableItemType: not CollectableItemType.BreakingRoom })
                find.Remove();
        }
    }

    /// <summary>
    /// Takes away every loose find in a region whose middle lies inside something solid on the given layers, as when walls have just
    /// been put up where it lay: they would hold it inside them, or throw it out.
    /// </summary>
    public static void RemoveCaughtIn(Bounds region, LayerMask solids)
    {
        foreach (var find in Stage.Current.FindAll<CollectableItem>())
        {
            var middle = find.Node.Position;
            if (find.CurrentState == TerrainCollisionState.Collectible && region.Contains(middle) && Probe.TouchesSphere(middle, MiddleRadius, solids, ProbeOptions.IgnoreTriggers))
                find.Remove();
        }
    }

    /// <summary>Back to its pool at once, or destroyed if it came from none.</summary>
    public void Deactive()
    {
        Node.Despawn(forceKill: true);
        (Node.Active, Node.LocalScale) = (false, Vector3.One);
    }

    public void OnCreated() { }

    public void OnSpawn()
    {
        (isInitialised, isLeaving, Enabled) = (false, false, true);
        (Model!.LocalPosition, Model.LocalRotation) = modelOriginalPose;
        (CurrentState, CurrentJobState) = (TerrainCollisionState.Buried, CollisionJobState.Idle);
        HideOutline();
        SetLoose(false);
        cover.Forget();
    }

    public void OnDespawn()
    {
        Node.KillTweens();
        cover.StopAwaiting();
        ObjectSpawnerManager.Current?.RemoveCollectableItem(this);
        (OnDestroyed, OnCollectable, CurrentState) = (null, null, TerrainCollisionState.Buried);
        SetLoose(false);
        CompleteAndDisposeJobResources();
        HideOutline();
    }

    protected override void OnCreate() => FindParts();

    protected override void OnDestroy()
    {
        if (Model is not null)
            cover.StopAwaiting();
    }

    protected override void OnStart()
    {
        if (!isInitialised && !isLeaving && !IsRespawn)
            Init();
    }

    /// <summary>The spawner forgets a find of the open ground. A room's finds were never its to know.</summary>
    public void RemoveFromListSpawned()
    {
        if (CollectableItemType != CollectableItemType.DefaultTerrain || ObjectSpawnerManager.Current is not { } spawner)
            return;

        spawner.RemoveSpawned(Node);
        spawner.RemoveCollectableItem(this);
    }

    /// <summary>From here on it cannot be tested, woken or tapped, and the spawner knows it no more.</summary>
    protected void BeginLeaving()
    {
        (isLeaving, Enabled, CurrentState) = (true, false, TerrainCollisionState.Buried);
        Node.KillTweens();
        RemoveFromListSpawned();
    }

    private bool FindParts()
    {
        if (Model is not null)
            return true;

        Model = Node.FindChildByTag(Tags.ObjectPhysic) ?? Node.GetInChildren<MeshRenderer>(includeInactive: true)?.Node;
        if (Model is null)
        {
            Log.Error($"{this} has no model.");
            Enabled = false;
            return false;
        }

        modelOriginalPose = (Model.LocalPosition, Model.LocalRotation);
        rb = Node.Get<RigidBody>() ?? Node.Add(new RigidBody { IsKinematic = true });
        outline = Node.Get<Outline>() ?? Node.Add(new Outline { Enabled = false });
        sinkWatch = Node.Get<SinkWatch>() ?? Node.Add(new SinkWatch(this, rb) { Enabled = false });
        (collider, meshCollider) = (Node.Get<Collider>(), Model.GetInChildren<ConvexCollider>(includeInactive: true));
        cover = new SoilCover(Model, () => SkipsFixedUpdate = false);
        changes = GroundChanges.Current;
        return true;
    }

    private void SetObjectCanBeCollect()
    {
        (CurrentState, Enabled) = (TerrainCollisionState.Collectible, false);
        cover.Forget();
        SetLoose(false);

        // A find that hopped into a tunnel's roof would fall on inside the soil.
        var rise = Rng.Range(0.2f, 0.3f);
        if (Probe.Ray(new Ray(Node.Position, Vector3.Up), rise + CeilingClearance, TerrainMask, out var roof))
            rise = MathF.Max(0, roof.Distance - CeilingClearance);
        Node.KillTweens();
        Node.TweenPosition(Node.Position + Vector3.Up * rise, PopSeconds).Eased(Ease.OutQuad).OnComplete(ApplyPhysicsAfterPop);
    }

    private void ApplyPhysicsAfterPop()
    {
        // Woken in mid-hop: it hops again when it has passed the test again.
        if (CurrentState != TerrainCollisionState.Collectible)
            return;

        SetLoose(true);

        // A room's finds are not the spawner's to clear away.
        if (CollectableItemType == CollectableItemType.DefaultTerrain)
            ObjectSpawnerManager.Current?.SetCollectibale(this);
        OnCollectable?.Invoke();
    }

    private void SetLoose(bool isLoose)
    {
        collider?.Enabled = !isLoose;
        meshCollider?.Enabled = isLoose;
        rb.IsKinematic = !isLoose;
        sinkWatch.Enabled = isLoose;
    }

    /// <summary>
    /// Watches a loose find while it moves. The soil is only a surface, and a find that the finds heaped against it press through
    /// that surface touches nothing any more: it would fall on inside the ground, out of reach. Once solid soil encloses it, it is taken away.
    /// </summary>
    private sealed class SinkWatch(CollectableItem find, RigidBody body) : Component
    {
        // A look costs a few microseconds, and a heap can hold dozens of finds, so a moving find is looked at five times a second.
        private const int StepsBetweenLooks = 10;

        private int steps;

        protected override void OnFixedUpdate()
        {
            if (body.IsSleeping || ++steps % StepsBetweenLooks != 0)
                return;
            if (TerravoxMasterRuntime.Current is { } ground && ground.Encloses(Bounds.Around(find.Node.Position, Vector3.Zero)))
                find.Remove();
        }
    }
}
