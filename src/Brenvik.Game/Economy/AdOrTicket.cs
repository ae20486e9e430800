namespace Brenvik.Game.Economy;

/// <summary>The two buttons of a free offer. A player who holds a ticket sees the ticket's instead of the ad's.</summary>
public sealed record AdOrTicket(Button Ad, Button Ticket, int TicketCost = 1)
{
    public static bool HoldsTicket => GameManager.Model.SkipAdsTicket > 0;

    public void Bind(Action onAd, Action onTicket) => (Ad.Handler, Ticket.Handler) = (onAd, onTicket);

    /// <summary>Shows the one that applies, or neither.</summary>
    public void Show(bool isOffered = true) => (Ad.Active, Ticket.Active) = (isOffered && !HoldsTicket, isOffered && HoldsTicket);

    public void LabelTicket(string action) => Ticket.Label!.Text = $"<rotate=40><sprite name=Ticket></rotate> {TicketCost} {action}";

    /// <summary>Takes the tickets, if the player has enough.</summary>
    public bool TrySpend(string purpose)
    {
        if (GameManager.Model.SkipAdsTicket < TicketCost)
            return false;

        GameManager.Model.DecreaseSkipAdsTicket(TicketCost, purpose);
        return true;
    }
}
