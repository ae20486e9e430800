namespace Brenvik.Playtests;

// Popups that come unasked.
public sealed partial class Bot
{
    /// <summary>Takes the reward of a level-up, if one is open.</summary>
    public void ClaimLevelUp()
    {
        while (Popup<PopupLevelUp>() is { } popup)
            Click(popup.ButtonClaim);
    }

    private void DeclineDailyGift()
    {
        if (Popup<PopupDaily>() is not null)
            Press(Key.Escape);
    }
}
