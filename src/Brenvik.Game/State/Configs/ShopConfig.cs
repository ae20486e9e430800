namespace Brenvik.Game.State.Configs;

public sealed class ShopConfig
{
    public const string Path = "Configs/ShopConfig";

    /// <summary>Grouped by reward, an even number of each, so that every tab begins a line of the grid.</summary>
    public List<ShopItemData> Items { get; set; } = [];

    public static ShopConfig Load() => Resources.Require<ShopConfig>(Path);

    /// <summary>Goes back to the shipped table.</summary>
    public static void InitializeCache() => Runtime.Current.Resources.Reload(Path);

    /// <summary>Rows for the shop's list to work on.</summary>
    public List<ShopItemData> CopyItems() => Items.ConvertAll(static item => item with { IsBigCell = false });

    /// <summary>Replaces the rows, each of which takes the icon of its namesake. A blank or unreadable text changes nothing.</summary>
    public void LoadDataFromString(string? stringData)
    {
        if (JsonFormat.Remote.TryRead<List<ShopItemData>>(stringData, ConfigJson.Default, "the remote ShopConfig") is not { } rows)
            return;

        foreach (var row in rows.Where(static row => row.ItemName != ""))
            row.ItemIcon = Items.FindLast(item => item.ItemName == row.ItemName && item.ItemIcon.Path is not null)?.ItemIcon ?? default;
        Items = rows;
    }
}

public enum PriceTypeEnum
{
    HardCurrency = 1,
    WatchAds = 2,
}

public enum RewardTypeEnum
{
    Gold = 0,
    HardCurrency = 1,
    SkipAdsTicket = 2,
    Dollar = 5,
    ToiletPaper = 6,
    None = 255,
}

public sealed record ShopItemData
{
    public string ItemName { get; set; } = "";

    public string ItemDescription { get; set; } = "";

    public Ref<Sprite> ItemIcon { get; set; }

    public PriceTypeEnum PriceType { get; set; }

    public float Price { get; set; }

    /// <summary>A ribbon across the cell.</summary>
    public string? Tag { get; set; }

    public RewardTypeEnum RewardType { get; set; }

    public float RewardValue { get; set; }

    [JsonIgnore]
    public bool IsBigCell { get; set; }
}
