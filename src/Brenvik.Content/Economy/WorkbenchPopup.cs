/*
 * Builds the workbench dialog: three tabs, each with a page, of which only the first is visible at
 * the start. The first page is complete here, with a row for each upgrade and a box for each
 * supply, and every row carries a component that knows its own type. The tool and fuel pages are
 * empty roots, which PopupUpgrade gets together with the templates for their cards. Prices, levels
 * and amounts are left blank for the components.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>The workbench's popup and its first tab.</summary>
public static partial class WorkbenchPopup
{
    // Leaves the banner's strip free.
    private const float PageHeight = 628;
    /// <summary>
    /// Also the padding and the gaps of the supplies' well, so that the two columns of the first
    /// page keep the same rhythm.
    /// </summary>
    private const float RowSpacing = 12;

    /// <summary>
    /// Each tab is tied to its page in the Tabs list, so a new tab needs a toggle, a page and an
    /// entry there. The two storage pages are passed twice, as the pages of their tabs and as the
    /// roots for the cards.
    /// </summary>
    public static Widget Build() => Dialog("Workbench", 1560, out var close,
        Tabs(Tab("Workbench", Icons.Workbench).As(out var bench), Tab("Tools", Icons.Drill).As(out var tools), Tab("Fuel", Icons.Fuel).As(out var fuel)),
        Page(
            // There is no row for the drill: its stats follow the shovel's level.
            Rows(Upgrade(WorkbenchType.Shovel, Icons.Dig), Upgrade(WorkbenchType.Inventory, Icons.Backpack), Upgrade(WorkbenchType.Battery, Icons.Battery), Upgrade(WorkbenchType.Jetpack, Icons.Jetpack))
                .Flexible(),
            Well(Supply(ResourceType.Lamp, Icons.Lamp), Supply(ResourceType.Dynamite, Icons.Dynamite), Supply(ResourceType.Battery, Icons.Charge), Supply(ResourceType.Health, Icons.Health))
                .Padded(RowSpacing).Spaced(RowSpacing).Wide(490))
            .As(out var benchPage),
        Page().Hidden().As(out var toolPage),
        Page().Hidden().As(out var fuelPage))
        .WithPurses((Icons.ToiletRoll, ResourceType.ToiletPaper), (Icons.Gem, ResourceType.Dollar), (Icons.Ticket, ResourceType.SkipAdsTicket))
        .As(out var frame)
        .AsPopup(
            new PopupUpgrade
            {
                HeaderPopupText = frame.Title,
                Tabs = [new("Workbench", bench, benchPage), Storage(tools, toolPage, PopupNewFeatureUnlock.ToolBadgeKey), Storage(fuel, fuelPage, PopupNewFeatureUnlock.FuelBadgeKey)],
                DrillStorageItemTemplate = new Template("Drill", DrillCard),
                FuelStorageItemTemplate = new Template("Fuel item", FuelCard),
                RootDrill = toolPage,
                RootFuel = fuelPage,
            },
            close);

    /// <summary>
    /// All three pages have this one height, so the dialog does not change its size when another
    /// tab is chosen.
    /// </summary>
    private static Widget Page(params IEnumerable<SceneObject> parts) => Row(parts).Filled().Tall(PageHeight);

    private static Widget Rows(params IEnumerable<SceneObject> rows) => Column(rows).Spaced(RowSpacing);

    /// <summary>
    /// Puts a lock and a notice badge on the toggle itself and passes both on, so they stay with
    /// the tab while its page is hidden. The tab's title is taken from the toggle's name.
    /// </summary>
    private static WorkbenchTab Storage(Toggle tab, Widget page, string badgeKey) =>
        new(tab.Name, tab, page, tab.AddChild(Icon(Icons.Lock, 52).Anchored(Align.Right, -22, 4)), new TabNotice(tab.AddChild(Badge()), badgeKey));

    /// <summary>
    /// The rows are flexible and share the height of the page, so a fifth one would make the others
    /// lower and not overflow it.
    /// </summary>
    private static Widget Upgrade(WorkbenchType type, Sprite icon) => CardRow(
        Slot(icon, size: 116),
        Column(
            Row(Number("", 42).As(out var name), Spacer(), Icon(Icons.Upgrade, 36), Body().OneLine().As(out var next)).Spaced(8),
            Segments(Colors.Action, 34, out var levels)).Spaced(10).Flexible(),
        PriceButton(Icons.ToiletRoll).Wide(250).As(out var buy),
        new UIUpgradeItem { Type = type, TxtName = name, TxtValue = next, LevelBar = levels, BtnPrice = buy }).Spaced(24).Flexible();

    private static Widget Supply(ResourceType type, Sprite icon)
    {
        var buy = Button("Buy", Tone.Confirm).Small().Flexible();
        // Only the battery can also be topped up. The button names its popup by the component's
        // type, under which RefillPopups registers it. For other supplies this stays null, both in
        // the layout below and in the component.
        var topUp = type == ResourceType.Battery ? Button("Top up", Tone.Ad).Small().With(new ButtonOpenPopup(nameof(PopupRechargePartOfBattery))) : null;
        return CardRow(
            Icon(icon, 92),
            Column(Heading("", 32).Aligned(Align.Left).As(out var amount), topUp is null ? Row(buy) : Row(buy, topUp).Spaced(10)).Spaced(6).Flexible(),
            new UISideItem { Type = type, TxtAmount = amount, BtnPrice = buy, BtnOtherOffers = topUp }).Padded(new Insets(18, 8)).Flexible();
    }

    /// <summary>
    /// The wrapper and the slider it wraps are both needed: the slider goes into the layout, and
    /// the bar goes to the component, which can divide it into levels with the separator template.
    /// The cards use it for their stats too.
    /// </summary>
    private static Slider Segments(Color color, float height, out SegmentedBar bar) =>
        (bar = new SegmentedBar(ProgressBar(color, height), new Template("Separator", static () => Solid(Colors.Ink).Wide(4)))).Slider;
}
