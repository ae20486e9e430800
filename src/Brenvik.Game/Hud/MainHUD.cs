/*
 * Wires the on-screen buttons to the managers that carry out their actions, and shows or hides
 * some of them as the game data changes. OnStart subscribes to the inventory, the workbench and
 * the battery count, binds the handlers, and then sets each reading once from the current data.
 * After that OnObjectChanged keeps the order button and the battery display up to date. The
 * remaining public methods let other code switch single buttons or the save indicator on and off.
 */
namespace Brenvik.Game.Hud;

/// <summary>The readings and buttons that stay on screen during play. This file holds its life and its buttons.</summary>
public sealed partial class MainHUD : Singleton<MainHUD>, IObserver
{
    private const float AdCash = 75;

    public MainHUD() => IsPersistence = true;

    public required Widget MoneyResource { get; init; }

    public required Widget GemResource { get; init; }

    public required Widget SkipTiketResource { get; init; }

    public required Widget RectTransformDynamite { get; init; }

    public required Button SpawnLampButton { get; init; }

    public required Button SaveButton { get; init; }

    public required Widget SaveIndicator { get; init; }

    public required Button OrderButton { get; init; }

    public required Button SleepButton { get; init; }

    public required Button BtnDailyGift { get; init; }

    public required Button RewardCashButton { get; init; }

    /// <summary>Marks of the keyed tutorial. The task panel has taken its place, so the HUD lays none of them out.</summary>
    public IndicatorTargetController? IndicatorTargetController { get; init; }

    /// <inheritdoc cref="IndicatorTargetController"/>
    public Widget? JumpHighLight { get; init; }

    /// <inheritdoc cref="IndicatorTargetController"/>
    public Widget? JetpackHighLight { get; init; }

    /// <summary>A quick way to the look speed, from 1 to 4, for this session. The settings have the lasting one.</summary>
    public required Slider RotationSpeedSlider { get; init; }

    public override int CreationOrder => CreationOrders.Foundation;

    public void OnObjectChanged(Observable observable)
    {
        // Of the three objects observed in OnStart, only the inventory bears on the order button;
        // the workbench and the battery count both take the other branch. A further observed
        // object would refresh the battery display too, unless it gets a case of its own.
        if (observable is InventoryData)
            RefreshOrderButton();
        else
            UpdateBatteryUI();
    }

    /// <summary>
    /// A lamp count of 0 hides the lamp button and 1 or more shows it. The drill part is skipped
    /// when the drill is locked or there is no current GameManager.
    /// </summary>
    public void SetupButtonControl(GameData gameData)
    {
        ShowLampButton(gameData.LampCount.Value > 0);
        if (gameData.DrillUnlock)
            GameManager.Current?.PlayerTerravoxController.SetupButtonOnHaveDrill();
    }

    public void ShowLampButton(bool shown) => SpawnLampButton.Active = shown;

    public void SetActiveSaveIndicator(bool isActive) => SaveIndicator.Active = isActive;

    public void ActiveDailyGift(bool isActive) => BtnDailyGift.Active = isActive;

    /// <summary>Shows or hides the sleep button.</summary>
    public void SetActiveButton(bool active)
    {
        // An unchanged state returns before the tween is touched, so a repeated call with true
        // does not interrupt the shrinking that a click starts.
        if (SleepButton.Active == active)
            return;

        // A click shrinks the button to scale 0 without changing Active. A real change of state
        // therefore stops that tween and puts the scale back to 1, or the button could come back
        // too small to see.
        SleepButton.KillTweens();
        SleepButton.Scaled(1).Active = active;
    }

    public void OpenShop() => PopupManager.Open<PopupShop>();

    /// <summary>
    /// The grant of 75 is handed over as a callback, so it is added only when MAXManager runs it.
    /// Without a current manager the click does nothing.
    /// </summary>
    public void WatchAdsForToiletPaper() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.RewardCash, static () => GameManager.Model.IncreasePaperToilet(AdCash));

    protected override void OnStart()
    {
        var data = GameManager.Data;
        this.Observe(data.Inventory, data.Workbench, data.BatteryCount);
        BindButtons();
        BindRotationSpeed(GameManager.Instance.FirstPersonController);
        ActiveDailyGift(!data.IsFirstGameOpen);
        CheckShowFuelWhenUnlockDrill();
        crosshairColor = Crosshair.Color;
        (BatteryGauge.Bar.Max, BatteryGauge.Bar.Value) = (data.MaxBattery, data.BatteryCount.Value);
        UpdateBatteryUI();

        // The threshold is not final until the session has read its remote values.
        RefreshOrderButton();
        // The call above gives the button a state in the meantime; this one corrects it once the
        // session is initialized.
        StartRoutine(async stop =>
        {
            await Wait.Until(static () => GameManager.Instance.IsInitialized, stop);
            RefreshOrderButton();
        });
    }

    private void BindButtons()
    {
        SpawnLampButton.Handler = static () => LampSpawnerManager.Current?.CheckSpawnNewLampAtCenterScreen();
        SaveButton.Handler = static () => PopupManager.Open<PopupManualSave>();
        BtnDailyGift.Handler = static () => PopupDaily.Create();
        SleepButton.Handler = OnClickButtonSleep;
        RewardCashButton.Handler = WatchAdsForToiletPaper;
        BatteryGauge.Button.Handler = BatteryGauge.IconButton.Handler = RefillBattery;
    }

    private void BindRotationSpeed(FirstPersonController body)
    {
        (RotationSpeedSlider.Min, RotationSpeedSlider.Max) = (1, 4);
        // The value is set silently and before the handler is attached, so showing the current
        // speed does not write it back to the body.
        RotationSpeedSlider.SetWithoutNotify(body.RotationSpeed);
        RotationSpeedSlider.Changed += speed => body.RotationSpeed = speed;
    }

    /// <summary>
    /// The threshold is read from GameManager on each call, which is why the same call can give
    /// another answer after initialization.
    /// </summary>
    private void RefreshOrderButton() => OrderButton.Active = GameManager.Instance.CheckSellCount(GameManager.Instance.SellCountToEnableOrder);

    private void OnClickButtonSleep()
    {
        SleepButton.TweenScale(0, 0.2f);
        MapManager.Instance.BedController.OnClickSleepButton();
    }
}
