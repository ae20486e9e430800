namespace Brenvik.Playtests;

// Selling at the cell's computer.
public sealed partial class Bot
{
    /// <summary>For a prepared save: a stack in the backpack, which only the auction takes if it has a price in gems.</summary>
    public static CollectionItemData Stack(CollectionItemType type, int count, float gems = 0) =>
        new() { ItemType = type, Value = count, Size = 1, AuctionOnly = gems > 0, PriceGem = gems };

    public PopupSellable OpenComputer()
    {
        Use(GameManager.Instance.Computer.Node);
        return WaitForPopup<PopupSellable>();
    }

    /// <summary>Dismisses the notice and the ad that a sale may have brought up, and the computer itself.</summary>
    public void LeaveComputer() => WaitUntil(() => !Runtime.IsSuspended && Popup<PopupNewFeatureUnlock>() is null && Popup<PopupSellable>() is null, 20, () =>
    {
        if (Runtime.IsSuspended)
            CloseAd();
        else
            Press(Key.Escape);
    }, "to get away from the computer");

    /// <summary>Walks to the computer, sells all that it takes and leaves. Answers what that paid.</summary>
    public float QuickSell()
    {
        var computer = OpenComputer();
        if (computer.CurrentTab != SellTab.Inventory)
            Click("Inventory");

        var before = GameManager.Model.CurToiletPaper;
        if (computer.BtnQuickSell.Interactable)
            Click(computer.BtnQuickSell);
        LeaveComputer();
        return GameManager.Model.CurToiletPaper - before;
    }
}
