namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>The computer's order tab: a card for each slot, the selected order, the star bar and the time to the next board.</summary>
public sealed class OrderPopup : Component
{
    public const string CardPath = "Prefabs/Order System/OrderUI/OrderItem";

    private readonly List<OrderItem> orderItems = [];
    private int shownSecond;

    public required Widget OrderItemsHolder { get; init; }

    public required OrderDetail OrderDetail { get; init; }

    public required OrderStarUI OrderStarUI { get; init; }

    public required Label CountdownAll { get; init; }

    /// <summary>By slot.</summary>
    public IReadOnlyList<OrderItem> OrderItems => orderItems;

    private static OrderManager Board => OrderManager.Instance;

    public static string FormatCountdown(float seconds) => seconds.FormatSecondsToHHMMSS("h", "m", "s");

    public void Init()
    {
        while (orderItems.Count < OrderManager.SlotCount)
            orderItems.Add(Resources.Require<Template>(CardPath).Instantiate<OrderItem>(OrderItemsHolder));
        UpdateAllItem();
        UpdateStarUI();
    }

    public void UpdateStarUI() => OrderStarUI.Init();

    public void UpdateAllItem()
    {
        // Of the locked slots, only the next to unlock is shown.
        var isPastFirstLock = false;
        foreach (var (index, card) in orderItems.Index())
        {
            card.Init(index);
            card.Node.Active = !(card.IsLock && isPastFirstLock);
            isPastFirstLock |= card.IsLock;
        }

        OrderDetail.UpdateData();
        UpdateCountdowns();
    }

    // Every countdown is read off the clock, so none can outlive its order or fall behind while an ad plays.
    protected override void OnUpdate()
    {
        if (orderItems.Count == 0 || shownSecond == (int)Board.SecondsToReset)
            return;

        Board.RenewWhatIsDue();
        UpdateCountdowns();
    }

    private void UpdateCountdowns()
    {
        shownSecond = (int)Board.SecondsToReset;
        CountdownAll.Text = FormatCountdown(Board.SecondsToReset);
        foreach (var card in orderItems)
            card.UpdateCountdown();
        OrderDetail.UpdateCountdown();
    }
}
