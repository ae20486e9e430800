/*
 * Shows an upgrade's current level and sells the one after it. Saved levels count from zero, so
 * Level + 1 is both the number of levels reached and the index of the next. Changes to the
 * workbench or the money redraw the row through UpdateData, and a purchase charges before it
 * raises the level.
 */
namespace Brenvik.Game.Economy;

/// <summary>The row that sells the next level of one upgrade.</summary>
public sealed class UIUpgradeItem : Component, IObserver
{
    public required WorkbenchType Type { get; init; }

    public required Label TxtName { get; init; }

    public required Label TxtValue { get; init; }

    public required SegmentedBar LevelBar { get; init; }

    public required Button BtnPrice { get; init; }

    /// <summary>
    /// Price of the next level, rounded up to a whole amount.
    /// </summary>
    public int Price => Scalar.CeilToInt(NextLevel.Price);

    /// <summary>Also for a saved level that lies beyond a table which has since been shortened.</summary>
    public bool IsMaxed => Level + 1 >= LevelCount;

    private int Level => GameManager.Model.Workbench[Type];

    private WorkbenchItemData? Item => WorkBenchConfig.Load().GetItem(Type);

    private WorkbenchLevel NextLevel => WorkBenchConfig.Load().GetLevel(Type, Level + 1);

    // A shovel level that the tool table lacks could be paid for, but not had.
    private int LevelCount => Math.Min(Item?.Levels.Count ?? 0, Type == WorkbenchType.Shovel ? PremiumToolConfig.Load().MaxShovelLevel() : int.MaxValue);

    public void OnObjectChanged(Observable observable) => UpdateData();

    public bool CanAfford() => GameManager.Model.CurToiletPaper >= Price;

    public void UpdateData()
    {
        // The drill's row stays hidden until the drill is unlocked, and a type without an item has
        // no row.
        Node.Active = Item is not null && (Type != WorkbenchType.Drill || GameManager.Data.DrillUnlock);
        if (Item is not { } item)
            return;

        LevelBar.Show(Level + 1, LevelCount, LevelCount);
        (TxtName.Text, TxtValue.Text) = (item.Name, NextLevel.UpgradeContent);
        BtnPrice.Label!.Text = IsMaxed ? "MAX" : $"${Price}";
        BtnPrice.Interactable = !IsMaxed && CanAfford();
    }

    public void OnBuyItemButtonClick()
    {
        // The maximum is tested first, so that no money is taken when there is no level left to
        // give.
        if (IsMaxed || !Till.TryCharge(Price, $"upgrade_{Type}"))
            return;

        if (Type == WorkbenchType.Shovel)
            GameManager.Model.UpgradeShovel();
        else
            GameManager.Model.IncreaseWorkbench(Type);
        // Comes after the level was raised, so the player's tool is updated against the new one.
        GameManager.Instance.PlayerTerravoxController.UpdateDataTool(Type);
        SoundFXID.SOUND_FX_Upgrade_item.Play();
    }

    protected override void OnStart()
    {
        this.Observe(GameManager.Data.Workbench, GameManager.Data.ToiletPaper);
        BtnPrice.Handler = OnBuyItemButtonClick;
        UpdateData();
    }
}
