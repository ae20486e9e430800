namespace Brenvik.Game.Economy;

/// <summary>What the cards of drills and of fuel have in common: a picture, a name and a price in one of two currencies.</summary>
public abstract class StorageCard : Component
{
    public required Label TxtName { get; init; }

    public required Label TxtDes { get; init; }

    public required Image Icon { get; init; }

    public required Button BtnBuy { get; init; }

    public required Button BtnBuyByGem { get; init; }

    protected static GameModel Model => GameManager.Model;

    protected void Describe(string name, string description, Sprite? icon) =>
        (TxtName.Text, TxtDes.Text, Icon.Sprite) = (name, description.Replace("\\n", "\n"), icon);

    protected void ShowPrice(bool isForSale, ResourceType currency, float price)
    {
        (BtnBuy.Active, BtnBuy.Label!.Text) = (isForSale && currency == ResourceType.ToiletPaper, $"${price}");
        (BtnBuyByGem.Active, BtnBuyByGem.Label!.Text) = (isForSale && currency != ResourceType.ToiletPaper, $"{price}");
    }
}
