namespace Brenvik.Game.State.Configs;

/// <summary>The fuel items of the storage.</summary>
public sealed class FuelConfig
{
    public const string Path = "Configs/FuelConfig";

    public Dictionary<FuelType, FuelConfigData> FuelDict { get; set; } = [];

    public static FuelConfig Load() => Resources.Require<FuelConfig>(Path);

    public FuelConfigData? GetFuelData(FuelType key) => FuelDict.GetValueOrDefault(key);
}

public sealed class FuelConfigData
{
    public FuelType Type { get; set; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>The lines of the card, which has room for two.</summary>
    public List<DesFuelData> DesFuelDatas { get; set; } = [];

    /// <summary>Withholds the free offers: the item is meant to be earned.</summary>
    public bool Reward { get; set; }

    public bool WatchAds { get; set; }

    /// <summary>Free items a day.</summary>
    public int WatchAdsLimit { get; set; }

    /// <summary>Each purchase of the day moves on to the next; the last one holds.</summary>
    public List<float> Prices { get; set; } = [];

    public ResourceType PriceType { get; set; }

    public Ref<Sprite> Icon { get; set; }

    public FuelEffectConfig Effect { get; set; } = new();

    [JsonIgnore]
    public float Price => Prices[GetIdPrice()];

    public int GetIdPrice()
    {
        var step = Type switch
        {
            FuelType.FuelTank => GameManager.Current?.GameModel.IdxPriceFuelTank,
            FuelType.DieselTank => GameManager.Current?.GameModel.IdxPriceDieselTank,
            _ => 0,
        };
        return Math.Clamp(step ?? 0, 0, Prices.Count - 1);
    }
}

public sealed class DesFuelData
{
    public Ref<Sprite> Icon { get; set; }

    public string Des { get; set; } = "";
}
