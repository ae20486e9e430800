namespace Brenvik.Game.Economy.Orders;

/// <summary>
/// The board of delivery orders. A slot is locked, then open, then completed and waiting, then given a new order.
/// This file fills and shows the board; the others complete orders, run the star bar and keep the history.
/// </summary>
public sealed partial class OrderManager
{
    public const int SlotCount = 6;

    private readonly OrderSystemConfig config = OrderSystemConfig.Load();
    private OrderPopup? activePopup;

    public OrderManager() => (Ores, CurrentIndex) = (new OreCensus(config.OreRarityConfig), config.CurrentIndex);

    public static OrderManager Instance => Runtime.Local<OrderManager>();

    public static bool IsUnlocked => GameManager.Instance.CheckSellCount(GameManager.Instance.SellCountToEnableOrder);

    /// <summary>What lies buried, which is what orders may ask for. The spawner keeps it current through the four calls below.</summary>
    public OreCensus Ores { get; }

    /// <summary>By slot. Empty until the board is first opened.</summary>
    public IReadOnlyList<OrderData> ActiveOrders => GameManager.Data.Orders ?? [];

    /// <summary>Those that the player can deliver to.</summary>
    public IEnumerable<OrderData> OpenOrders => ActiveOrders.Where(static order => IsUnlocked && !order.IsLocked && !order.IsCompleted());

    /// <summary>The selected slot.</summary>
    public int CurrentIndex { get; private set; }

    public OrderData CurrentOrder => ActiveOrders[CurrentIndex];

    /// <summary>Whether the open board takes deliveries, which it does only at the computer.</summary>
    public bool CanInteract { get; private set; }

    /// <summary>Whether the board was last asked for from the HUD.</summary>
    public bool IsClickButtonUI { get; set; }

    /// <summary>Hours between two replacements of the whole board.</summary>
    public int DailyResetHour => config.DailyResetHour;

    /// <summary>Until all six orders are replaced, by the local clock.</summary>
    public float SecondsToReset => DailyResetHour * 3600 - (float)(Time.LocalNow - GameManager.Data.LastTimeOrderReset).TotalSeconds;

    private OrderGenerator Generator => new(config, Ores, Engage, GameManager.Data.Workbench.ShovelLevel);

    public static void Validate() => GameManager.Data.Orders ??= [];

    public void ModifyOresCount(Node obj, int delta) => Ores.ModifyOresCount(obj, delta);

    public void ModifyOresCount(SpawnedObjectData? record, int delta) => Ores.ModifyOresCount(record, delta);

    /// <inheritdoc cref="OreCensus.CalculateOreCountBySaveData"/>
    public void CalculateOreCountBySaveData(IEnumerable<SpawnedObjectData> records) => Ores.CalculateOreCountBySaveData(records);

    public void ClearOresCount() => Ores.ClearOresCount();

    public OrderConfig? GetConfigByName(string? name) => config.OrderConfigs.Find(giver => giver.Name == name);

    /// <summary>Binds each saved order to its giver again.</summary>
    public void LoadOrders(List<OrderData> orders)
    {
        foreach (var (index, order) in orders.Take(SlotCount).Index().ToList())
        {
            if (order.Load())
                continue;

            // Nothing has been counted in the ground yet, so the slot gets an order that is long overdue for replacement.
            orders[index] = new OrderData();
            orders[index].InitByConfig(config.OrderConfigs[index]);
        }
    }

    public void OpenViewOnly()
    {
        IsClickButtonUI = true;
        OpenPopup(canInteract: false, hidenTabShellAuction: true);
    }

    public void OpenPopup(bool canInteract, bool hidenTabShellAuction)
    {
        var view = PopupSellable.Open(SellTab.Order, hidenTabShellAuction).PopupOrder;
        ReloadPopup(canInteract, view);
    }

    public void ReloadPopup(bool canInteract, OrderPopup popupOrder)
    {
        Ores.ShowRarities();
        activePopup = null;
        if (ActiveOrders.Count < SlotCount)
            CreateNewOrderDatas();
        RenewWhatIsDue();

        (CanInteract, activePopup) = (canInteract, popupOrder);
        popupOrder.Init();
    }

    public void ClosePopup() => activePopup = null;

    public void ChangeCurrentOrder(int index)
    {
        CurrentIndex = index;
        UpdateAllOrderItem();
    }

    public void UpdateAllOrderItem() => activePopup?.UpdateAllItem();

    /// <summary>Only the open board calls this: by then the ground has been counted, which it has not at the start.</summary>
    public void RenewWhatIsDue()
    {
        GameManager.Instance.ProcessOrderDaily();
        for (var index = 0; index < SlotCount; index++)
        {
            if (ActiveOrders[index].IsCompleted() && ActiveOrders[index].SecondsToRefill <= 0)
                CreateNewOrder(index);
        }
    }

    /// <summary>A whole new board, whose first order is always an easy one.</summary>
    public void CreateNewOrderDatas()
    {
        var generator = Generator;
        GameManager.Data.LastTimeOrderReset = Time.LocalNow;
        GameManager.Data.Orders = [.. config.OrderConfigs.Take(SlotCount).Select((giver, slot) => generator.CalculateNewOrder(giver, slot == 0 ? OrderType.C : null))];
        UpdateAllOrderItem();
    }

    /// <summary>Gives a slot an order from any unlocked giver but the selected order's. If there is none, the slot stays as it is.</summary>
    public void CreateNewOrder(int index)
    {
        // The slot's lock goes with its giver, so the new one is always open.
        var giver = RandomHelper.PickRandomFromList(config.OrderConfigs.FindAll(
            candidate => candidate != CurrentOrder.Config && candidate.OrderCompletedCount <= GameManager.Model.OrderCompleted));
        if (giver is null)
            return;

        GameManager.Data.Orders![index] = Generator.CalculateNewOrder(giver);
        UpdateAllOrderItem();
    }
}
