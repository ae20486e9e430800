/*
 * Offers one fuel item at the workbench and applies it as soon as it is obtained. RefreshBtn
 * decides what the card shows: stock comes first, then a free item by ad or ticket, then the
 * price. The click handlers turn away a full tank before anything is spent and test the conditions
 * again. All routes meet in UseFuel, which applies the effect and refreshes every card; before
 * that, a free item raises the shared daily count and a bought one moves its price step.
 */
namespace Brenvik.Game.Economy;

/// <summary>The card of one fuel item, which is used the moment it is had: from stock, for free while the day's allowance lasts, or at a rising price.</summary>
public sealed class FuelStorageItem : StorageCard
{
    private const string Purpose = "workbench recharge drill";

    private PopupUpgrade popup = null!;

    /// <summary>
    /// Set by Setup, which must run before anything else on the card, since the state checks and
    /// handlers all read it.
    /// </summary>
    public FuelConfigData Data { get; private set; } = null!;

    public required AdOrTicket Free { get; init; }

    public required Button BtnUse { get; init; }

    public required Image IconBtnUse { get; init; }

    public required Label TxtAmount { get; init; }

    public required Label TxtWatchAds { get; init; }

    public required Widget ObjOutOfStock { get; init; }

    /// <summary>Takes the place of the price when the day's last step has been bought.</summary>
    public required Widget ObjSoldOut { get; init; }

    public required IReadOnlyList<FuelDesComponent> FuelDesComponents { get; init; }

    /// <summary>
    /// A type with no entry in the saved data counts as none held.
    /// </summary>
    private float Held => GameManager.Data.GetFuelItem(Data.Type)?.Value ?? 0;

    // All cards draw on the one count of free items.
    private bool IsFree => Data.WatchAds && Model.WatchAdsCount < Data.WatchAdsLimit;

    /// <summary>
    /// The index is the next price step to buy: with 3 prices, steps 0 to 2 can be bought and 3
    /// means sold out. Types other than the two tanks have no step here and do not sell out.
    /// </summary>
    private bool IsSoldOut => Data.Type switch
    {
        FuelType.FuelTank => Model.IdxPriceFuelTank >= Data.Prices.Count,
        FuelType.DieselTank => Model.IdxPriceDieselTank >= Data.Prices.Count,
        _ => false,
    };

    public void Setup(FuelConfigData data, PopupUpgrade popupToolStorage)
    {
        (Data, popup) = (data, popupToolStorage);
        BtnBuy.Handler = BtnBuyByGem.Handler = OnBuyBtnClick;
        BtnUse.Handler = OnUseBtnClick;
        // The ad button shares the purchase handler, which chooses the ad itself while IsFree
        // holds; the ticket has its own.
        Free.Bind(OnBuyBtnClick, OnSkipTicketBtnClick);
        IconBtnUse.Sprite = data.Icon;
        Describe(data.Name, data.Description, data.Icon);
        // Zip stops at the shorter list, so lines beyond the card's rows are not shown, and rows
        // without a line keep the state they were built with.
        foreach (var (row, line) in FuelDesComponents.Zip(data.DesFuelDatas))
            (row.HandleFuelDes.Active, row.IconFuel.Sprite, row.TextFuelDes.Text) = (true, line.Icon, line.Des);
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        var isHeld = Held > 0;
        // The price is the last resort. With a limit of 3 and nothing held, a count of 2 still
        // offers a free item and a count of 3 asks for payment. An item without ads is paid for
        // unless it is marked as a reward.
        var isPaid = !isHeld && (Data.WatchAds ? !IsFree : !Data.Reward);
        BtnUse.Active = TxtAmount.Active = isHeld;
        TxtAmount.Text = $"1/{Held}";
        ObjOutOfStock.Active = Data.Type == FuelType.FuelBottle && !isHeld;
        ObjSoldOut.Active = isPaid && IsSoldOut;
        ShowPrice(isPaid && !IsSoldOut, Data.PriceType, Data.Price);

        (TxtWatchAds.Active, TxtWatchAds.Text) = (!isHeld && IsFree && !Data.Reward, $"{Model.WatchAdsCount}/{Data.WatchAdsLimit} Free");
        Free.Show(TxtWatchAds.Active);
        Free.Ticket.Label!.Text = $"{Free.TicketCost} FREE";
    }

    public void OnBuyBtnClick()
    {
        if (RefusesFullTank())
            return;

        // Free comes before paid, so a click does not charge while the allowance lasts. A sold-out
        // item does nothing.
        if (IsFree)
            WatchAd();
        else if (!IsSoldOut)
            Buy();
    }

    public void OnSkipTicketBtnClick()
    {
        // The full tank is tested first and shows its own message; a spent allowance returns
        // silently, before a ticket is taken.
        if (RefusesFullTank() || !IsFree)
            return;

        if (Free.TrySpend(Purpose))
            TakeFree("ticket");
        else
            Till.Refuse("Not Enought Ticket!");
    }

    public void OnUseBtnClick()
    {
        if (!RefusesFullTank() && Held > 0)
            UseFuel("");
    }

    /// <summary>
    /// Tells the player as well as answering, so callers only have to return. They call it first,
    /// so that no ad, ticket or money goes on fuel that would not fit.
    /// </summary>
    private static bool RefusesFullTank()
    {
        if (Model.IsFullFuel)
            Till.Refuse("Fuel Full!");
        return Model.IsFullFuel;
    }

    private void WatchAd()
    {
        if (Data.Type == FuelType.FuelTank)
            FirebaseManager.PlacementRewardAds = PlacementRewardAds.FuelTank;
        // The allowance and the fuel change only when the callback runs, not when the ad is
        // requested. Without an ad manager, nothing happens.
        MAXManager.Current?.ShowRewardedVideo(() => TakeFree("ads"));
    }

    private void TakeFree(string method)
    {
        // Raised before UseFuel, whose refresh then shows the new count on all cards. A ticket
        // uses up the allowance just as an ad does.
        Model.IncreaseWatchAdsCount();
        UseFuel(method);
    }

    private void Buy()
    {
        var isGems = Data.PriceType == ResourceType.Dollar;
        if (!Till.TryPay(Data.PriceType, Data.Price, Purpose))
        {
            Till.Refuse(isGems ? "Not Enought Gem!" : "Not Enought Money!");
            return;
        }

        // Follows the payment, so a refusal leaves the step alone, and precedes the refresh in
        // UseFuel. Buying the last of 3 steps moves the index from 2 to 3, and the card comes back
        // as sold out.
        IncreasePrice();
        UseFuel(isGems ? "gem" : "gold");
    }

    private void IncreasePrice()
    {
        if (Data.Type == FuelType.FuelTank)
            Model.IncreasePriceFuelTank();
        else if (Data.Type == FuelType.DieselTank)
            Model.IncreasePriceDieselTank();
    }

    /// <param name="method">How it was come by; empty for one from stock, which was reported when it arrived.</param>
    private void UseFuel(string method)
    {
        if (method != "")
            FirebaseManager.GetFuelEvent($"{Data.Type}", method, MathF.Abs(Model.MaxDigDepth));
        Model.DecreaseFuelTank(1, Data.Type);
        GameManager.Instance.AddEffect(Data.Effect, "workbench");
        popup.RefreshItems();
    }
}

/// <summary>One line of a fuel card's description.</summary>
public sealed record FuelDesComponent(Widget HandleFuelDes, Image IconFuel, Label TextFuelDes);
