namespace Brenvik.Game.State;

/// <summary>
/// The player's state and the operations that change it. Each operation ends by notifying the observers of
/// the part that it changed; none of them saves. This file loads and saves, the others go by concern.
/// </summary>
public sealed partial class GameModel : Observable
{
    private readonly SaveFile file = new();
    private GameData? data;

    public bool IsLoaded => data is not null;

    public GameData GameData => data ?? throw new InvalidOperationException("The saved game has not been loaded yet.");

    public Debts Debts { get; } = new();

    public static GameModel Load(GameConfig config)
    {
        var model = new GameModel();
        model.Prepare(config);
        return model;
    }

    public static string GetGameSavePath() => Runtime.Current.Data.Root + SaveFile.Name;

    public void Prepare(GameConfig config) => LoadGameData(config);

    /// <summary>Reads the save, or begins a new game if there is none that can be read.</summary>
    public GameData LoadGameData(GameConfig gameConfig)
    {
        HistoryVersion.CheckVersionHistory(HistoryVersion.Installed);
        data ??= file.Read() is { } stored ? FiniteAmounts.Repair(stored, NewGame(gameConfig)) : NewGame(gameConfig);

        // Early saves tracked only the whole depth.
        if (data.MaxDigDepth == 0 && data.TrackingDigDepth < 0)
            data.MaxDigDepth = data.TrackingDigDepth;

        SaveGame();
        MainHUD.Current?.SetupButtonControl(data);
        return data;
    }

    public void ValidateGameData(GameConfig config)
    {
        if (GameData.PlayerInteractRange == 0)
            GameData.PlayerInteractRange = config.PlayerReachRange;
        if (GameData.CameraRotationSpeed <= 0)
            GameData.CameraRotationSpeed = config.CameraRotationSpeed;
    }

    /// <summary>Works out what the file does not hold.</summary>
    public void ProcessGameData(GameConfig config)
    {
        if (MAXManager.Current is { IsInitFinished: true } ads)
            ads.InitLastTimePlayedShowAds();
        ComputeCapacities(config);
    }

    /// <summary>
    /// The way to save: it first lets those who keep state elsewhere hand it in, and then writes the buried world as well, which
    /// a find taken since its last write has left: apart, a crash would leave that find both buried and in the backpack.
    /// A failure is logged and gives false.
    /// </summary>
    public bool SaveGameData()
    {
        Log.Guard(GameData.OnSave);
        var isSaved = SaveGame();
        if (ObjectSpawnerManager.Current is { } spawner)
            Log.Guard(spawner.SaveImmediate);
        return isSaved;
    }

    /// <summary>Marks a one-time gift as claimed. Mark and gift go to disk together; apart, a crash would grant it twice or lose it.</summary>
    public void SaveClaim(string preferenceKey)
    {
        Preferences.Current.SetBool(preferenceKey, true);
        SaveGameData();
        Preferences.Current.Flush();
    }

    public bool SaveGame() => Debts.WriteAsPaid(GameData, file);

    /// <summary>Whether the last save reached the disk.</summary>
    public bool IsSaved => file.IsWritten;

    /// <summary>Applies the file to the live record, if <paramref name="content"/> is not empty. See <see cref="GameData.LoadCheckPoint"/>.</summary>
    public void LoadSaveGameAgain(string? content)
    {
        if (!string.IsNullOrEmpty(content) && file.Read() is { } stored)
            LoadCheckPointGameData(stored);
    }

    public void LoadCheckPointGameData(GameData? gameDataFromCheckPoint)
    {
        if (data is null)
            return;

        if (gameDataFromCheckPoint is not null)
            data.LoadCheckPoint(gameDataFromCheckPoint);
        RefreshBetteryMax();
        SetChanged();
    }

    private static GameData NewGame(GameConfig config) => new()
    {
        ToiletPaper = { Value = config.PaperToiletDefault },
        HealthCount = { Value = config.HealthDefault },
        LampCount = { Value = config.LampDefault },
        DynamiteCount = { Value = config.DynamiteDefault },
        Fuel = { Value = config.FuelDefault },
        BatteryCount = { Value = WorkBenchConfig.Load().GetLevel(WorkbenchType.Battery, 0).Value },
        Shovel = { UnlockTools = [0] },
        PlayerInteractRange = config.PlayerReachRange,
        RefreshUsed = config.MaxRefresh,
    };

    private void ComputeCapacities(GameConfig config)
    {
        GameData.MaxBattery = BatteryCurLevel().Value;
        GameData.MaxFuel = config.FuelDefault;
    }
}
