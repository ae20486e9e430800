/*
 * Sheets gathers people, furniture and prefab templates into one list of named tiles and the icons
 * into another, and ShowPages lays each list out in numbered pages over the running game. Each
 * model is wrapped as a function that builds its node, which is handed to a ModelPicture and shown
 * like any icon. No sheet outlives its own picture.
 */
using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit;
using Brenvik.Content.Models.People;
using Brenvik.Content.Models.Tools;
using Brenvik.Content.Theme;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Playtests.Scenarios;

// Every model and every icon laid out side by side, a page at a time.
public sealed partial class Gallery
{
    /// <summary>
    /// With the ten columns that Sheets asks for, a full page of models has four rows; icons, in
    /// twelve columns, have six.
    /// </summary>
    private const int ModelsPerPage = 40;
    private const int IconsPerPage = 72;

    // The furniture is built into the block, so it has no template of its own.
    private static readonly (string Name, Func<Shape> Shape)[] Furniture =
    [
        ("Bed", () => Bedding.Bed(Color.Hex(0x5A6E8C))), ("Toilet", Plumbing.Toilet), ("Sell table", Joinery.SellTable), ("Stool", Joinery.Stool),
        ("Desk", Joinery.Desk), ("Pallet", Joinery.Pallet), ("Charger", Stations.Charger), ("Computer", Stations.ComputerDesk),
        ("Workbench", Stations.Workbench), ("Notice board", Stations.NoticeBoard), ("Bowl", Breakfast.Bowl), ("Food", Breakfast.Food),
        ("Dirt pile", DirtHeap.Pile), ("Carpet", Carpet.Flat), ("Cell door", Ironwork.CellDoor), ("Outer door", Ironwork.OuterWing),
        ("Caged bulb", () => Fittings.CagedBulb(0.3f)), ("Lockers", () => Fittings.Lockers(3)), ("Extinguisher", Fittings.Extinguisher),
        ("Telephone", Fittings.Telephone), ("Camera", () => Fittings.SecurityCamera(0)), ("Radio", Clutter.Radio), ("Bucket", () => Clutter.Bucket(Palette.Red)),
        ("Lamp", () => GadgetModels.Lamp.Shape), ("Dynamite", () => GadgetModels.Dynamite.Shape), ("Radar", () => GadgetModels.Radar.Shape),
        ("Fuel bottle", () => FuelCans.Bottle.Shape), ("Fuel can", () => FuelCans.Can.Shape), ("Diesel drum", () => FuelCans.Barrel.Shape),
        ("Mop", Clutter.Mop), ("Barbell", () => Clutter.Barbell(1.2f, 0.18f)), ("Hammer", HandTools.Hammer), ("Saw", HandTools.Saw), ("Spade", HandTools.Spade),
    ];

    private static void Sheets(Bot bot)
    {
        // The casts give people, furniture and templates the same pair type, without which they
        // could not be joined below. The queries are lazy and run once, at ToList.
        var people = ((IEnumerable<Figure>)[Cast.Guard, .. Cast.Givers]).Select(figure => (figure.Person.Name, (Func<Node>)figure.ToNode));
        var furniture = Furniture.Select(piece => (piece.Name, (Func<Node>)(() => new Model(piece.Shape).ToNode())));
        // Paths lists more than models, so each asset is loaded as a plain object and only
        // templates are kept. Rooms are left out by path, popups because they have pictures of
        // their own, and templates without a mesh because they would give an empty tile.
        var templates = bot.Runtime.Resources.Paths
            .Where(path => path.StartsWith("Prefabs/", StringComparison.Ordinal) && !path.StartsWith("Prefabs/Rooms/", StringComparison.Ordinal))
            .Select(Resources.Require<object>).OfType<Template>()
            .Where(template => template.Sample.Get<PopupBase>() is null && template.Sample.GetAllInChildren<MeshRenderer>().Count > 0)
            .Select(template => (template.Name, (Func<Node>)template.Build));
        var models = people.Concat(furniture).Concat(templates).Select(model => Tile(new Sprite(new ModelPicture(model.Item2, 192)), model.Name, 150)).ToList();
        ShowPages(bot, "models", models, ModelsPerPage, columns: 10);

        var icons = Icons.All.Select(icon => Tile(icon, icon.Name, 72)).ToList();
        ShowPages(bot, "icons", icons, IconsPerPage, columns: 12);
    }

    /// <summary>
    /// The tile is at least 130 wide to leave room for the caption: a model of 150 gets 174, while
    /// an icon of 72 would get only 96 and so gets 130.
    /// </summary>
    private static Widget Tile(Sprite sprite, string name, float size) =>
        Column(new Image(sprite) { KeepsAspect = true }.Sized(size), Caption(name).Wrapping()).Wide(MathF.Max(size + 24, 130));

    private static void ShowPages(Bot bot, string name, List<Widget> tiles, int perPage, int columns)
    {
        // The last page may be short, and an empty list gives no page. With 40 to a page, 95
        // models make pages of 40, 40 and 15, named models-1 to models-3.
        foreach (var (page, chunk) in tiles.Chunk(perPage).Index())
        {
            var sheet = Stage.Current.Add(new Canvas("Sheet", CanvasOrders.ServicePanels).With(
                Solid(Colors.Panel).Stretched(),
                Grid(columns, chunk).Anchored(Align.Centre)));
            bot.Wait(0.2f);
            bot.Shot($"{name}-{page + 1}");
            // Each sheet goes before the next is added, as they all share one canvas order.
            sheet.Destroy();
        }
    }
}
