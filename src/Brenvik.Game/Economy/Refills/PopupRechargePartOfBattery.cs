/*
 * Prices the missing charge when the popup opens and keeps the result in two fields, which the
 * label, the pay button and the sale share. Paying in toilet paper buys batteryCanRecharge; an ad
 * or a ticket goes through RechargeFullBattery instead. CalculatePrice must run before
 * UpdateUIData, which just prints the fields.
 */
namespace Brenvik.Game.Economy;

/// <summary>Sells as much of the missing charge as the player can pay for, or all of it for an ad or a ticket.</summary>
public sealed class PopupRechargePartOfBattery : DigBlockingPopup
{
    private int rechargeMoney;
    private int batteryCanRecharge;

    public required Label Content { get; init; }

    public required Button BtnPay { get; init; }

    public required AdOrTicket Free { get; init; }

    private static GameModel Model => GameManager.Model;

    public void CalculateAndUpdate()
    {
        CalculatePrice();
        UpdateUIData();
    }

    public void CalculatePrice()
    {
        var capacity = Model.BatteryCurLevel().Value;
        var missing = capacity - Model.BatteryCount;
        var priceToRechargeFull = (1 - Model.BatteryCount / capacity) * GameManager.Instance.GameConfig.ItemPrices.GetValueOrDefault(ResourceType.Battery);
        rechargeMoney = Math.Min((int)Model.CurToiletPaper, Scalar.CeilToInt(priceToRechargeFull));
        // With a capacity of 100, 50 left and a full price of 7, the missing half costs 3.5. A
        // player with 4 or more pays 4 and gets 50; one with 1 pays 1 and gets 14.3, rounded up to
        // 15. The comparison keeps the rounded-up 4 from buying more than is missing, and a full
        // battery from dividing zero by zero.
        batteryCanRecharge = Scalar.CeilToInt(rechargeMoney >= priceToRechargeFull ? missing : rechargeMoney / priceToRechargeFull * missing);
    }

    public void UpdateUIData()
    {
        Content.Text = $"+ {batteryCanRecharge}";
        BtnPay.Label!.Text = $"{rechargeMoney}<sprite name=icon_cash_button>";
        Free.Show();
    }

    public void RechargePartOfBattery()
    {
        if (IsClosing)
            return;

        // Copied before paying, so that a recalculation set off by the payment cannot change what
        // was bought.
        var charge = batteryCanRecharge;
        if (rechargeMoney <= 0 || !Till.TryCharge(rechargeMoney, $"buy_{ResourceType.Battery}"))
        {
            PopupGoToShop.Create();
            return;
        }

        FirebaseManager.RechargeEnergyEvent("RechargingStation");
        Model.IncreaseBattery(charge);
        OnBackBtnClick();
    }

    public void RechargeAds()
    {
        // The popup closes without waiting for the ad; the reward callback is static and needs
        // nothing from it.
        MAXManager.Current?.OfferRewarded(PlacementRewardAds.PopupRechargePartOfBattery, RechargeFullBattery);
        OnBackBtnClick();
    }

    public void OnTicketSkipAds()
    {
        // IsClosing is tested first, so a second click during closing spends no further ticket.
        if (IsClosing || !Free.TrySpend("recharge_part_of_battery"))
            return;

        RechargeFullBattery();
        OnBackBtnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Priced once, as it opens: what it offers is what it charges.
        CalculateAndUpdate();
        BtnPay.Handler = RechargePartOfBattery;
        Free.Bind(RechargeAds, OnTicketSkipAds);
        Free.LabelTicket("Make it happen");
    }

    private static void RechargeFullBattery() => BatteryRefillAds.Recharge(nameof(PopupRechargePartOfBattery));
}
