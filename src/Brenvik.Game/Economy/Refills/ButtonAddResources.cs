/*
 * Shows a refuel button while the tank is nearly empty and turns a click into an offer in
 * PopupRewardAds. Changes to fuel, tickets or gems run UpdateButton; a click or the player
 * controller's OpenRefillFuelPopup event runs OnButtonClick. While RefillAdsCount is below its
 * limit the offer is an ad or a ticket, after that a gem price looked up by RefillPriceCount. A
 * refill that goes through ends in Refill, whichever way it was paid.
 */
namespace Brenvik.Game.Economy;

/// <summary>The HUD's emergency refuelling: free a few times a day, for an ad or a ticket, and then for ever more gems.</summary>
public sealed class ButtonAddResources : Component, IObserver
{
    private const float LowShare = 0.05f;
    private const string FuelName = "FuelEmergency";
    private const string Purpose = "recharge drill";

    public required Button Button { get; init; }

    public required Widget HandleVFXLowResource { get; init; }

    // The marks of what the next refill costs.
    public required Widget Ads { get; init; }

    public required Widget TicketAds { get; init; }

    public required Widget Dollar { get; init; }

    private static GameData Data => GameManager.Data;

    private static bool IsFree => Data.RefillAdsCount < AdsRefillConfig.Instance.WatchAdsLimit;

    private static float PriceValue => AdsRefillConfig.Instance.GetPrice(Data.RefillPriceCount);

    public void OnObjectChanged(Observable observable) => UpdateButton();

    public void UpdateButton()
    {
        // With a MaxFuel of 100, 4 left is a share of 0.04 and shows the button; 6 left is 0.06
        // and hides it.
        Button.Active = HandleVFXLowResource.Active = Data.Fuel.Value / Data.MaxFuel <= LowShare;
        Ads.Active = IsFree && !AdOrTicket.HoldsTicket;
        TicketAds.Active = IsFree && AdOrTicket.HoldsTicket;
        Dollar.Active = !IsFree && PriceValue <= Data.Dollar.Value;
    }

    public void OnButtonClick()
    {
        UpdateButton();
        var offer = IsFree
            ? PopupRewardAds.Create(null, AdOrTicket.HoldsTicket ? static () => RefillFree("ticket") : WatchAds, Purpose)
            : PopupRewardAds.Create(Buy, null, Purpose);
        // Null while another offer is open. ShowFuel must come after Create, which has put the
        // battery's price on the gem button.
        offer?.ShowFuel(PriceValue);
    }

    protected override void OnStart()
    {
        this.Observe(Data.Fuel, Data.SkipAdsTicket, Data.Dollar);
        Button.Handler = OnButtonClick;
        GameManager.Instance.PlayerTerravoxController.OpenRefillFuelPopup += OnButtonClick;
        UpdateButton();
    }

    private static void WatchAds() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.FuelOnTheFly, static () => RefillFree("ads"));

    /// <summary>
    /// Charges nothing itself: by now the ad has paid, or the popup has spent the ticket.
    /// </summary>
    private static void RefillFree(string method)
    {
        Data.RefillAdsCount++;
        Refill(method);
    }

    private static void Buy()
    {
        if (!GameManager.Model.TryConsumeDollar(PriceValue, Purpose))
        {
            PopupGoToShop.Create();
            return;
        }

        // Raised after the payment, since PriceValue is looked up by this count.
        Data.RefillPriceCount++;
        Refill("gem");
    }

    private static void Refill(string method)
    {
        FirebaseManager.GetFuelEvent(FuelName, method, MathF.Abs(Data.MaxDigDepth));
        GameManager.Model.UseFuelItem((int)Data.MaxFuel, FuelName, "emergency");
    }
}
