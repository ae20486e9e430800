namespace Brenvik.Game.Economy;

/// <summary>Offers a refill for gems, an ad or a ticket. It opens as the battery's offer, which it can sell by itself.</summary>
public sealed class PopupRewardAds : PopupBase
{
    private Action? normalCallback;
    private Action? adsCallback;
    private string rewardAdsType = "";

    public static bool IsShowRewardAds => PopupManager.Instance.ActivePopups.Any(static popup => popup is PopupRewardAds { IsClosing: false });

    public required Label Header { get; init; }

    public required Widget BatteryContent { get; init; }

    public required Widget FuelContent { get; init; }

    public required Button BtnNormal { get; init; }

    public required AdOrTicket Free { get; init; }

    /// <summary>The gems that a full battery costs.</summary>
    public required int Price { get; init; }

    /// <summary>Null while another offer is open.</summary>
    /// <param name="onNormal">Takes the place of the battery's sale, and takes its own payment.</param>
    /// <param name="onAds">Runs for the ad button, where it has to show the ad, or once a ticket has been spent.</param>
    /// <param name="rewardAdsType">What a ticket is reported as spent on.</param>
    public static PopupRewardAds? Create(Action? onNormal, Action? onAds, string rewardAdsType)
    {
        if (IsShowRewardAds)
            return null;

        var popup = PopupManager.Open<PopupRewardAds>();
        popup.Init(onNormal, onAds, rewardAdsType);
        return popup;
    }

    /// <summary>Makes it the fuel's offer, in which gems buy nothing but the opener's own refill.</summary>
    public void ShowFuel(float price)
    {
        (Header.Text, BatteryContent.Active, FuelContent.Active) = ("Refuel", false, true);
        (BtnNormal.Active, BtnNormal.Interactable) = (normalCallback is not null, true);
        SetPrice(price);
    }

    public void OnNormal() => Choose(normalCallback ?? BuyBattery);

    public void OnAds() => Choose(adsCallback);

    public void OnTicketSkipAds()
    {
        if (!IsClosing && adsCallback is not null && Free.TrySpend(rewardAdsType))
            Choose(adsCallback);
    }

    private void Init(Action? onNormal, Action? onAds, string label)
    {
        (normalCallback, adsCallback, rewardAdsType) = (onNormal, onAds, label);
        SetPrice(Price);
        (BtnNormal.Handler, BtnNormal.Interactable) = (OnNormal, GameManager.Model.CurDollar > Price);
        Free.Bind(OnAds, OnTicketSkipAds);
        Free.Show(onAds is not null);
        Free.LabelTicket("Recharge");
    }

    private void SetPrice(float value) => BtnNormal.Label!.Text = $"<sprite name=icon_gem> {value:0}";

    private void Choose(Action? choice)
    {
        if (IsClosing)
            return;

        choice?.Invoke();
        OnBackBtnClick();
    }

    private void BuyBattery()
    {
        if (GameManager.Model.TryConsumeDollar(Price, ""))
            GameManager.Model.FillBattery();
    }
}
