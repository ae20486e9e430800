namespace Brenvik.Game.Session;

// What the player is given: resources, fuel effects, tools and the daily gift.
public sealed partial class GameManager
{
    private const int DailyRunLength = 7;
    private const int DaysUntilDailyLapses = 10;

    /// <summary>The way in for every reward. Battery, health, fuel and experience are not rewards, and grant nothing.</summary>
    public void AddResourceByType(ResourceType type, int quantity, bool ignoreIncreaseDecreaseObserverChanged = false, string byResource = "")
    {
        switch (type)
        {
            case ResourceType.ToiletPaper:
                GameModel.IncreasePaperToilet(quantity, "", ignoreIncreaseDecreaseObserverChanged);
                break;
            case ResourceType.Lamp:
                GameModel.IncreaseLampCount(quantity);
                break;
            case ResourceType.Dynamite:
                GameModel.IncreaseDynamiteCount(quantity);
                break;
            case ResourceType.FuelBottle or ResourceType.FuelTank or ResourceType.DieselTank:
                GameModel.IncreaseFuelTank(quantity, (FuelType)(type - ResourceType.FuelBottle), byResource);
                break;
            case ResourceType.Dollar:
                GameModel.IncreaseDollar(quantity, "", ignoreIncreaseDecreaseObserverChanged, byResource);
                break;
            case ResourceType.SkipAdsTicket:
                GameModel.IncreaseSkipAdsTicket(quantity, byResource);
                break;
            case ResourceType.OrderStar:
                GameModel.ChangeOrderStar(quantity + (int)GameModel.GameData.OrderStar.Value);
                break;
        }
    }

    public void AddFuel(FuelType type) => GameModel.IncreaseFuelTank(1, type, "");

    public void AddEffect(FuelEffectConfig? config, string method)
    {
        if (config is not null)
            PlayerTerravoxController.AddEffect(new FuelEffect(config, config.Duration), method);
    }

    public void LoadEffect(FuelEffectConfig? config, float duration)
    {
        if (config is not null)
            PlayerTerravoxController.LoadEffect(new FuelEffect(config, duration));
    }

    /// <summary>Gives the player the first drill, and puts every drill that they own within reach.</summary>
    public void AddDrill(bool shouldSave)
    {
        FirebaseManager.MechanicDrillEvent(ReportedPlayTime);
        GameModel.UnlockDrill(0);
        foreach (var drill in GameModel.UnlockDrills)
            PlayerTerravoxController.SpawnModelDrill(drill);
        PlayerTerravoxController.EquipDrill(GameModel.CurDrill);
        if (!shouldSave)
            return;

        GameModel.GameData.DrillUnlock = true;
        MainHUD.Current?.CheckShowFuelWhenUnlockDrill();
        GameModel.SaveGameData();
    }

    /// <summary>Raises the level without telling or saving, and has the drill delivered to the cell.</summary>
    public void BuyDrill()
    {
        GameModel.Workbench.DrillLevel++;
        foreach (var item in Stage.Current.FindAll<PurchasedItem>(includeInactive: true).Where(static item => item.Type == WorkbenchType.Drill))
            item.Node.Active = true;
    }

    public void AddRadar(bool shouldSave)
    {
        FirebaseManager.MechanicDetectorEvent(ReportedPlayTime);
        if (!shouldSave)
            return;

        GameModel.GameData.RadarUnlock = true;
        GameModel.SaveGameData();
    }

    public void ValidateItemUnlock(CollectableItem item)
    {
        if (item is DrillCollectableItem { Model: null })
            item.Init();
    }

    public void CheckInDaily()
    {
        Data.DailyData.LastTimeCheckIn = Time.UtcNow;
        Data.DailyData.ProgressIndex++;
        GameModel.SaveGameData();
    }

    public void ClaimDaily(DailyDayConfig config) => AddResourceByType(config.RewardType, config.Quantity, false, "Daily");

    public void ResetDaily()
    {
        (Data.DailyData.ProgressIndex, Data.DailyData.ConfigUsing) = (0, DailyConfigManager.Load().CodeNameSelectConfig);
        GameModel.SaveGameData();
    }

    /// <summary>Restarts a run of gifts that is over or has lapsed, and offers today's.</summary>
    public void ProcessDailyData()
    {
        var daily = Data.DailyData;
        var days = daily.LastTimeCheckIn == default ? -1 : (Time.UtcNow - daily.LastTimeCheckIn).Days;
        if (daily.LastTimeCheckIn == default)
            daily.LastTimeCheckIn = Time.UtcNow.AddDays(-1);
        if (days > DaysUntilDailyLapses || (days > 0 && daily.ProgressIndex >= DailyRunLength))
            ResetDaily();

        ResolveDailyConfig();
        if (days > 0 && !GameModel.IsFirstGameOpen)
            PopupDaily.Create();
    }

    /// <summary>The table that the run of gifts uses; the gift window needs it before it can show a day.</summary>
    public void ResolveDailyConfig()
    {
        var (daily, tables) = (Data.DailyData, DailyConfigManager.Load());
        var table = daily.ConfigUsing.IsNullOrEmpty() ? tables.CodeNameSelectConfig : daily.ConfigUsing;
        daily.Config = tables.GetConfigDaily(ref table);
        daily.ConfigUsing = table;
    }
}
