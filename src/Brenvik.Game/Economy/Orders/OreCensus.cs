namespace Brenvik.Game.Economy.Orders;

/// <summary>How many of each find lie buried, and so how rare each is. The spawner keeps it current; it is never saved.</summary>
public sealed class OreCensus(IReadOnlyList<OreRarityConfig> bands)
{
    private readonly Dictionary<CollectionItemType, int> oresCount = [];
    private readonly Dictionary<CollectionItemType, OreRarity> rarities = [];
    private readonly Dictionary<string, CollectionItemType> cacheType = [];

    // Counted, but never asked for.
    private readonly HashSet<CollectionItemType> exceptions = [];

    public int CountOf(CollectionItemType type) => oresCount.GetValueOrDefault(type);

    public void ModifyOresCount(SellableConfig item, int delta) => Add(TypeOf(item), delta);

    public void ModifyOresCount(Node obj, int delta)
    {
        if (obj.Get<CollectableItem>()?.Config is { } item)
            ModifyOresCount(item, delta);
    }

    public void ModifyOresCount(SpawnedObjectData? record, int delta)
    {
        if (record is not { N: { Length: > 0 } name })
            return;

        if (!cacheType.TryGetValue(name, out var type))
        {
            if (ObjectSpawnerManager.GetObjectTemplate(name)?.Sample.Get<CollectableItem>()?.Config is not { } item)
                return;
            type = cacheType[name] = TypeOf(item);
        }

        Add(type, delta);
    }

    /// <summary>Adds to the counts, without clearing them first.</summary>
    public void CalculateOreCountBySaveData(IEnumerable<SpawnedObjectData> records)
    {
        foreach (var record in records)
            ModifyOresCount(record, 1);
    }

    public void ClearOresCount() => oresCount.Clear();

    /// <summary>Ranks each find by its share of everything buried. One that no band holds keeps the rank that it had.</summary>
    public void CategoryOre()
    {
        float total = oresCount.Values.Sum();
        foreach (var (type, count) in oresCount)
        {
            if (!exceptions.Contains(type) && bands.FirstOrDefault(candidate => candidate.Value >= count / total * 100) is { } band)
                rarities[type] = band.Rarity;
        }
    }

    /// <summary>Null when no find has that rarity.</summary>
    public CollectionItemType? GetRandomOreByRarity(OreRarity rarity)
    {
        var candidates = rarities.Keys.Where(type => rarities[type] == rarity).ToList();
        if (candidates.Count > 0)
            return RandomHelper.PickRandomFromList(candidates);

        Log.Warning($"Can't find rarity: {rarity}");
        ShowRarities();
        return null;
    }

    public void ShowRarities() => Log.Warning($"All rarities:\n{Lines(rarities)}Ores count:\n{Lines(oresCount)}");

    private static string Lines<T>(Dictionary<CollectionItemType, T> table) => string.Concat(table.Select(static entry => $"{entry.Key}: {entry.Value}\n"));

    private void Add(CollectionItemType type, int delta) => oresCount[type] = Math.Max(CountOf(type) + delta, 0);

    private CollectionItemType TypeOf(SellableConfig item)
    {
        if (CollectionItemConfig.Load().GetSellableData(item.Type) is null || item.SellValue <= 0 || item.AuctionOnly)
            exceptions.Add(item.Type);
        return item.Type;
    }
}
