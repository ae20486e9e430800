namespace Brenvik.Game.Economy.Selling;

/// <summary>The start of a row in either of the computer's lists: which find, how many, and whether only the auction takes it.</summary>
public sealed record LotHeading(Image Icon, Label NameText, Widget AuctionOnlyTag)
{
    public void Show(Lot lot)
    {
        Icon.Sprite = GameConfig.Load().TryGetItemIcon(lot.Type);
        NameText.Text = lot.Title;
        AuctionOnlyTag.Active = lot.AuctionOnly;
    }
}
