/*
 * Shows one drill at the workbench, and sells or equips it. Setup ties the card to a table row and
 * its position, and RefreshBtn works out from the model whether the drill is for sale, locked,
 * owned or in use. A purchase runs from OnBuyBtnClick through Till.TryPay to Deliver, which
 * unlocks, spawns and reports the drill. Buying and equipping both end by refreshing the whole
 * popup, since a change to one drill alters what other cards show.
 */
namespace Brenvik.Game.Economy;

/// <summary>The card of one drill. Drills are sold in the order of the table, each of them once.</summary>
public sealed class DrillStorageItem : StorageCard
{
    private const float PreviewScale = 0.7f;

    private DigToolData drill = null!;
    private PopupUpgrade popup = null!;
    /// <summary>
    /// The drill's position in the table, which is also its id in UnlockDrills and CurDrill. With
    /// drills 0 and 1 unlocked the count is 2, so only the card with id 2 can be for sale.
    /// </summary>
    private int id;

    /// <summary>Speed, power and fuel cost.</summary>
    public required IReadOnlyList<UIStatsDetails> StatsDetails { get; init; }

    public required Button BtnEquip { get; init; }

    public required Widget InUse { get; init; }

    /// <summary>Goes round the card of the drill in use.</summary>
    public required Widget Outline { get; init; }

    public required Widget Lock { get; init; }

    private bool IsOwned => Model.UnlockDrills.Contains(id);

    // The first drill is not sold twice: one already paid for waits in the cell, and taking it there is what makes it the player's.
    private bool IsForSale => !IsOwned && id == Model.UnlockDrills.Count && !(id == 0 && PurchasedItem.IsDrillWaiting);

    public void Setup(DigToolData data, PopupUpgrade popupToolStorage, int index)
    {
        (drill, popup, id) = (data, popupToolStorage, index);
        BtnBuy.Handler = BtnBuyByGem.Handler = OnBuyBtnClick;
        BtnEquip.Handler = OnEquipBtnClick;
        Describe(data.Name, data.Description, data.Icon);

        // The table must give every drill at least one level; an empty list throws here.
        var first = data.Levels[0];
        // The stated text takes precedence: "Power: 40" shows 40. Text that does not leave a whole
        // number falls back to the drill's own stats.
        var power = int.TryParse(first.StatsStr.Replace("Power: ", ""), out var stated) ? stated : first.DigToolStats.Power;
        StatsDetails[0].Show("Drill Speed", 15, first.DigToolStats.BaseSpeed, 5);
        StatsDetails[1].Show("Drill Power", 100, power, 5);
        StatsDetails[2].Show("Fuel Cost", 6, data.FuelCost, 6);
        RefreshBtn();
    }

    public void RefreshBtn()
    {
        ShowPrice(IsForSale, drill.PriceType, drill.Price);
        // Covers drills whose turn has not come, and also the first drill while a paid one waits
        // in the cell: it is then neither owned nor for sale.
        Lock.Active = !IsOwned && !IsForSale;
        BtnEquip.Active = IsOwned && Model.CurDrill != id;
        InUse.Active = Outline.Active = IsOwned && Model.CurDrill == id;
    }

    public void OnBuyBtnClick()
    {
        if (!IsForSale)
            return;

        // Being short of either currency leads to the shop popup, and nothing has been taken by
        // then.
        if (Till.TryPay(drill.PriceType, drill.Price, "drill"))
            Deliver();
        else
            PopupGoToShop.Create();
    }

    public void OnEquipBtnClick()
    {
        GameManager.Instance.PlayerTerravoxController.EquipDrill(id);
        popup.RefreshItems();
    }

    private void Deliver()
    {
        var player = GameManager.Instance.PlayerTerravoxController;
        GameManager.Data.DrillUnlock = true;
        Model.UnlockDrill(id);
        MainHUD.Current?.CheckShowFuelWhenUnlockDrill();
        player.SpawnModelDrill(id);
        FirebaseManager.UnlockDrillEvent(drill.Name, $"{drill.PriceType}", GameManager.Instance.PlayedTime);
        // Counted after UnlockDrill, so 1 means that this is the player's first drill, which is
        // equipped at once. Later ones wait for the equip button.
        if (Model.UnlockDrills.Count == 1)
            player.EquipDrill(id);
        // Remembered by name, so the preview appears once for each name, and a drill without a
        // name gets none.
        if (drill.Name != "" && !GameManager.Data.UnlockedItems.Contains(drill.Name))
            ShowOff();
        popup.RefreshItems();
    }

    private void ShowOff()
    {
        GameManager.Data.UnlockedItems.Add(drill.Name);
        View3DController.Instance.SetupView3D(drill.Model.Value!.Instantiate(), PreviewScale);
        var preview = PopupView3D.Create(drill.Name);
        // A drill bought with gems gets the preview alone. Confetti goes with toilet paper, and
        // the rating trigger with the first drill only.
        if (drill.PriceType != ResourceType.ToiletPaper)
            return;

        preview.TriggerConfetti();
        if (id == 0)
            preview.SetPopupRatingTrigger();
    }
}
