namespace Brenvik.Playtests;

// Spending at the workbench and in the shop.
public sealed partial class Bot
{
    /// <summary>Walks to the workbench, unless its popup is open already, and turns to the tab of that name.</summary>
    public PopupUpgrade OpenWorkbench(string tab = "Workbench")
    {
        if (Popup<PopupUpgrade>() is null)
            Use(GameManager.Instance.Workbench.Node);
        var popup = WaitForPopup<PopupUpgrade>();
        Click(popup.Tabs.Single(candidate => candidate.Header == tab).Button);
        return popup;
    }

    /// <summary>Also sits through the ad that may follow.</summary>
    public void CloseWorkbench()
    {
        Press(Key.Escape);
        WaitUntil(() => Popup<PopupUpgrade>() is null);
        if (Runtime.IsSuspended)
            CloseAd();
    }

    public UIUpgradeItem UpgradeRow(WorkbenchType type) => OpenWorkbench().Node.GetAllInChildren<UIUpgradeItem>().Single(row => row.Type == type);

    /// <summary>Buys the next level at the workbench, which it leaves open. False when there is none, or it costs too much.</summary>
    public bool BuyUpgrade(WorkbenchType type) => ClickIfEnabled(UpgradeRow(type).BtnPrice);

    /// <summary>Buys a lamp, a charge of dynamite, or a refill of battery or health, in the manner of <see cref="BuyUpgrade"/>.</summary>
    public bool BuySupply(ResourceType type) => ClickIfEnabled(OpenWorkbench().Node.GetAllInChildren<UISideItem>().Single(row => row.Type == type).BtnPrice);

    public DrillStorageItem DrillCard(int id) => OpenWorkbench("Tools").RootDrill.GetAllInChildren<DrillStorageItem>()[id];

    public FuelStorageItem FuelCard(FuelType type) => OpenWorkbench("Fuel").RootFuel.GetAllInChildren<FuelStorageItem>().Single(card => card.Data.Type == type);

    /// <summary>In the open shop, scrolls to a row and clicks its price or its ad button.</summary>
    public void TakeShopOffer(string itemName)
    {
        var list = WaitForPopup<PopupShop>().Scroller;
        ShopItemCellView? Cell() => list.GetAllInChildren<ShopItemCellView>().Find(cell => cell.Row?.ItemName == itemName);
        var place = ShopConfig.Load().Items.FindIndex(row => row.ItemName == itemName) / ShopGridCellView.CellsPerLine * list.CellSize;
        WaitUntil(() => Cell() is not null, 5, () =>
        {
            Runtime.Input.PostPointer(list.ScreenRect.Centre);
            Runtime.Input.PostWheel(place < list.Offset ? 1 : -1);
        }, $"to find {itemName} in the shop");
        Click(Cell()!.AdButton.Active ? Cell()!.AdButton : Cell()!.GemButton);
    }

    private bool ClickIfEnabled(Button button)
    {
        if (!button.Interactable)
            return false;

        Click(button);
        return true;
    }
}
