namespace Brenvik.Game.Prison;

/// <summary>A find on the table, and its model there.</summary>
public sealed record SellItemData(CollectionItemType Type, Node Obj, int SlotIndex);

/// <summary>The table on which finds are laid out, one at a time, for the guard to buy.</summary>
public sealed class SellTableController : CellObject
{
    public const int MostItems = 20;

    private readonly List<SellItemData> itemsToSell = [];

    /// <summary>Saves refer to a slot by its place in this list.</summary>
    public required IReadOnlyList<Node> Slots { get; init; }

    public IReadOnlyList<SellItemData> ItemsToSell => itemsToSell;

    /// <summary>Half the width of the top, in metres, for the layout aids.</summary>
    public float RangeX { get; init; } = 0.8f;

    /// <summary>Half the depth of the top, in metres.</summary>
    public float RangeZ { get; init; } = 0.4f;

    /// <summary>Where <see cref="SpawnSlot"/> adds slots; the table itself unless the scene names another.</summary>
    public Node? HandleItem { get; init; }

    /// <summary>From the moment the goods fly to the guard until he has made his offer, or failed to.</summary>
    public bool IsSalePending { get; private set; }

    protected override string HoverText => "Interact to place items on the table";

    private static List<ItemSellTableData> Saved => GameManager.Data.ItemSellTableDatas;

    private List<int> EmptySlots => [.. Enumerable.Range(0, Slots.Count).Except(itemsToSell.Select(static item => item.SlotIndex))];

    /// <summary>What the guard's offer starts from.</summary>
    public int GetPriceSellItem() => (int)itemsToSell.Aggregate(0f, static (sum, item) => sum + CollectionItemConfig.Load().GetPrice(item.Type));

    public override void OnInteract()
    {
        Haptics.Pop();
        if (IsSalePending
            || Refuses(IsBetween(TaskStepId.StartDigging, TaskStepId.UnrollCarpet))
            || Refuses(GameManager.Model.InventoryItemCount() <= 0, "No items in the backpack!")
            || Refuses(itemsToSell.Count >= Math.Min(MostItems, Slots.Count), "Table is full"))
            return;

        var backpack = GameManager.Model.Inventory;
        var entry = new ItemSellTableData(backpack.SellableItems.First(static stack => stack.Value > 0).ItemType, Rng.Pick(EmptySlots));
        Saved.Add(entry);
        Lay(entry, Player.Node.Position).TweenLocalJump(Vector3.Zero, 1, 0.5f);
        TaskManager.Current?.ProgressIfShowing(TaskStepId.PutOnTable);
        backpack.TryModifyItem(entry.Type, -1);
        RaiseInteractSuccess();
    }

    /// <summary>The goods still count, for the price, until <see cref="OnSellFinish"/> or <see cref="CancelSale"/>.</summary>
    public void SetAllItemSellFlyToPoint(Vector3 position, float duration)
    {
        if (IsSalePending || itemsToSell.Count == 0)
            return;

        IsSalePending = true;
        TaskManager.Current?.ProgressIfShowing(TaskStepId.SellItem_2, itemsToSell.Count);
        foreach (var model in itemsToSell.Select(static item => item.Obj))
        {
            model.KillTweens();
            model.SetParent(null, keepWorldPlacement: true);
            model.TweenPosition(position, duration).OnComplete(() => model.Despawn());
        }
    }

    public void OnSellFinish()
    {
        Saved.Clear();
        itemsToSell.Clear();
        IsSalePending = false;
    }

    /// <summary>Puts the goods back if they have flown but no offer came.</summary>
    public void CancelSale()
    {
        if (IsSalePending)
            LaySaved();
    }

    /// <summary>Sells the table to the guard without an offer, to see the goods fly.</summary>
    public void TestFlyToGuard()
    {
        if (MapManager.Current?.Guard is not { } guard)
            return;

        SetAllItemSellFlyToPoint(guard.Node.Position + Vector3.Up, 0.5f);
        OnSellFinish();
    }

    /// <summary>A point on the top, in the table's own space.</summary>
    public Vector3 GetRandomPosition() => new(Rng.Range(-RangeX, RangeX), 0, Rng.Range(-RangeZ, RangeZ));

    /// <summary>Lays out ten slots along the left edge of a new table.</summary>
    public void SpawnSlot()
    {
        var step = RangeZ / 5;
        for (var i = 0; i < 10; i++)
            (HandleItem ?? Node).AddChild(new Node($"Slot_{i + 1}").At(-RangeX, 0, step * 0.5f - RangeZ + step * i));
    }

    protected override void OnStart() => LaySaved();

    private void LaySaved()
    {
        IsSalePending = false;
        itemsToSell.Clear();
        foreach (var entry in Saved.Where(entry => itemsToSell.Count < MostItems && EmptySlots.Contains(entry.SlotIndex)))
            Lay(entry, Slots[entry.SlotIndex].Position);
    }

    private Node Lay(ItemSellTableData entry, Vector3 from)
    {
        var slot = Slots[entry.SlotIndex];
        var model = PreviewObjectSellConfig.Load().GetPreviewObjectSell(entry.Type)?.Spawn(from, slot.Rotation, slot) ?? slot.AddChild(new Node());
        itemsToSell.Add(new SellItemData(entry.Type, model, entry.SlotIndex));
        return model;
    }
}
