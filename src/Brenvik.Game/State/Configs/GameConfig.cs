namespace Brenvik.Game.State.Configs;

/// <summary>The tuning that belongs to no one feature.</summary>
public sealed class GameConfig
{
    public const string Path = "Configs/GameConfig";

    /// <summary>For whoever edits the table; the game does not read it.</summary>
    public int ConfigVersion { get; set; }

    // What a new game starts with. Health and fuel start full, so theirs are the capacities too.
    public float PaperToiletDefault { get; set; }
    public float LampDefault { get; set; }
    public float DynamiteDefault { get; set; }
    public float HealthDefault { get; set; } = 100;
    public float FuelDefault { get; set; } = 100;
    public int MaxRefresh { get; set; } = 3;

    /// <summary>Not read: the battery's capacity is that of its workbench level.</summary>
    public float BatteryDefault { get; set; } = 100;

    /// <summary>The guard's gift.</summary>
    public float PaperToiletFreePerDay { get; set; }

    // Units a second.
    public float BatteryRegen { get; set; } = 1;
    public float FuelRegen { get; set; } = 1;
    public float JetpackCost { get; set; }

    /// <summary>In toilet paper: one lamp or charge, or a refill of battery or health from empty.</summary>
    public Dictionary<ResourceType, float> ItemPrices { get; set; } = [];

    // Metres.
    public float PlayerReachRange { get; set; }
    public float DynamicShowOresRange { get; set; } = 10;

    public float CameraRotationSpeed { get; set; }

    /// <summary>What an auction pays, as a multiple of the price.</summary>
    public float AuctionRate { get; set; }

    /// <summary>Seconds.</summary>
    public float WatchAdsSkipAuctionTime { get; set; }

    // Sales through the computer. Each notice opens on one exact count, so keep them apart.
    public int SellCountUnlockToolFuel { get; set; } = 2;
    public int SellCountUnlockOrder { get; set; } = 1;
    public int SellCountToEnableAuction { get; set; }

    // Percent of full health.
    public float MinHealthWarning { get; set; }
    public float HealthOnRespawn { get; set; }

    // Shares of a full battery, from 0 to 1.
    public float PercentEnegyBackAfterSleep { get; set; } = 0.1f;
    public float PercentEnegyBackBreakfast { get; set; } = 0.3f;

    public int MinCapacityOfPileDirt { get; set; } = 2;
    public int MaxCapacityOfPileDirt { get; set; } = 5;
    public int AmountDollarRewardTutorial { get; set; } = 10;
    public int AmountPaperRewardTutorial { get; set; } = 20;

    public Dictionary<ResourceType, Ref<Sprite>> ItemIcons { get; set; } = [];
    public Dictionary<CollectionItemType, Ref<Sprite>> CollectionItemIcon { get; set; } = [];

    public static GameConfig Load() => Resources.Require<GameConfig>(Path);

    public Sprite? TryGetItemIcon(CollectionItemType type) => CollectionItemIcon.GetValueOrDefault(type);

    public Sprite? TryGetItemIcon(ResourceType type) => ItemIcons.GetValueOrDefault(type);
}
