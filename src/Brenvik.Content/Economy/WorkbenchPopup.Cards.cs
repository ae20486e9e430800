/*
 * Builds the cards that the workbench popup's templates make for its tool and fuel pages. Each
 * card is a tree of blank widgets with one storage item component, which gets a reference to every
 * part it may change. The small helpers below make the repeated rows and return two things: the
 * widget for the layout, and through an out parameter the object that the component uses to fill
 * it.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

// The cards of the tools and the fuel.
public static partial class WorkbenchPopup
{
    /// <summary>
    /// The stats are listed in the order of their rows, speed, power and thirst, so a change to one
    /// order needs the same change in the other. The buttons and the two marks share the foot of
    /// the card, and the component holds them all to choose which one shows.
    /// </summary>
    private static Widget DrillCard() => Card(
        new Image(Skins.LitCard).Stretched().As(out var outline),
        Number("", 40).As(out var name),
        Picture(null, out var icon, 205),
        Description().As(out var description),
        Stat(Icons.Speed, Colors.Info, out var speed),
        Stat(Icons.Power, Colors.Action, out var power),
        Stat(Icons.Fuel, Colors.Danger, out var thirst),
        Actions(
            PriceButton(Icons.ToiletRoll).As(out var buy),
            PriceButton(Icons.Gem, "", Tone.Premium).As(out var buyForGems),
            Button("Equip").As(out var equip),
            Amount(Icons.Tick, "In use").As(out var inUse),
            Amount(Icons.Lock, "Locked").As(out var locked)),
        new DrillStorageItem
        {
            TxtName = name,
            TxtDes = description,
            Icon = icon,
            StatsDetails = [speed, power, thirst],
            BtnBuy = buy,
            BtnBuyByGem = buyForGems,
            BtnEquip = equip,
            InUse = inUse,
            Outline = outline,
            Lock = locked,
        }).Spaced(8).Flexible();

    /// <summary>
    /// The ad and ticket buttons are paired here directly, because they stand among the other
    /// choices at the foot and not in a column of their own. The picture on the use button is made
    /// inside Button, so it is looked up by its child's name; if that name changed, the component
    /// would get no image.
    /// </summary>
    private static Widget FuelCard() => Card(
        Number("", 40).As(out var name),
        Picture(null, out var icon, 170),
        Description().As(out var description),
        Well(Effect(out var first), Effect(out var second)).Padded(new Insets(20, 14)).Spaced(8),
        Row(
            Caption("None in stock").OneLine().As(out var outOfStock),
            Heading("", 28).As(out var held),
            Heading("", 28).Tinted(Colors.Info.Lighter(0.4f)).As(out var freeCount)).Tall(36),
        Actions(
            PriceButton(Icons.ToiletRoll).As(out var buy),
            PriceButton(Icons.Gem, "", Tone.Premium).As(out var buyForGems),
            AdButton("Free").As(out var ad),
            Button("Ticket", Tone.Premium, Icons.Ticket).As(out var ticket),
            Button("Use", Tone.Action, Icons.Fuel).As(out var use),
            Amount(Icons.Timer, "Sold out today").As(out var soldOut)),
        new FuelStorageItem
        {
            TxtName = name,
            TxtDes = description,
            Icon = icon,
            FuelDesComponents = [first, second],
            ObjOutOfStock = outOfStock,
            ObjSoldOut = soldOut,
            TxtAmount = held,
            TxtWatchAds = freeCount,
            BtnBuy = buy,
            BtnBuyByGem = buyForGems,
            Free = new AdOrTicket(ad, ticket),
            BtnUse = use,
            IconBtnUse = (Image)use.Find(nameof(Icon))!,
        }).Flexible();

    /// <summary>
    /// Flexible, so that it takes up the spare height and the parts below it stay in line on cards
    /// with shorter or longer texts.
    /// </summary>
    private static Label Description() => Body("", 26).Tinted(Colors.Muted).Flexible();

    /// <summary>The foot of a card, where one of these shows at a time.</summary>
    private static Widget Actions(params IEnumerable<SceneObject> choices) => Column(choices).Aligned(Align.Centre).Padded(new Insets(0, 8, 0, 0)).Tall(96);

    private static Widget Stat(Sprite icon, Color color, out UIStatsDetails stat)
    {
        // The title has a fixed width of 132, so the bars of the three stats start at the same
        // place whatever their titles say.
        var row = Row(Icon(icon, 36), Body("", 24).OneLine().Aligned(Align.Left).Wide(132).As(out var title), Segments(color, 28, out var bar).Flexible());
        // Made after the row, because the title and the bar only exist once the row's arguments
        // have been evaluated.
        stat = new UIStatsDetails(title, bar);
        return row.Spaced(8);
    }

    /// <summary>
    /// A fuel item may have fewer effects than the card has lines, so a line starts hidden. The
    /// component gets the row as well as its icon and text, to be able to show it.
    /// </summary>
    private static Widget Effect(out FuelDesComponent line)
    {
        var row = Row(Icon(null, 44).As(out var icon), Body("", 28).Aligned(Align.Left).Flexible().As(out var text)).Spaced(12).Hidden();
        line = new FuelDesComponent(row, icon, text);
        return row;
    }
}
