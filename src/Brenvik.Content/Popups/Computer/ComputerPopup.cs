/*
 * Builds the cell computer's window and registers its template, along with the one for order
 * cards. Build makes three pages and collects the widgets that will change as out variables,
 * because the components that run the window are made last and take them as references. Amounts
 * start blank and are filled through those references. Both lists get a function that makes one
 * row, SellRow or AuctionRow, and both rows start from LotRow. The column titles stand outside the
 * lists, so their widths have to be kept equal to the rows' widths.
 */
using static Brenvik.Content.Economy.RewardPieces;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups.Computer;

/// <summary>The cell computer's window, with its backpack and auction lists.</summary>
public static class ComputerPopup
{
    private const float RowHeight = 96;

    // The rules space the titles and the buttons; these widths then keep both in line with the rows' two prices.
    private const float PriceWidth = 200;
    /// <summary>
    /// The centres of the two prices lie 200 + 140 = 340 apart. The buttons are 326 wide, so at the
    /// same distance 14 stays free between them.
    /// </summary>
    private const float PriceGap = 140;
    /// <summary>
    /// A sale takes less room than a price column, and the bottom row's right padding makes up half
    /// the difference: 70 + (200 - 142) / 2 = 99. The last button's centre is then 99 + 71 = 170
    /// from the edge, just like the last title's, 70 + 100.
    /// </summary>
    private const float ActionWidth = 142;

    // From a list's edge to the text in its rows.
    private const float RowStart = 34;
    private const float RowEnd = 70;

    public static void Register(Resources resources)
    {
        // The key uses PopupName, where AddPopup would use the class name. Build is passed as a
        // method, so registering creates no widgets.
        resources.AddTemplate(PopupManager.TemplateFolder + PopupSellable.PopupName, Build);
        resources.AddTemplate(OrderPopup.CardPath, OrderBoard.OrderCard);
    }

    private static Widget Build()
    {
        Toggle[] tabs =
        [
            Tab("Order", Icons.Orders).With(Badge().As(out var orderBadge)),
            Tab("Inventory", Icons.Backpack),
            Tab("Auction", Icons.Auction).With(Badge().As(out var auctionBadge)),
        ];
        var inventory = Page(
            Titles(ColumnTitle("Quick sell", PriceWidth), ColumnTitle("Auction", PriceWidth).As(out var auctionTitle)).As(out var titles),
            Lots(SellRow, Icons.Backpack, "Your backpack is empty.\nDig something up!", out var empty).As(out var list),
            Row(
                Column(Heading("Sell everything").Aligned(Align.Left), Caption("Here the guard takes no cut.").Aligned(Align.Left))
                    .Spaced(2).Flexible(),
                Sale(Button("Quick sell", Tone.White, Icons.Sell).As(out var quickSell), out var quickSellTotal),
                Sale(Button("Start auction", Tone.Premium, Icons.Auction).As(out var startAuction), out var auctionTotal).As(out var auctionSale))
                .Padded(new Insets(RowStart, 0, RowEnd + (PriceWidth - ActionWidth) / 2, 0)).As(out var bottom));
        // The pages follow the order of the tabs above, and the component gets both arrays, so a
        // tab that moves in one has to move in the other. All pages start hidden; Page does that
        // for the last two.
        Widget[] pages = [OrderBoard.Build(out var orders).Flexible().Hidden(), inventory, Auctions(out var auctions)];

        var tabRow = Tabs(tabs).Aligned(Align.Left);
        foreach (var tab in tabs)
            tab.Flexible(0).Wide(330);

        var dialog = Dialog("Computer", 1520, out var close, [tabRow, .. pages])
            .WithPurses((Icons.ToiletRoll, ResourceType.ToiletPaper), (Icons.Gem, ResourceType.Dollar), (Icons.Ticket, ResourceType.SkipAdsTicket));
        dialog.Board.Tall(900);
        dialog.Body.Spaced(16);
        return dialog.AsPopup(
            new PopupSellable
            {
                TextTitle = dialog.Title,
                BtnTabs = tabs,
                Tabs = pages,
                OrderNotice = new(orderBadge, PopupNewFeatureUnlock.OrderBadgeKey),
                AuctionNotice = new(auctionBadge, PopupNewFeatureUnlock.AuctionBadgeKey),
                PopupOrder = orders,
                PopupAuction = auctions,
                Scroller = list,
                EmptyText = empty,
                BtnQuickSell = quickSell,
                BtnAuction = startAuction,
                QuickSellText = quickSellTotal,
                AuctionText = auctionTotal,
                AuctionParts = [auctionTitle, auctionSale],
                HorGroupTitle = titles,
                HorGroupBottom = bottom,
                QuickSellColor = Colors.Action,
                QuickSellHighlightColor = Colors.Confirm,
            },
            close);
    }

    /// <summary>
    /// The component comes last because arguments are evaluated from left to right, and it needs
    /// the out variables of the parts before it. The title widths repeat those in AuctionRow.
    /// </summary>
    private static Widget Auctions(out PopupAuction tab) => Page(
        Titles(ColumnTitle("Price", 200), ColumnTitle("Rate", 110), ColumnTitle("Pays", 180), ColumnTitle("Ends in", 240)),
        Lots(AuctionRow, Icons.Auction, "Nothing is up for auction.\nSend your finds here from the inventory.", out var empty).As(out var list),
        Row(
            Row(Heading("Total"), Number("", 44).As(out var total)).As(out var totalGroup),
            Spacer(),
            Heading("", 32).As(out var offer),
            AdOrTicketButtons("Skip", out var skip)).Padded(new Insets(RowStart, 6, 0, 0)),
        tab = new PopupAuction { Scroller = list, EmptyText = empty, TotalGroup = totalGroup, AuctionPriceText = total, TimeAndEarnText = offer, Skip = skip });

    private static Widget Page(params IEnumerable<SceneObject> parts) => Column(parts).Spaced(8).Flexible().Hidden();

    private static Widget Titles(params IEnumerable<Label> columns) =>
        Row([Caption("Find").Aligned(Align.Left).Flexible(), .. columns]).Padded(new Insets(RowStart, 0, RowEnd, 0));

    private static Label ColumnTitle(string text, float width) => Caption(text).Wide(width);

    /// <summary>
    /// The empty message is a child of the list, stretched over it. It is also passed out, so that
    /// the tab's component can reach it.
    /// </summary>
    private static RecyclingList Lots(Func<Widget> row, Sprite emptyIcon, string emptyText, out Widget empty)
    {
        empty = Column(Icon(emptyIcon, 120), Body(emptyText).Tinted(Colors.Muted)).Stretched();
        return List(RowHeight, row).Flexible().With(empty);
    }

    /// <summary>A total over its button, both wider than the place that they take in the row.</summary>
    private static Widget Sale(Button button, out Label total) => new Widget("Sale").Sized(ActionWidth, 152)
        .With(Number("", 40).Wide(310).Anchored(Align.Top, 0, -6).As(out total), button.Wide(326).Anchored(Align.Bottom));

    /// <summary>
    /// Lays out what both kinds of row share. The heading gathers icon, name and tag for the caller
    /// to put into its own item component. The find is flexible and pushes the columns to the
    /// right, as the first title does in Titles.
    /// </summary>
    private static Image LotRow(out LotHeading heading, params IEnumerable<Label> columns)
    {
        var find = Row(
            Slot(size: 80).Parts(out var icon, out _),
            Heading("", 34).As(out var name),
            Chip("Rare", Colors.Premium).As(out var tag)).Aligned(Align.Left).Flexible();
        heading = new LotHeading(icon, name, tag);
        return CardRow([find, .. columns]).Padded(new Insets(12, 0, RowEnd - 12, 0));
    }

    private static Widget SellRow() =>
        LotRow(out var heading, Number("", 36).Wide(PriceWidth).As(out var price), Number("", 36).Wide(PriceWidth).As(out var auction))
            .Spaced(PriceGap)
            .With(new UISellItem { Heading = heading, TotalPriceText = price, TotalGemText = auction });

    private static Widget AuctionRow() => LotRow(
        out var heading,
        Heading("", 30).Wide(200).As(out var price),
        Heading("", 30).Tinted(Colors.Confirm.Lighter(0.3f)).Wide(110).As(out var rate),
        Number("", 36).Wide(180).As(out var total),
        Number("", 34).Tinted(Colors.Action).Wide(240).As(out var time))
        .With(new UIAuctionItem { Heading = heading, UnitPriceText = price, RateText = rate, TotalText = total, RemainingTimeText = time });
}
