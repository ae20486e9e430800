namespace Brenvik.Game.Hud;

// The battery and the fuel.
public sealed partial class MainHUD
{
    public required BatteryGauge Battery { get; init; }

    public required Widget FuelBar { get; init; }

    public required Widget FuelValue { get; init; }

    public required Widget InfiniteFuelImage { get; init; }

    /// <summary>Pulses, with its sparks, for as long as it is shown.</summary>
    public required Widget DieselGlow { get; init; }

    /// <inheritdoc cref="DieselGlow"/>
    public required Widget InfiniteFuelGlow { get; init; }

    public void UpdateBatteryUI() => Battery.Show(GameManager.Model.BatteryCount, GameManager.Data.MaxBattery);

    /// <summary>Offers a full battery for an ad or, to a player who has one, for a ticket.</summary>
    public void RefillBattery() =>
        PopupRewardAds.Create(null, GameManager.Model.SkipAdsTicket > 0 ? static () => Recharge("skip_ads_ticket") : RefillByAds, "recharge energy");

    public void RefillByAds() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.BatteryOnTheFly, static () => Recharge("reward_ads"));

    public void CheckShowFuelWhenUnlockDrill() => FuelBar.Active |= GameManager.Data.DrillUnlock;

    public void ActiveInfinityEffectFuel(bool isActive) => (InfiniteFuelImage.Active, FuelValue.Active) = (isActive, !isActive);

    public void ActiveEffectFuelDiasenUI(bool isActive) => DieselGlow.Active = isActive;

    public void ActiveEffectFuelInfinityUI(bool isActive)
    {
        ActiveInfinityEffectFuel(isActive);
        InfiniteFuelGlow.Active = isActive;
    }

    private static void Recharge(string method)
    {
        FirebaseManager.RechargeEnergyEvent(method);
        GameManager.Model.SetBattery((int)GameManager.Model.BatteryCurLevel().Value);
    }
}
