namespace Brenvik.Game.Session;

/// <summary>
/// The hub of the game scene: it owns the player's state, starts and saves the session, and is how the
/// features reach one another. This file holds its life; the others go by concern.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const float PlayTimeReportInterval = 60;

    private float countTimeCheckTrackingPlayedTime = PlayTimeReportInterval;
    private float countDownToCheckPerSecond;
    private float sessionStartTime;

    /// <summary>The player's state in the running session.</summary>
    public static GameModel Model => Instance.GameModel;

    /// <inheritdoc cref="Model"/>
    public static GameData Data => Model.GameData;

    public required Camera MainCamera { get; init; }

    public required PlayerTerravoxController PlayerTerravoxController { get; init; }

    public required FirstPersonController FirstPersonController { get; init; }

    public required Node BlobShadow { get; init; }

    public required WorkbenchController Workbench { get; init; }

    public required ComputerController Computer { get; init; }

    public required ChargingStationController RechargeStation { get; init; }

    public required SaveManager SaveManager { get; init; }

    /// <summary>Empty until the hub has been created.</summary>
    public GameModel GameModel { get; private set; } = new();

    public GameConfig GameConfig => field ??= GameConfig.Load();

    public bool IsInitialized { get; private set; }

    /// <summary>Whether this session is the first of its UTC day. It stays true after the day's resets have been applied.</summary>
    public bool StartedOnNewDay { get; private set; }

    /// <summary>Set from the catch until the player has chosen what to do. Quitting meanwhile is giving up.</summary>
    public bool IsGameOver { get; set; }

    /// <summary>Seconds of game time over all sessions.</summary>
    public float PlayedTime => GameModel.IsLoaded ? GameModel.GameData.PlayedTime + Time.Scaled - sessionStartTime : 0;

    /// <summary>The play time that analytics and the ad gate go by. It counts the saved part of this session twice.</summary>
    public float ReportedPlayTime => GameModel.GameData.PlayedTime + Time.Scaled;

    public override int CreationOrder => CreationOrders.Session;

    public void SetStatusGameOver(bool isGameOver) => IsGameOver = isGameOver;

    public void TryShowBanner() => MAXManager.Current?.ShowBanner();

    protected override void OnCreate()
    {
        base.OnCreate();
        (Runtime.Current.Display.TargetFrameRate, Runtime.Current.Display.VerticalSync) = (60, false);
        LoadConfigs();
        LoadGame();
        SoundManager.Current?.PlayMusic(SoundMusicID.BGM_MainPlay);
    }

    protected override void OnStart() => StartSession().Forget();

    protected override void OnUpdate()
    {
        TrackingPlayedTime();
        CountDownCheckPerSecond();
        if (IsInitialized)
        {
            ProcessAuctionData();
            TellIfUnsaved();
        }
    }

    private static void LoadConfigs() => ConfigManager.Instance.Initialize();

    private void LoadGame()
    {
        GameModel = GameModel.Load(GameConfig);
        GameModel.ValidateGameData(GameConfig);
        GameModel.ProcessGameData(GameConfig);
        GameModel.GameData.LoadOrders();
        StartedOnNewDay = GameModel.IsNewDay();
    }

    private async Task StartSession()
    {
        await Wait.Until(static () => PoolManager.Instance.IsInitialized, Lifetime);
        SoundManager.Current?.PlayMusic(SoundMusicID.BGM_MainPlay);
        FirebaseManager.ClearLastEvent();
        InitSettings();
        sessionStartTime = Time.Scaled;
        lastAutoSaveTime = lastManualSave = PlayedTime;
        ReadTuning();

        FirebaseManager.Current?.SetUserProperties("user_alias", GameModel.UserAlias);
        if (StartedOnNewDay)
            BeginNewDay();
        FirebaseManager.Current?.SetUserProperties("gamer_age", $"{GameModel.CurGamerAge}");

        // Before the flag goes, because the gift is not offered on the very first opening.
        Log.Guard(ProcessDailyData);
        GameModel.SetFirstGameOpen();
        Log.Guard(ProcessAfterLoadStartGame);

        await Wait.Until(static () => ClockManager.Current is { IsInitialized: true }, Lifetime);
        IsInitialized = true;
    }

    private void BeginNewDay()
    {
        GameModel.SetNewDailyTime();
        GameModel.AddGamerAge(1);
        GameModel.ResetPriceFuelTank();
        GameModel.ResetPriceDieselTank();
        GameModel.ResetWatchAdsCount();
    }

    private void ProcessAfterLoadStartGame()
    {
        GameModel.IsOutOfBattery = GameModel.BatteryCount < 1;
        PlayerTerravoxController.SetTakingShovel(Data.IsTakingShovel);
        MapManager.Instance.BedController.Init(isHidingShovel: !Data.IsTakingShovel);
        TryShowBanner();
    }

    private void TrackingPlayedTime()
    {
        countTimeCheckTrackingPlayedTime -= Time.Delta;
        if (countTimeCheckTrackingPlayedTime > 0 || FirebaseManager.Current is not { } analytics)
            return;

        analytics.SetUserProperties("dig_stats_playtime", $"{(int)(PlayedTime / 60)}");
        countTimeCheckTrackingPlayedTime = PlayTimeReportInterval;
    }

    private void CountDownCheckPerSecond()
    {
        countDownToCheckPerSecond += Time.RealDelta;
        if (countDownToCheckPerSecond < 1)
            return;

        countDownToCheckPerSecond = 0;
        if (MAXManager.Current is { IsShowBannerFirstTime: false })
            TryShowBanner();
        if (IsInitialized)
            CheckIndicatorSaveGame();
    }
}
