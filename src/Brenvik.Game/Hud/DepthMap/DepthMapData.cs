namespace Brenvik.Game.Hud.DepthMap;

/// <param name="IsNew">Whether no band above has it.</param>
public sealed record OreSpawnData(string ItemName, Sprite? Icon, float SpawnRatePerBlock, bool IsRare, bool IsNew);

/// <summary>One band as the depth map shows it. Depths are metres, positive downward.</summary>
public sealed record DepthMapData(float MinDepth, float MaxDepth, IReadOnlyList<OreSpawnData> OresMapData)
{
    private const int OresToAColumn = 2;

    public RoomConfig? Room { get; init; }

    public static DepthMapData Of(SpawnAreaConfig band, SpawnConfig table)
    {
        var above = table.AreaConfigs.Where(other => other.MaxDepth <= band.MinDepth).SelectMany(static other => other.SpawnObjects).Select(static entry => entry.ItemTemplate).ToHashSet();
        List<OreSpawnData> ores = [];
        foreach (var entry in band.SpawnObjects)
        {
            if (entry.ItemTemplate?.Sample.Get<CollectableItem>() is not { Config: { IsOre: true } config } item)
                continue;

            var name = item.Name == "" ? CollectionItemConfig.Load().GetNameCollectionItem(config.Type) : item.Name;
            ores.Add(new OreSpawnData(name, GameConfig.Load().TryGetItemIcon(config.Type), entry.SpawnRatePerBlock, config.AuctionOnly, !above.Contains(entry.ItemTemplate)));
        }

        return new DepthMapData(band.MinDepth, band.MaxDepth, ores);
    }

    /// <summary>Whether a world height lies in the band, to the tenth of a metre. The first band also has all that is above the ground.</summary>
    public bool Holds(float height, bool first)
    {
        var depth = -MathF.Min(MathF.Round(height, 1), 0);
        return (depth >= MathF.Round(MinDepth, 1) && depth < MathF.Round(MaxDepth, 1)) || (first && depth <= 0);
    }

    /// <summary>No ore is in both columns. Where nothing is new or rare, the lesser of the common ores stands in.</summary>
    public (List<OreSpawnData> Common, List<OreSpawnData> NewOrRare) Columns(bool first)
    {
        var byPlenty = OresMapData.OrderByDescending(static ore => ore.SpawnRatePerBlock).ToList();
        var common = byPlenty.Where(static ore => !ore.IsRare).Take(OresToAColumn).ToList();
        var notable = OresMapData.Where(static ore => ore.IsNew).OrderBy(static ore => ore.SpawnRatePerBlock).Concat(byPlenty.Where(static ore => ore.IsRare));
        List<OreSpawnData> newOrRare = first ? [] : [.. notable.DistinctBy(static ore => ore.ItemName).Take(OresToAColumn)];
        if (newOrRare.Count == 0)
            newOrRare.AddRange(common.TakeLast(1));

        common.RemoveAll(ore => newOrRare.Exists(other => other.ItemName == ore.ItemName));
        return (common, newOrRare);
    }
}
