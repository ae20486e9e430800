namespace Brenvik.Game.Economy.Selling;

/// <summary>A stack of one find, in the backpack or at auction, and what it fetches at today's prices.</summary>
public readonly record struct Lot(CollectionItemType Type, int Amount, bool AuctionOnly, float PriceGem)
{
    public string Title => $"{GameModel.GetNameCollectionItem(Type)} x{Amount}";

    /// <summary>In toilet paper, a piece.</summary>
    public float Price => CollectionItemConfig.Load().GetPrice(Type);

    public float QuickSellCash => AuctionOnly ? 0 : Price * Amount;

    /// <summary>What analytics are told: it counts an auction-only find at its cash price.</summary>
    public float AuctionValue => Price * Amount * GameConfig.Load().AuctionRate;

    public float AuctionCash => AuctionOnly ? 0 : AuctionValue;

    public float AuctionGems => AuctionOnly ? PriceGem * Amount : 0;

    public string AuctionPayText => AuctionOnly ? PriceText.Gems(AuctionGems) : PriceText.Cash(AuctionCash);

    public static Lot Of(CollectionItemData entry) => new(entry.ItemType, entry.Value, entry.AuctionOnly, entry.PriceGem);

    public static Lot Of(AuctionData auction) => new(auction.ItemType, auction.Amount, auction.AuctionOnly, auction.PriceGem);

    /// <summary>What the lots fetch together at auction; empty if nothing.</summary>
    public static string AuctionTotalText(IReadOnlyList<Lot> lots) =>
        PriceText.Total(lots.Sum(static lot => lot.AuctionGems), lots.Sum(static lot => lot.AuctionCash));
}
