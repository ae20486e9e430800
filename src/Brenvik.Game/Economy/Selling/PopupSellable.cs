/*
 * Opens the cell computer's window on a tab, switches between orders, backpack and auction, and
 * closes it again. Callers go through Open, which sets the visible buttons and then the tab, while
 * OnEnable picks a default tab of its own. Both paths, and the tab buttons, end in
 * ActiveTabContent, which changes CurrentTab, the title, the toggle and the content together and
 * refreshes what the tab shows. SellTab's numeric values index both widget lists, so the lists and
 * the enum have to keep one order.
 */
namespace Brenvik.Game.Economy.Selling;

/// <summary>
/// The values are list positions (Order 0, Inventory 1, Auction 2), and the names are shown to the
/// player as the window's title, so reordering or renaming a member changes the interface.
/// </summary>
public enum SellTab
{
    Order,
    Inventory,
    Auction,
}

/// <summary>The cell computer's window. This file holds its tabs and its closing; selling the backpack is in the other.</summary>
public sealed partial class PopupSellable : PopupBase
{
    public const string PopupName = "PopupSellItems";

    public required Label TextTitle { get; init; }

    /// <summary>In the order of <see cref="SellTab"/>.</summary>
    public required IReadOnlyList<Toggle> BtnTabs { get; init; }

    /// <inheritdoc cref="BtnTabs"/>
    public required IReadOnlyList<Widget> Tabs { get; init; }

    public required TabNotice AuctionNotice { get; init; }

    public required TabNotice OrderNotice { get; init; }

    public required PopupAuction PopupAuction { get; init; }

    public required OrderPopup PopupOrder { get; init; }

    public SellTab CurrentTab { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    /// <param name="hidenTabSell">Leaves only the order board, for a player who is not at the computer.</param>
    public static PopupSellable Open(SellTab tab, bool hidenTabSell = false)
    {
        var popup = PopupManager.Open<PopupSellable>(PopupName);
        popup.OnTabClick(tab, hidenTabSell);
        return popup;
    }

    /// <summary>
    /// The tab is not compared with the buttons that ShowTabs leaves visible, so the caller passes
    /// one that fits, such as Order when hidenTabSell is true.
    /// </summary>
    public void OnTabClick(SellTab id, bool hidenTabSell)
    {
        // This has to come first: TabNotice.Dismiss clears its preference only while the badge is
        // active, and ShowTabs is what activates it. In the other order, the badge could appear on
        // the tab that was just opened and come back next time.
        ShowTabs(hidenTabSell);
        ActiveTabContent(id);
    }

    public void ActiveTabContent(SellTab id)
    {
        (CurrentTab, TextTitle.Text) = (id, $"{id}");
        // Set without notifying, because the toggle's handler is this same method.
        BtnTabs[(int)id].SetWithoutNotify(true);
        foreach (var (index, content) in Tabs.Index())
            content.Active = index == (int)id;

        switch (id)
        {
            case SellTab.Order:
                OrderNotice.Dismiss();
                if (OrderManager.IsUnlocked && !OrderManager.Instance.IsClickButtonUI)
                    OrderManager.Instance.ReloadPopup(canInteract: true, PopupOrder);
                break;
            case SellTab.Inventory:
                RefreshData();
                break;
            case SellTab.Auction:
                AuctionNotice.Dismiss();
                PopupAuction.RefreshData();
                break;
        }
    }

    public override void OnBackBtnClick()
    {
        // A second press while the window is closing must not reset the computer, show another ad
        // or play the sound again.
        if (IsClosing)
            return;

        Hub.Computer.ResetInteract();
        // With no ad manager the pattern fails, and the window closes without an ad.
        if (MAXManager.Current is { } ads && ads.IsInterstitialSellItem())
            ads.ShowInterstitial();
        SoundFXID.SOUND_FX_Close_shop.Play();
        OrderManager.Instance.ClosePopup();
        base.OnBackBtnClick();
    }

    protected override void OnCreate()
    {
        (BtnQuickSell.Handler, BtnAuction.Handler) = (OnSellButton, OnAuctionButton);
        Scroller.FillCell = static (cell, index) => cell.Require<UISellItem>().Setup(Backpack[index]);
        foreach (var tab in Enum.GetValues<SellTab>())
            BtnTabs[(int)tab].Handler = () => ActiveTabContent(tab);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundFXID.SOUND_FX_Open_shop.Play();
        Init();
        // One open order is enough to start on the order board; with none, the backpack comes up.
        ActiveTabContent(OrderManager.Instance.OpenOrders.Any() ? SellTab.Order : SellTab.Inventory);
    }

    /// <summary>
    /// With hidenTabSell true, only the order button can remain, and that one still depends on the
    /// orders being unlocked. With it false, the backpack is offered and the auction follows its
    /// own switch.
    /// </summary>
    private void ShowTabs(bool hidenTabSell)
    {
        BtnTabs[(int)SellTab.Order].Active = OrderManager.IsUnlocked;
        BtnTabs[(int)SellTab.Inventory].Active = !hidenTabSell;
        BtnTabs[(int)SellTab.Auction].Active = !hidenTabSell && Hub.IsAuctionEnable();
        OrderNotice.Show();
        AuctionNotice.Show();
    }
}
