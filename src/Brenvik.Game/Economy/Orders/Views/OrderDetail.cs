/*
 * Draws the selected order from the board's current state and passes the taps on its buttons back
 * to the board. OrderPopup calls UpdateData first and UpdateCountdown after it, because the first
 * decides whether the countdown shows and the second only rewrites its text. The order is read
 * anew on each call, and only the requirement rows are kept from one order to the next.
 */
namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>The selected order: what it still lacks and what it pays, or the wait for the next.</summary>
public sealed class OrderDetail : Component
{
    /// <summary>
    /// Grows to the longest list shown so far; spare rows are hidden, not removed.
    /// </summary>
    private readonly List<OrderRequiredItem> rows = [];

    public required Image Avatar { get; init; }

    public required Label DescriptionText { get; init; }

    public required OrderRewardRow Rewards { get; init; }

    /// <summary>Deletes the order. Its label is the deletions left.</summary>
    public required Button Refresh { get; init; }

    /// <summary>It lies within the countdown area, which is all that hides it for an open order.</summary>
    public required AdOrTicket CompleteRefresh { get; init; }

    public required Widget RequirementGroup { get; init; }

    public required Widget RequirementsHolder { get; init; }

    public required Template RequiredItemTemplate { get; init; }

    /// <summary>Shown away from the computer.</summary>
    public required Label TxtInteractable { get; init; }

    public required Widget Countdown { get; init; }

    public required Label CountdownText { get; init; }

    private static OrderManager Board => OrderManager.Instance;

    /// <summary>
    /// The board checks the order's state again, so a delete does nothing once the order is
    /// completed, and a skip does nothing before.
    /// </summary>
    public static void OnRefreshTap(bool orderComplete)
    {
        if (orderComplete)
            Board.SkipCurrentWait();
        else
            Board.DeleteCurrentOrder();
    }

    public void UpdateData()
    {
        var order = Board.CurrentOrder;
        var isDone = order.IsCompleted();
        (Avatar.Sprite, DescriptionText.Text) = (order.AvatarIcon, order.Description);
        (Countdown.Active, RequirementGroup.Active) = (isDone, !isDone);
        CompleteRefresh.Show();
        Refresh.Active = !isDone && OrderManager.CanRefresh;
        Refresh.Label!.Text = $"{GameManager.Model.RefreshUsed}/{GameConfig.Load().MaxRefresh}";
        (TxtInteractable.Active, TxtInteractable.Text) = (!Board.CanInteract, $"Return home to give {order.OrderName} the items.");
        ShowRequirements(order.Requirements);
        Rewards.Show(order.Rewards);
    }

    public void UpdateCountdown()
    {
        if (Countdown.Active)
            CountdownText.Text = $"{Board.CurrentOrder.DelayMessage} {OrderPopup.FormatCountdown(Board.CurrentOrder.SecondsToRefill)}";
    }

    protected override void OnCreate()
    {
        Refresh.Handler = static () => OnRefreshTap(orderComplete: false);
        // Ad and ticket can share a handler because SkipCurrentWait itself picks the ticket first.
        CompleteRefresh.Ad.Handler = CompleteRefresh.Ticket.Handler = static () => OnRefreshTap(orderComplete: true);
        CompleteRefresh.LabelTicket("Skip");
    }

    private void ShowRequirements(List<OrderRequirement> requirements)
    {
        // With two rows and three requirements one row is added; a later order with one
        // requirement then hides the other two.
        while (rows.Count < requirements.Count)
            rows.Add(RequiredItemTemplate.Instantiate<OrderRequiredItem>(RequirementsHolder));

        foreach (var (index, row) in rows.Index())
        {
            row.Node.Active = index < requirements.Count;
            // A spare row's index lies past the end of the requirements, so it must not be filled.
            if (row.Node.Active)
                row.Init(requirements[index]);
        }
    }
}
