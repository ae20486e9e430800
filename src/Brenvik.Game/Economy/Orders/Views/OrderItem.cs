namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>The card of one slot: its giver and the pay, or the wait for the next order, or what unlocks it.</summary>
public sealed class OrderItem : Component
{
    private const float SelectedOutline = 5;
    private const float NormalOutline = 2;

    private float outline = NormalOutline;

    /// <summary>The whole card. What shows of it round <see cref="Bg"/> is the outline.</summary>
    public required Button Button { get; init; }

    public required Image Bg { get; init; }

    public required Image Header { get; init; }

    public required Image AvatarIcon { get; init; }

    public required Label NameText { get; init; }

    public required OrderRewardRow Rewards { get; init; }

    public required Widget CountdownHolder { get; init; }

    public required Label CountdownText { get; init; }

    /// <summary>It must swallow clicks: nothing else keeps a locked order from being selected and filled.</summary>
    public required Widget ObjLock { get; init; }

    public required Label TxtLock { get; init; }

    public required OrderCardColors Colors { get; init; }

    public int Index { get; private set; }

    public bool IsLock => Order.IsLocked;

    private OrderData Order => OrderManager.Instance.ActiveOrders[Index];

    public void Init(int index)
    {
        Index = index;
        var isDone = Order.IsCompleted();
        (AvatarIcon.Sprite, NameText.Text) = (Order.AvatarIcon, isDone ? "Completed" : Order.OrderName ?? "");
        (Rewards.Node.Active, CountdownHolder.Active) = (!isDone, isDone);
        Rewards.Show(Order.Rewards);
        ObjLock.Active = IsLock;
        TxtLock.Text = $"<sprite name=\"icon_quest\"> {GameManager.Model.OrderCompleted}/{Order.OrderCompletedCount}<br>Order Completed";
        UpdateColor(isDone);
    }

    public void UpdateCountdown()
    {
        if (CountdownHolder.Active)
            CountdownText.Text = OrderPopup.FormatCountdown(Order.SecondsToRefill);
    }

    public void OnTap() => OrderManager.Instance.ChangeCurrentOrder(Index);

    protected override void OnCreate() => Button.Handler = OnTap;

    private void UpdateColor(bool isDone)
    {
        var canComplete = !isDone && !IsLock && Order.Requirements.TrueForAll(static wanted => OrderManager.InBackpack(wanted.Type) >= wanted.Missing);
        var isSelected = OrderManager.Instance.CurrentIndex == Index;
        Color? accent = isSelected ? Colors.Selected : canComplete ? Colors.CanComplete : null;
        Button.Color = accent ?? Colors.NormalOutline;
        Header.Color = accent ?? (isDone ? Colors.Completed : Colors.Normal);

        // A card that the backpack can complete changes only its colour: it keeps the outline that it had.
        outline = isSelected ? SelectedOutline : canComplete ? outline : NormalOutline;
        Bg.Stretched(outline).Color = isDone ? Colors.Completed : Colors.NormalBG;
    }
}

public sealed record OrderCardColors(Color Normal, Color Selected, Color CanComplete, Color Completed, Color NormalOutline, Color NormalBG);
