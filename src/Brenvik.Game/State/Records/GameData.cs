namespace Brenvik.Game.State.Records;

/// <summary>
/// All that is kept of the player between sessions. The members' names are the keys of the save file, and a key
/// that the file lacks keeps the value given here. Change resources through <see cref="GameModel"/>.
/// </summary>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
public sealed partial class GameData
{
    public string UserAlias { get; set; } = "Default";

    /// <summary>On how many UTC days the game was started.</summary>
    public int GamerAge { get; set; }

    public UserProfile UserProfile { get; } = new();
    public Resource ToiletPaper { get; } = None(ResourceType.ToiletPaper);
    public InventoryData Inventory { get; } = new();

    /// <summary>The lamps placed in the world; <see cref="LampCount"/> is those still carried.</summary>
    public List<LampData> LampsData { get; set; } = [];

    public Resource LampCount { get; } = None(ResourceType.Lamp);
    public Resource DynamiteCount { get; } = None(ResourceType.Dynamite);
    public Resource BatteryCount { get; } = None(ResourceType.Battery);
    public Resource HealthCount { get; } = None(ResourceType.Health);
    public Resource Fuel { get; } = None(ResourceType.Fuel);

    // Today's price steps and free items at the fuel storage.
    public int IdPriceFuelTank { get; set; }
    public int IdPriceDieselTank { get; set; }
    public int WatchAdsCount { get; set; }

    public Resource FuelBottleAmount { get; } = None(ResourceType.FuelBottle);
    public Resource FuelTankAmount { get; } = None(ResourceType.FuelTank);
    public Resource DieselTankAmount { get; } = None(ResourceType.DieselTank);
    public Resource OrderStar { get; } = None(ResourceType.OrderStar);
    public int Level { get; set; } = 1;
    public Resource Exp { get; } = None(ResourceType.Exp);

    /// <summary>The name of the star bar in force, once one has been drawn.</summary>
    public string? OrderStarConfig { get; set; }

    public DigToolSaveData Drill { get; set; } = new();
    public DigToolSaveData Shovel { get; set; } = new();
    public Resource Dollar { get; } = None(ResourceType.Dollar);
    public Resource SkipAdsTicket { get; } = None(ResourceType.SkipAdsTicket);
    public WorkbenchData Workbench { get; set; } = new();
    public bool DrillUnlock { get; set; }
    public bool RadarUnlock { get; set; }

    /// <summary>The names of one-of-a-kind objects that are gone from the world for good.</summary>
    public List<string> CollectedItems { get; set; } = [];

    /// <summary>The names of the drills bought.</summary>
    public List<string> UnlockedItems { get; set; } = [];

    public float PlayerInteractRange { get; set; }
    public float CameraRotationSpeed { get; set; }
    public List<AuctionData> Auctions { get; set; } = [];

    /// <summary>Seconds, up to the last save.</summary>
    public float PlayedTime { get; set; }

    /// <summary>Sales through the computer, which unlock features.</summary>
    public float SellItemCount { get; set; }

    public List<string> TutFinish { get; set; } = [];
    public List<string> SubTutFinish { get; set; } = [];
    public bool IsFinishedAllTut { get; set; }
    public bool IsFirstGameOpen { get; set; } = true;
    public bool IsRating { get; set; }
    public bool IsTakingShovel { get; set; }
    public bool IsShowingBowl { get; set; }
    public bool IsOpenedCarpet { get; set; }

    /// <summary>The next daily reset, in UTC, as "MM/dd/yyyy HH:mm:ss".</summary>
    public string TimeDaily { get; set; } = "";

    public int TrackingIdDigShovel { get; set; }

    // The deepest heights dug, whole and exact: 0 or negative.
    public int TrackingDigDepth { get; set; }
    public float MaxDigDepth { get; set; }

    /// <summary>When regeneration last stored its state, in UTC.</summary>
    public DateTime EnergySaveTime { get; set; }

    public Dictionary<ResourceType, float> EnergyTickLeftOver { get; set; } = [];
    public DailyData DailyData { get; } = new();

    // Today's emergency fuel refills, bought and watched.
    public int RefillPriceCount { get; set; }
    public int RefillAdsCount { get; set; }

    public int OrderCompleted { get; set; }

    /// <summary>The order refreshes that are left.</summary>
    public int RefreshUsed { get; set; }

    public int CurrentPileDirtValue { get; set; }

    /// <summary>Null until the board is first filled.</summary>
    public List<OrderData>? Orders { get; set; }

    public Dictionary<DateTime, int> OrderHistory { get; set; } = [];

    /// <summary>Local time.</summary>
    public DateTime LastTimeOrderReset { get; set; }

    public ClockData ClockData { get; set; } = new();
    public List<ItemSellTableData> ItemSellTableDatas { get; set; } = [];

    /// <summary>The guard's gift of paper is still to be had.</summary>
    [JsonPropertyName("getFreePaper")]
    public bool GetFreePaper { get; set; } = true;

    private static Resource None(ResourceType type) => new() { ResourceType = type };
}
