namespace Brenvik.Game.World.Rooms;

/// <summary>An interior with finds buried in soil of its own. It knows them apart by name.</summary>
public sealed class FilledRoomController : ActualRoomController
{
    private HashSet<string> collectedItemsName = [];

    /// <summary>The key of its record, so no other room may have it.</summary>
    public required string Guid { get; init; }

    public required TerravoxSystem TerravoxSystem { get; init; }

    /// <summary>When absent, that of the ground at its depth.</summary>
    public float? Hardness { get; init; }

    /// <inheritdoc cref="Hardness"/>
    public int? TextureIndex { get; init; }

    public override RoomType RoomType => RoomType.FilledRoom;

    /// <summary>Whether its soil is ready to be dug.</summary>
    public bool IsInitialized => TerravoxSystem.IsInitialized;

    public void TryCollect(CollectableItem item)
    {
        Log.Info("Collecting item: " + item.Name);
        IsChanged |= collectedItemsName.Add(item.Name);
    }

    public void CheckCollectedItem(CollectableItem item)
    {
        if (collectedItemsName.Contains(item.Name))
            item.Deactive();
    }

    public void SetTerravoxMaster(TerravoxMaster master) => TerravoxSystem.SetTerravoxMasterRuntime(master);

    public override void SaveCollectedData()
    {
        RoomRecords.Write(Guid, new FilledRoomData { CollectedItemsName = [.. collectedItemsName] }, compressed: true);
        Preferences.Current.Flush();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        collectedItemsName = [.. RoomRecords.Read<FilledRoomData>(Guid)?.CollectedItemsName ?? []];
        TerravoxMasterRuntime.Instance.Init(TerravoxSystem);
        TerravoxMasterRuntime.Instance.RefreshTerrainList();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveIfChanged();
    }
}
