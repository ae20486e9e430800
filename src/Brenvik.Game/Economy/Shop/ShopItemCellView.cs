namespace Brenvik.Game.Economy;

/// <summary>One offer of the shop. Cells are recycled, so filling one sets everything that it shows.</summary>
public sealed class ShopItemCellView : Component
{
    private const float ToastSeconds = 2;

    // The paper won for an ad is drawn at three quarters of this size, just off the middle of its place.
    private const float PapperIconPosX = -7.4882f;
    private const float PapperIconPosY = 8.028095f;
    private const float PaperIconWidth = 154.2887f;
    private const float PaperIconHeight = 172.2962f;

    private (Vector3 Position, float? Width, float? Height) iconAsBuilt;

    /// <summary>Null for the spare cell of the last line.</summary>
    public ShopItemData? Row { get; private set; }

    public required Widget CellContainer { get; init; }

    /// <summary>The green look of an offer that costs only an ad.</summary>
    public required Widget FreeLook { get; init; }

    public required Label NameText { get; init; }

    public required Label AmountText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>Its parent is the ribbon.</summary>
    public required Label SaleTagText { get; init; }

    public required Image RewardIcon { get; init; }

    public required Button AdButton { get; init; }

    public required Button GemButton { get; init; }

    public void SetData(ShopItemData? row)
    {
        Row = row;
        CellContainer.Active = row is not null;
        if (row is null)
            return;

        Node.Name = NameText.Text = row.ItemName;
        DescriptionText.Text = row.ItemDescription;
        AmountText.Text = row.RewardType switch
        {
            RewardTypeEnum.ToiletPaper => $"{row.RewardValue} <sprite index=1>",
            RewardTypeEnum.Dollar => $"{row.RewardValue} <sprite index=0>",
            RewardTypeEnum.SkipAdsTicket => $"{row.RewardValue} <sprite name=Ticket>",
            _ => "",
        };
        (SaleTagText.Parent!.Active, SaleTagText.Text) = (!row.Tag.IsBlank(), row.Tag.OrEmpty());
        RewardIcon.Sprite = row.ItemIcon;
        PlaceRewardIcon(row is { PriceType: PriceTypeEnum.WatchAds, RewardType: RewardTypeEnum.ToiletPaper });
        FreeLook.Active = AdButton.Active = row.PriceType == PriceTypeEnum.WatchAds;
        (GemButton.Active, GemButton.Label!.Text) = (row.PriceType == PriceTypeEnum.HardCurrency, $"{row.Price}");
        AdButton.Handler = GemButton.Handler = OnBuyButtonCLick;

        // A remote table can name a reward that the game does not have.
        AdButton.Interactable = GemButton.Interactable = ParseToResourceType(row) is not null;
    }

    public void OnBuyButtonCLick()
    {
        if (Row is not { } row || ParseToResourceType(row) is not { } type)
            return;

        if (row.PriceType == PriceTypeEnum.WatchAds)
            ShowAds(() => Grant(row, type));
        else if (GameManager.Model.TryConsumeDollar(row.Price, "buy " + row.ItemName))
            Grant(row, type);
        else
            GUIManager.Instance.SetMessage("Not enough!", ToastSeconds);
    }

    protected override void OnCreate() => iconAsBuilt = (RewardIcon.LocalPosition, RewardIcon.Width, RewardIcon.Height);

    // A recycled cell puts the icon of any other offer back where the cell had it.
    private void PlaceRewardIcon(bool isPaperForAnAd)
    {
        if (isPaperForAnAd)
            RewardIcon.At(PapperIconPosX, PapperIconPosY).Sized(0.75f * PaperIconWidth, 0.75f * PaperIconHeight);
        else
            RewardIcon.At(iconAsBuilt.Position).Sized(iconAsBuilt.Width, iconAsBuilt.Height);
    }

    private static ResourceType? ParseToResourceType(ShopItemData row) => row.RewardType switch
    {
        RewardTypeEnum.ToiletPaper => ResourceType.ToiletPaper,
        RewardTypeEnum.Dollar => ResourceType.Dollar,
        RewardTypeEnum.SkipAdsTicket => ResourceType.SkipAdsTicket,
        _ => null,
    };

    private static void ShowAds(Action onWatched)
    {
        if (MAXManager.Current is { } ads && ads.IsRewardedReady())
            ads.ShowRewardedVideo(onWatched);
        else
            GUIManager.Instance.SetMessage("Rewarded Ads not ready or Show Rewarded Ads failed!", ToastSeconds);
    }

    private static void Grant(ShopItemData row, ResourceType type)
    {
        GameManager.Instance.AddResourceByType(type, (int)row.RewardValue, true, "Shop");
        PopupPurchaseComplete.Create(row.ItemIcon, (int)row.RewardValue);
    }
}
