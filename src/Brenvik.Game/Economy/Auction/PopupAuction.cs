/*
 * Lists the running auctions with their combined pay, and lets the player bring their ends nearer
 * with an ad or a ticket. OnCreate wires the buttons and the cells; while enabled, the tab redraws
 * through RefreshData whenever the game manager signals a change. Both buttons lead to Auction,
 * which shortens the auctions through AuctionHouse and then redraws.
 */
namespace Brenvik.Game.Economy.Auction;

/// <summary>The computer's tab of running auctions, where an ad or a ticket shortens the wait.</summary>
public sealed class PopupAuction : Component
{
    private const float SecondsUntilNextAd = 1;

    public required RecyclingList Scroller { get; init; }

    public required Widget EmptyText { get; init; }

    public required Widget TotalGroup { get; init; }

    public required Label AuctionPriceText { get; init; }

    public required Label TimeAndEarnText { get; init; }

    public required AdOrTicket Skip { get; init; }

    private static bool HasAuctions => AuctionHouse.Running.Count > 0;

    public void RefreshData()
    {
        AuctionPriceText.Text = Lot.AuctionTotalText(AuctionHouse.Running.ConvertAll(Lot.Of));
        TimeAndEarnText.Text = HasAuctions ? AuctionHouse.GetStrTimeAndEarn() : "";
        (EmptyText.Active, TotalGroup.Active) = (!HasAuctions, HasAuctions);
        InitWatchAdsBtns();
        // Cells look up their auction by index when filled, so the count must be renewed after a
        // change to the list.
        Scroller.Reload(AuctionHouse.Running.Count);
    }

    public void OnWatchAdsBtnClick() => MAXManager.Current?.OfferRewarded(PlacementRewardAds.Auction, Auction);

    public void OnSkipAdsTicketBtnClick()
    {
        if (Skip.TrySpend("auction"))
            Auction();
    }

    protected override void OnCreate()
    {
        Skip.Bind(OnWatchAdsBtnClick, OnSkipAdsTicketBtnClick);
        Skip.LabelTicket("Skip");
        Scroller.FillCell = static (cell, index) => cell.Require<UIAuctionItem>().Setup(AuctionHouse.Running[index]);
    }

    protected override void OnEnable()
    {
        GameManager.Instance.OnAuctionDataChanged += RefreshData;
        GameManager.Instance.OnAuctionTotalCacularDataChanged += RefreshData;
        RefreshData();
    }

    protected override void OnDisable()
    {
        // Undoes OnEnable, or a reopened tab would refresh twice per event. The manager may
        // already be gone here.
        GameManager.Current?.OnAuctionDataChanged -= RefreshData;
        GameManager.Current?.OnAuctionTotalCacularDataChanged -= RefreshData;
    }

    private void Auction()
    {
        AuctionHouse.Skip();
        RefreshData();
        // Ad readiness is read only when the buttons are set up, so this second look picks up an
        // ad that was not ready right after the skip.
        this.DoAction(InitWatchAdsBtns, SecondsUntilNextAd);
    }

    private void InitWatchAdsBtns()
    {
        Skip.Show();
        Skip.Ticket.Interactable = HasAuctions;
        Skip.Ad.Interactable = HasAuctions && MAXManager.Current?.IsRewardedReady() == true;
    }
}
