namespace Brenvik.Game.World.Rooms;

/// <summary>A crate, which gives way to the shovel or to dynamite and spills what it held.</summary>
public sealed class BreakableObject : InteractableItem
{
    private readonly Dictionary<CollectableItem, int> rewardItems = [];
    private BreakingRoomController? breakingRoom;
    private int index;
    private bool isBreaking;
    private Vector3? posFx;

    /// <summary>Raised by every hit and blast, before a crate that has had enough goes.</summary>
    public event Action? Damaged;

    public float MaxHealth { get; init; } = 100;

    public required Slider SliderHealth { get; init; }

    /// <summary>Each direct child is one reward. The record goes by their order.</summary>
    public Template? Rewards { get; init; }

    /// <summary>Where the rewards appear; by default, where the crate stood.</summary>
    public Node? PointSpawn { get; init; }

    public float CurHealth { get; private set; }

    public bool IsBreak => CurHealth <= 0;

    /// <summary>The released rewards and their places in the set, which stay the same when others are taken out of it.</summary>
    public IReadOnlyDictionary<CollectableItem, int> RewardItems => rewardItems;

    protected override string HoverText => "";

    public void Init(BreakingRoomController room, int indexInRoom, BreakingRoomItemData data)
    {
        (breakingRoom, index, isBreaking, SliderHealth.Max) = (room, indexInRoom, false, MaxHealth);
        SliderHealth.Value = CurHealth = data.CurHealth;
        if (IsBreak)
            Spill(room, data.CollectedItems);
    }

    public override void OnInteract()
    {
        Log.Info("Breaking Item");
        if (!isBreaking && Player.IsToolInHand)
            Break();
    }

    public void AddDamge(float damage)
    {
        if (breakingRoom is null || IsBreak)
            return;

        SliderHealth.Value = CurHealth = MathF.Max(0, CurHealth - damage);
        breakingRoom.SetHealth(index, CurHealth);
        Damaged?.Invoke();
        if (IsBreak)
            Spill(breakingRoom, taken: []);
    }

    public void SetPosfx(Vector3 position) => posFx = position;

    public void ResetState() => isBreaking = false;

    /// <summary>Puts both tools away once a swing at a crate has had the time to end.</summary>
    public async Task DelayHideDrill()
    {
        await Wait.Seconds(Player.ShovelTool.DigStrategy.GetAnimationClipLength(ShovelStrategy.BreakClip), Lifetime);
        Player.ToggleTool(drillShow: false, shovelShow: false);
    }

    private void Break()
    {
        if (GameManager.Model.BatteryCount <= 0)
        {
            GUIManager.Instance.SetFeedback("Out of energy!", GUIManager.Orange);
            return;
        }

        GameManager.Model.ChangeResource(-Player.ShovelTool.Cost, ResourceType.Battery);
        if (Probe.Ray(new Ray(Player.CameraRoot.Position, Player.CameraRoot.Forward), Player.DiggingDistance, LayerMask.Of(Node.Layer), out var hit))
            SetPosfx(hit.Point);

        // This also ends a swing at another crate, which is then free again.
        Player.Strike(OnHit, ResetState);
        isBreaking = true;
    }

    private void OnHit()
    {
        AddDamge(Player.ShovelVisualConfig.Dame);
        Log.Info("OnHit");
        SoundFXID.SOUNDFX_Dig_1.Play();
        if (posFx is { } position)
            Player.ShovelFx.PlayBreakFx(position);
    }

    private void Spill(BreakingRoomController room, List<int> taken)
    {
        Node.Active = false;
        if (Rewards?.Instantiate((PointSpawn ?? Node).Position, Quaternion.Identity, room.RootReward) is not { } set)
            return;

        foreach (var (place, reward) in set.Children.ToList().Index())
        {
            reward.Active = !taken.Contains(place);
            if (!reward.Active || reward.Get<CollectableItem>() is not { } item)
                continue;

            rewardItems.Add(item, place);
            item.BreakingRoomController = room;
            item.Init();
            item.SetCollectible();
        }
    }
}
