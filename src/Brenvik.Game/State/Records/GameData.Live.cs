/*
 * Gives the player's record its unsaved side: limits and callbacks kept out of the save file,
 * lookups from an enum member to a resource, and the restoring of a checkpoint. GetResource and
 * GetFuelItem hand out the live objects, so a change made through them changes the record itself.
 * LoadCheckPoint works in a fixed order: plain values, then parts taken by reference, then
 * resource amounts, and last the announcements. Resources are get-only, so they stay the same
 * objects throughout and keep their observers.
 */
namespace Brenvik.Game.State.Records;

// What the record has and does only while the game runs.
public sealed partial class GameData
{
    /// <summary>
    /// Not saved, so it is 0 in a new record until something sets it.
    /// </summary>
    [JsonIgnore]
    public float MaxBattery { get; set; }

    [JsonIgnore]
    public float MaxFuel { get; set; }

    [JsonIgnore]
    public Action? OnPlayerDead { get; set; }

    /// <summary>Told whether the player paid to be revived on the spot.</summary>
    [JsonIgnore]
    public Action<bool>? OnPlayerRespawn { get; set; }

    [JsonIgnore]
    public Action? Unstuck { get; set; }

    [JsonIgnore]
    public Action? EventBackStartPosition { get; set; }

    /// <summary>The last chance to write into the record before it is saved.</summary>
    [JsonIgnore]
    public Action? OnSave { get; set; }

    /// <summary>
    /// Null only for a number outside the enum, so callers that pass a cast or loaded value must
    /// check.
    /// </summary>
    public Resource? GetResource(ResourceType type) => type switch
    {
        ResourceType.ToiletPaper => ToiletPaper,
        ResourceType.Lamp => LampCount,
        ResourceType.Dynamite => DynamiteCount,
        ResourceType.Battery => BatteryCount,
        ResourceType.Health => HealthCount,
        ResourceType.Fuel => Fuel,
        ResourceType.FuelBottle => FuelBottleAmount,
        ResourceType.FuelTank => FuelTankAmount,
        ResourceType.DieselTank => DieselTankAmount,
        ResourceType.Dollar => Dollar,
        ResourceType.SkipAdsTicket => SkipAdsTicket,
        ResourceType.OrderStar => OrderStar,
        ResourceType.Exp => Exp,
        _ => null,
    };

    public float GetEnergy(ResourceType type) => type switch
    {
        ResourceType.Fuel => Fuel.Value,
        ResourceType.Battery => BatteryCount.Value,
        _ => 0,
    };

    /// <summary>The stock of one kind of fuel item.</summary>
    public Resource? GetFuelItem(FuelType type) => type switch
    {
        FuelType.FuelBottle => FuelBottleAmount,
        FuelType.FuelTank => FuelTankAmount,
        FuelType.DieselTank => DieselTankAmount,
        _ => null,
    };

    /// <summary>Binds each loaded order to its giver again.</summary>
    public void LoadOrders()
    {
        // A board that was never filled has no orders to bind.
        if (Orders is not null)
            OrderManager.Instance.LoadOrders(Orders);
    }

    /// <summary>
    /// Takes on another record's state, except for levels, orders and the deepest point.
    /// The workbench and the clock become the other record's objects, which leaves their observers behind.
    /// </summary>
    public void LoadCheckPoint(GameData checkpoint)
    {
        CopyValues(checkpoint);
        TakeParts(checkpoint);
        // Both arrays list the same members in the same order, which the cast relies on. With 30
        // fuel here and 80 in the checkpoint, the live Fuel becomes 80. Workbench and ClockData
        // are already shared by now and need no copying.
        foreach (var (live, stored) in RestoredParts().Zip(checkpoint.RestoredParts()))
        {
            // Written to Value directly, since Set would announce while later resources still held
            // their old amounts.
            if (live is Resource resource)
                resource.Value = ((Resource)stored).Value;
        }

        // Announced last, so that an observer reading several parts finds them all restored.
        // Without arguments, no gain or loss is reported.
        foreach (var part in RestoredParts())
            part.SetChanged();
    }

    /// <summary>
    /// Built anew on each call, so after TakeParts it holds the new Workbench and ClockData. Exp
    /// and OrderStar are absent and keep their amounts.
    /// </summary>
    private Observable[] RestoredParts() =>
    [
        UserProfile, ToiletPaper, Inventory, LampCount, DynamiteCount, BatteryCount, HealthCount, Fuel,
        FuelBottleAmount, FuelTankAmount, DieselTankAmount, Dollar, SkipAdsTicket, Workbench, ClockData,
    ];

    private void CopyValues(GameData from)
    {
        UserAlias = from.UserAlias;
        GamerAge = from.GamerAge;
        // UserProfile has no setter: copying its members keeps the object and its observers.
        UserProfile.UserName = from.UserProfile.UserName;
        UserProfile.IdAvatar = from.UserProfile.IdAvatar;
        IdPriceFuelTank = from.IdPriceFuelTank;
        IdPriceDieselTank = from.IdPriceDieselTank;
        WatchAdsCount = from.WatchAdsCount;
        DrillUnlock = from.DrillUnlock;
        RadarUnlock = from.RadarUnlock;
        PlayerInteractRange = from.PlayerInteractRange;
        CameraRotationSpeed = from.CameraRotationSpeed;
        PlayedTime = from.PlayedTime;
        SellItemCount = from.SellItemCount;
        IsFinishedAllTut = from.IsFinishedAllTut;
        IsFirstGameOpen = from.IsFirstGameOpen;
        IsRating = from.IsRating;
        IsTakingShovel = from.IsTakingShovel;
        IsShowingBowl = from.IsShowingBowl;
        IsOpenedCarpet = from.IsOpenedCarpet;
        CurrentPileDirtValue = from.CurrentPileDirtValue;
        TimeDaily = from.TimeDaily;
        TrackingIdDigShovel = from.TrackingIdDigShovel;
        TrackingDigDepth = from.TrackingDigDepth;
        EnergySaveTime = from.EnergySaveTime;
        DailyData.ProgressIndex = from.DailyData.ProgressIndex;
        DailyData.LastTimeCheckIn = from.DailyData.LastTimeCheckIn;
        DailyData.ConfigUsing = from.DailyData.ConfigUsing;
        RefillPriceCount = from.RefillPriceCount;
        RefillAdsCount = from.RefillAdsCount;
    }

    /// <summary>
    /// Copies references, not contents: both records then share these lists and objects, and a
    /// later change through one shows in the other.
    /// </summary>
    private void TakeParts(GameData from)
    {
        // Only the list is replaced; the inventory object stays, with its observers.
        Inventory.SellableItems = from.Inventory.SellableItems;
        LampsData = from.LampsData;
        Drill = from.Drill;
        Shovel = from.Shovel;
        Workbench = from.Workbench;
        CollectedItems = from.CollectedItems;
        UnlockedItems = from.UnlockedItems;
        Auctions = from.Auctions;
        TutFinish = from.TutFinish;
        EnergyTickLeftOver = from.EnergyTickLeftOver;
        ClockData = from.ClockData;
        ItemSellTableDatas = from.ItemSellTableDatas;
    }
}
