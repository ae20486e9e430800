/*
 * Builds the shop, the notice of a finished purchase and the dialog for a player who cannot pay.
 * The shop's list calls Line for its rows, Line fills a row with cells, and Cell joins one card to
 * its ShopItemCellView. Components are passed upwards: each line's view holds its cells' views,
 * and PopupShop holds the list and the tabs. The cards are built blank, without item names,
 * amounts or pictures.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>
/// Keeps no widgets of its own. Each builder returns a new tree on every call, and the components
/// in that tree hold the references to it.
/// </summary>
public static class ShopPopups
{
    /// <summary>
    /// Shared by the list and the cards. The list is 276 * 2.5 = 690 tall and shows two and a half
    /// lines, and a card's text column is 276 - 36 = 240, so both follow when this changes.
    /// </summary>
    private const float LineHeight = 276;

    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupShop>(Shop);
        resources.AddPopup<PopupPurchaseComplete>(Purchased);
        resources.AddPopup<PopupGoToShop>(ShortOfFunds);
    }

    /// <summary>
    /// The purses are added while the chain still holds the dialog's frame, which is also kept for
    /// its title. Each tab ties a toggle to the reward type it stands for and to a heading, and the
    /// component gets that title label along with them.
    /// </summary>
    private static Widget Shop() => Dialog("Shop", 1500, out var close,
        Tabs(Tab("Gems", Icons.Gem).As(out var gems), Tab("Toilet paper", Icons.ToiletRoll).As(out var paper), Tab("Tickets", Icons.Ticket).As(out var tickets)),
        List(LineHeight, Line).Tall(LineHeight * 2.5f).As(out var list))
        .WithPurses((Icons.ToiletRoll, ResourceType.ToiletPaper), (Icons.Gem, ResourceType.Dollar), (Icons.Ticket, ResourceType.SkipAdsTicket))
        .As(out var frame)
        .AsPopup(
            new PopupShop
            {
                Scroller = list,
                Title = frame.Title,
                Tabs = [new(RewardTypeEnum.Dollar, gems, "Gem shop"), new(RewardTypeEnum.ToiletPaper, paper, "Paper shop"), new(RewardTypeEnum.SkipAdsTicket, tickets, "Ticket shop")],
            },
            close);

    private static Widget Line()
    {
        // Made into a list because the cells are used twice, as children of the row and as the
        // source of the views. Running the query again would give the line's view cells that are
        // not on screen.
        var cells = Enumerable.Range(0, ShopGridCellView.CellsPerLine).Select(static _ => Cell()).ToList();
        return Row([.. cells, new ShopGridCellView(cells.ConvertAll(static cell => cell.Require<ShopItemCellView>()))]).Spaced(12).Filled();
    }

    // The card is a child of the cell, so that a spare cell keeps its half of the line.
    private static Widget Cell() => new Widget("Cell").Flexible().With(
        CardRow(
            new Image(Skins.WhiteCard).Tinted(Colors.Confirm.Darker(0.52f)).Stretched().As(out var free),
            Picture(null, out var icon, 180).Wide(230),
            Column(
                Number("", 38).Aligned(Align.Left).As(out var name),
                Body("", 26).Aligned(Align.Left).As(out var description),
                Spacer(),
                Number("", 56).Tinted(Colors.Action).Aligned(Align.Left).As(out var amount),
                Row(AdButton("Watch").Small().Wide(220).As(out var ad), PriceButton(Icons.Gem, "", Tone.Premium).Small().Wide(220).As(out var buy)).Aligned(Align.Left))
                .Spaced(2).Tall(LineHeight - 36).Flexible(),
            Chip("", Colors.Danger).Anchored(Align.BottomRight, -20, 32).As(out var ribbon)).Stretched().As(out var card),
        new ShopItemCellView
        {
            CellContainer = card,
            FreeLook = free,
            NameText = name,
            AmountText = amount,
            DescriptionText = description,
            SaleTagText = ribbon.GetInChildren<Label>()!,
            RewardIcon = icon,
            AdButton = ad,
            GemButton = buy,
        });

    // Below the middle of the screen, from which the gain's icons fly up to the HUD.
    private static Widget Purchased() => new Widget().Stretched()
        .With(new Widget().Anchored(Align.Centre, 0, -260).With(
            Panel().InRow(Picture(null, out var icon, 140), Number("", 96).Tinted(Colors.Action).As(out var quantity)).Padded(new Insets(56, 28)).As(out var plate)))
        .AsPopup(new PopupPurchaseComplete { Content = plate, RewardIcon = icon, QuantityText = quantity, TakesInput = false, AddToBackStack = false });

    /// <summary>
    /// Only the shop button goes to the component. Later goes to AsPopup beside the close button,
    /// and Enter is bound to the way into the shop.
    /// </summary>
    private static Widget ShortOfFunds() => Dialog("Not enough", 780, out var close,
        Picture(Icons.Shop),
        Body("You cannot pay for that yet.\nThe shop has toilet paper and gems."),
        Row(Button("Later", Tone.Neutral).As(out var later), Button("Go to shop", icon: Icons.Shop).OnKey(Key.Enter).As(out var shop)))
        .AsPopup(new PopupGoToShop { BtnShop = shop }, close, later);
}
