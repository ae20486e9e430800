namespace Brenvik.Game.Hud.DepthMap;

/// <summary>A chart of the ground: what each band holds, and which one the player is in.</summary>
public sealed class PopupDepthMap : PopupBase
{
    /// <summary>Its root has a <see cref="DepthMapItem"/>.</summary>
    public required Template DepthMapItemTemplate { get; init; }

    /// <summary>Closes the chart beneath the last band.</summary>
    public required Template RockItemTemplate { get; init; }

    /// <summary>The column that the bands are added to.</summary>
    public required Widget Chart { get; init; }

    public static RoomConfig? GetDepthMapRoom(float minDepth, float maxDepth) => RoomConfigAsset.Load().RoomSpawningConfig.RoomConfigs
        .Find(room => RoomManager.Current?.GetDepthToSpawnRoom(room.RoomId) is { } depth && minDepth <= depth && depth < maxDepth);

    protected override void OnStart()
    {
        var table = SpawnConfig.Load();
        foreach (var (index, band) in table.AreaConfigs.Index())
        {
            var data = DepthMapData.Of(band, table) with { Room = GetDepthMapRoom(band.MinDepth, band.MaxDepth) };
            DepthMapItemTemplate.Instantiate<DepthMapItem>(Chart).Setup(data, first: index == 0);
        }

        RockItemTemplate.Instantiate(Chart);
    }
}
