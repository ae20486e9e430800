namespace Brenvik.Game.Hud;

// The battery and the fuel.
public sealed partial class MainHUD
{
    public required BatteryGauge BatteryGauge { get; init; }

    /// <summary>The charge that the gauge shows.</summary>
    public float Battery => GameManager.Model.BatteryCount;

    public required Widget FuelBar { get; init; }

    public required Widget FuelValue { get; init; }

    public required Widget InfiniteFuelImage { get; init; }

    /// <summary>Pulses, with its sparks, for as long as it is shown.</summary>
    public required Widget DieselGlow { get; init; }

    /// <inheritdoc cref="DieselGlow"/>
    public required Widget InfiniteFuelGlow { get; init; }

    public void UpdateBatteryUI() => BatteryGauge.Show(Battery, GameManager.Data.MaxBattery);

    public void RefillBattery() => BatteryRefillAds.RefillPopup();

    public void CheckShowFuelWhenUnlockDrill() => FuelBar.Active |= GameManager.Data.DrillUnlock;

    public void ActiveInfinityEffectFuel(bool isActive) => (InfiniteFuelImage.Active, FuelValue.Active) = (isActive, !isActive);

    public void ActiveEffectFuelDiasenUI(bool isActive) => DieselGlow.Active = isActive;

    public void ActiveEffectFuelInfinityUI(bool isActive)
    {
        ActiveInfinityEffectFuel(isActive);
        InfiniteFuelGlow.Active = isActive;
    }
}
