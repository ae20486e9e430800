/*
 * Totals the backpack for both ways of selling and carries out either sale. RefreshData recomputes
 * texts, buttons and layout through Init, then reloads the list. Each sale empties the backpack
 * through the model, refreshes the tab and checks whether the sale count has reached the unlock
 * notice. The totals are worked out from the live backpack at each read, so they must be taken
 * before it is cleared.
 */
namespace Brenvik.Game.Economy.Selling;

// The inventory tab. Either of its buttons takes the whole backpack and counts as one sale.
public sealed partial class PopupSellable
{
    public required RecyclingList Scroller { get; init; }

    public required Widget EmptyText { get; init; }

    public required Button BtnQuickSell { get; init; }

    public required Button BtnAuction { get; init; }

    public required Label QuickSellText { get; init; }

    public required Label AuctionText { get; init; }

    /// <summary>The auction's column title, total and button, which are hidden until it unlocks.</summary>
    public required IReadOnlyList<Widget> AuctionParts { get; init; }

    public required Widget HorGroupTitle { get; init; }

    public required Widget HorGroupBottom { get; init; }

    public required Color QuickSellColor { get; init; }

    /// <summary>For as long as quick sell is the only way to sell.</summary>
    public required Color QuickSellHighlightColor { get; init; }

    private static List<CollectionItemData> Backpack => GameManager.Model.Inventory.SellableItems;

    private static float TotalQuickSell => Backpack.Sum(static entry => Lot.Of(entry).QuickSellCash);

    public void RefreshData()
    {
        Init();
        Scroller.Reload(Backpack.Count);
    }

    public void OnSellButton()
    {
        // Kept in a local because the report and the payment both need it, and clearing the
        // backpack changes the property. Auction-only finds add 0.
        var total = TotalQuickSell;
        FirebaseManager.GetMoneyEvent(total, "quick_sell", Hub.ReportedPlayTime);
        GameManager.Model.IncreasePaperToilet(total);
        GameManager.Model.ClearAllSellableItem(isClearAll: false);
        SoundFXID.SOUND_FX_GetCoin.Play();
        RefreshData();
        CheckShowPopupUnlockDrill();
    }

    public void OnAuctionButton()
    {
        // If the auction house turns the lots down, the backpack stays as it is.
        if (!AuctionHouse.PutUp(Backpack))
            return;

        GameManager.Model.ClearAllSellableItem(isClearAll: true);
        RefreshData();
        OnTabClick(SellTab.Auction, hidenTabSell: false);
        CheckShowPopupUnlockDrill();
    }

    private void Init()
    {
        // A backpack holding just auction-only finds has a cash total of 0, so quick sell is
        // disabled and white, while a gem total still fills the auction text and enables that
        // button.
        var (cash, hasAuction) = (TotalQuickSell, Hub.IsAuctionEnable());
        (QuickSellText.Text, AuctionText.Text) = (PriceText.Cash(cash), Lot.AuctionTotalText(Backpack.ConvertAll(Lot.Of)));
        (BtnQuickSell.Interactable, BtnAuction.Interactable) = (cash > 0, AuctionText.Text.Length > 0);
        BtnQuickSell.Color = cash <= 0 ? Color.White : hasAuction ? QuickSellColor : QuickSellHighlightColor;
        EmptyText.Active = Backpack.Count == 0;

        ShowTabs(hidenTabSell: false);
        foreach (var part in AuctionParts)
            part.Active = hasAuction;
        // With the auction's column and button hidden, the wider gap spreads out what is left.
        HorGroupTitle.Spaced(hasAuction ? 140 : 480);
        HorGroupBottom.Spaced(hasAuction ? 198 : 530);
    }

    private void CheckShowPopupUnlockDrill()
    {
        // Tests for equality, so the notice belongs to one count: with a threshold of 3, counts of
        // 2 and 4 both return here. It therefore has to be called after every sale.
        if (GameManager.Data.SellItemCount != Hub.SellCountToEnableToolAndFuel)
            return;

        var notice = PopupManager.Open<PopupNewFeatureUnlock>();
        OnBackBtnClick();
        notice.Init();
        notice.OptionToolAndFuel();
    }
}
