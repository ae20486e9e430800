namespace Brenvik.Game.Economy;

/// <summary>The HUD's offer of the first drill. It sits above its button, so that it goes on listening while that is hidden.</summary>
public sealed class ButtonBuyItem : Component, IObserver
{
    public required Button BtnPurchase { get; init; }

    public required Label TxtPrice { get; init; }

    private static GameManager Hub => GameManager.Instance;

    /// <summary>Null when there is nothing to offer.</summary>
    private static int? Price =>
        Hub.IsInitialized && Hub.CheckSellCount(Hub.SellCountToEnableToolAndFuel)
        && Hub.GameModel is { Workbench.DrillLevel: <= 0, UnlockDrills.Count: 0 }
        && WorkBenchConfig.Load().GetItem(WorkbenchType.Drill) is { Levels: [_, var first, ..] }
            ? Scalar.RoundToInt(first.Price)
            : null;

    public void OnObjectChanged(Observable observable) => DataBuyDrill();

    public void DataBuyDrill()
    {
        var price = Price;
        (BtnPurchase.Active, BtnPurchase.Interactable) = (price is not null, Hub.GameModel.CurToiletPaper >= price);
        TxtPrice.Text = $"${price}";
    }

    public void BuyDrill()
    {
        if (Price is not { } price || !Till.TryPay(ResourceType.ToiletPaper, price, ""))
            return;

        // Not handed over: the drill is delivered to the cell, and taking it there unlocks it.
        PopupManager.Instance.OnBackBtnClick();
        Hub.BuyDrill();
        DataBuyDrill();
        Hub.GameModel.SaveGameData();
    }

    protected override void OnStart()
    {
        // A sale shows in the backpack, and a drill from elsewhere on the workbench.
        this.Observe(GameManager.Data.ToiletPaper, GameManager.Data.Inventory, GameManager.Data.Workbench);
        BtnPurchase.Handler = BuyDrill;
        StartRoutine(async stop =>
        {
            await Wait.Until(static () => Hub.IsInitialized, stop);
            DataBuyDrill();
        });
    }
}
