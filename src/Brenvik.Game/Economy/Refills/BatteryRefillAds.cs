namespace Brenvik.Game.Economy;

/// <summary>The HUD's call to recharge, for when the battery is all but flat.</summary>
public sealed class BatteryRefillAds : Singleton<BatteryRefillAds>, IObserver
{
    private const float LowShare = 0.05f;

    public required AdOrTicket Buttons { get; init; }

    public required Widget HandleVFXLowResource { get; init; }

    public required Label TxtSkipAdsTicketCost { get; init; }

    /// <summary>Offers a full battery for gems, and for an ad or, to a player who has one, a ticket.</summary>
    public static void RefillPopup() => PopupRewardAds.Create(null, AdOrTicket.HoldsTicket ? RefillByTicketSkipAds : RefillByAds, "recharge energy");

    public static void RefillByAds() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.BatteryOnTheFly, static () => Recharge("reward_ads"));

    /// <summary>The offer has taken the ticket already.</summary>
    public static void RefillByTicketSkipAds() => Recharge("skip_ads_ticket");

    /// <summary>Fills the battery, and reports how that was paid for.</summary>
    public static void Recharge(string method)
    {
        FirebaseManager.RechargeEnergyEvent(method);
        GameManager.Model.FillBattery();
    }

    public void OnObjectChanged(Observable observable) => Show(GameManager.Model.BatteryCount / GameManager.Data.MaxBattery <= LowShare);

    protected override void OnStart()
    {
        Buttons.Bind(RefillPopup, RefillPopup);
        TxtSkipAdsTicketCost.Text = $"{Buttons.TicketCost} ";

        // A session opens with the call only if the battery is as good as empty; the share counts from its first change.
        Show(GameManager.Model.BatteryCount <= LowShare);
        this.Observe(GameManager.Data.BatteryCount, GameManager.Data.SkipAdsTicket);
    }

    private void Show(bool isLow)
    {
        HandleVFXLowResource.Active = isLow;
        Buttons.Show(isLow);
    }
}
