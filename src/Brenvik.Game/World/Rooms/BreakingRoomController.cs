namespace Brenvik.Game.World.Rooms;

/// <summary>An interior with crates to smash. It remembers each one's health, and which of its rewards have been taken.</summary>
public sealed class BreakingRoomController : ActualRoomController
{
    private List<BreakingRoomItemData> entries = [];

    /// <summary>The key of its record, so no other room may have it.</summary>
    public required string KeySave { get; init; }

    /// <summary>Where the rewards of broken crates go.</summary>
    public required Node RootReward { get; init; }

    /// <summary>All of its crates. The record goes by their order.</summary>
    public required IReadOnlyList<BreakableObject> BreakableOjects { get; init; }

    public override RoomType RoomType => RoomType.BreakableRoom;

    public void SetHealth(int index, float value)
    {
        if (entries.ElementAtOrDefault(index) is { } entry)
            (entry.CurHealth, IsChanged) = (value, true);
    }

    public void TryCollect(CollectableItem item)
    {
        Log.Info("Collecting item: " + item.Name);
        if (Locate(item) is not var (taken, place) || taken.Contains(place))
            return;

        taken.Add(place);
        IsChanged = true;
    }

    public void CheckCollectedItem(CollectableItem item)
    {
        if (Locate(item) is var (taken, place) && taken.Contains(place))
            item.Deactive();
    }

    public override void SaveCollectedData()
    {
        RoomRecords.Write(KeySave, new BreakingRoomData { BreakingRoomItemDatas = entries }, compressed: false);
        Preferences.Current.Flush();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var saved = RoomRecords.Read<BreakingRoomData>(KeySave)?.BreakingRoomItemDatas ?? [];
        entries = [.. BreakableOjects.Select((crate, i) => saved.ElementAtOrDefault(i) ?? new BreakingRoomItemData { CurHealth = crate.MaxHealth })];
    }

    protected override void OnStart()
    {
        foreach (var (index, crate) in BreakableOjects.Index())
            crate.Init(this, index, entries[index]);
    }

    /// <summary>What has been taken of the crate that a reward came from, and the reward's place in that crate.</summary>
    private (List<int> Taken, int Place)? Locate(CollectableItem item)
    {
        foreach (var (crate, entry) in BreakableOjects.Zip(entries))
        {
            if (crate.RewardItems.TryGetValue(item, out var place))
                return (entry.CollectedItems, place);
        }

        return null;
    }
}
