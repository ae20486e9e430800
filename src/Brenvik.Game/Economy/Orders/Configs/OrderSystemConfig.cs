namespace Brenvik.Game.Economy.Orders.Configs;

/// <summary>All the tuning of the order board.</summary>
public sealed class OrderSystemConfig
{
    public const string Folder = "Prefabs/Order System/Configs/";
    public const string StarFolder = Folder + "Star/";
    public const string Path = Folder + "OrderManager";

    /// <summary>The givers. A new board gives slot i to giver i. Left empty, it is filled from <see cref="Folder"/>.</summary>
    public List<OrderConfig> OrderConfigs { get; set; } = [];

    /// <summary>The star bars to draw from. Left empty, it is filled from <see cref="StarFolder"/>.</summary>
    public List<OrderStarConfig> StarConfigs { get; set; } = [];

    /// <summary>The star bar in force at every start.</summary>
    public Ref<OrderStarConfig> StarConfig { get; set; }

    /// <summary>In rising order; the first band that holds a share decides.</summary>
    public List<OreRarityConfig> OreRarityConfig { get; set; } = [];

    public OrderPlayerConfig PlayerConfig { get; set; } = new();

    public AllOrderTypeConfig OrderTypeConfig { get; set; } = new();

    /// <summary>Hours from one new board to the next.</summary>
    public int DailyResetHour { get; set; } = 12;

    /// <summary>The slot selected at the start.</summary>
    public int CurrentIndex { get; set; }

    public static OrderSystemConfig Load()
    {
        var config = Resources.Load<OrderSystemConfig>(Path) ?? new();
        FillIfEmpty(config.OrderConfigs, Folder);
        FillIfEmpty(config.StarConfigs, StarFolder);
        return config;
    }

    private static void FillIfEmpty<T>(List<T> list, string folder) where T : class
    {
        if (list.Count > 0)
            return;

        var paths = Runtime.Current.Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal));
        list.AddRange(paths.Order(StringComparer.Ordinal).Select(Resources.Load<T>).OfType<T>());
    }
}

public sealed class OreRarityConfig
{
    public OreRarity Rarity { get; set; }

    /// <summary>The largest share of the buried objects, in percent, that a find of this rarity has.</summary>
    public float Value { get; set; }
}

[JsonSerializable(typeof(OrderSystemConfig))]
public sealed partial class OrderJson : JsonSerializerContext;
