/*
 * Registers each printed or lit picture in one shared atlas and keeps the handle that furniture
 * uses to show it. Atlas.Add takes a size in pixels and a method that paints within it; the longer
 * painters are the Paint methods of this class, the short ones are written in place. All of this
 * happens in static initialisers, which run from top to bottom, so the order of the properties
 * matters. CellNumbers is spread into a list at once, so its pictures are added during that same
 * pass.
 */
using static Brenvik.Content.Models.Kit.PictureAtlas;

namespace Brenvik.Content.Models.Furniture;

/// <summary>Everything in the block that is printed, scrawled or shown on a screen.</summary>
public static partial class Signs
{
    /// <summary>
    /// Must stay above the pictures, since their initialisers call Add on it and would find null.
    /// C# sets no order between the parts of a partial class, so new pictures belong below it here,
    /// not beside their painters.
    /// </summary>
    public static PictureAtlas Atlas { get; } = new(2048, 1024);

    // From the tallest down, which packs the rows tightly.
    public static Picture Notices { get; } = Atlas.Add(400, 300, PaintNotices);

    public static Picture Beach { get; } = Atlas.Add(216, 300, PaintBeach);

    public static Picture NoDigging { get; } = Atlas.Add(224, 300, PaintNoDigging);

    public static Picture Rules { get; } = Atlas.Add(224, 300, PaintRules);

    public static Picture Battery { get; } = Atlas.Add(200, 256, PaintBattery);

    public static Picture Screen { get; } = Atlas.Add(320, 240, PaintScreen);

    public static Picture Tallies { get; } = Atlas.Add(384, 240, PaintTallies);

    public static Picture Blueprint { get; } = Atlas.Add(256, 176, PaintBlueprint);

    public static Picture MirrorGlass { get; } = Atlas.Add(128, 160, PaintMirror);

    public static Picture Voltage { get; } = Atlas.Add(192, 160, PaintVoltage);

    public static Picture Stain { get; } = Atlas.Add(160, 160, PaintStain);

    public static Picture Drain { get; } = Atlas.Add(160, 160, PaintDrain);

    public static Picture BlockName { get; } = Atlas.Add(640, 150, painter => painter.Stencil("BLOCK B", 320, 75, 140, Palette.Paper));

    /// <summary>A square of shadow that fades out over its outer third.</summary>
    public static Picture Shade { get; } = Atlas.Add(96, 96, painter =>
    {
        // Stacks 23 faint squares, each a pixel further in and slightly stronger, from 0.007 up to
        // 0.029. They add up to an opacity of about 0.34 in the middle. The rounding shrinks as
        // the inset grows, so the corner arcs share one centre and the fade stays even round the
        // corners.
        for (var inset = 3; inset < 26; inset++)
            painter.Rectangle(inset, inset, 96 - 2 * inset, 96 - 2 * inset, Color.Black.WithAlpha(0.004f + 0.001f * inset), rounding: 34 - inset);
    });

    /// <summary>
    /// Scrawl adds a 320 by 112 picture to the atlas, so this too needs Atlas to be set already.
    /// </summary>
    public static Picture ForSale { get; } = Scrawl("FOR SALE", Palette.Red);

    public static Picture Upgrades { get; } = Scrawl("UPGRADES", Palette.Guard);

    public static Picture Snacks { get; } = Scrawl("SNACKS", Palette.Red);

    public static Picture Shovels { get; } = Scrawl("SHOVELS", Palette.Guard);

    public static Picture Bags { get; } = Scrawl("BAGS", Color.Hex(0x2F6B3C));

    public static Picture Gym { get; } = Scrawl("GYM", Color.Hex(0x6B3275));

    public static Picture Rope { get; } = Scrawl("ROPE", Palette.Walnut);

    public static Picture StaffOnly { get; } = Atlas.Add(384, 96, painter =>
    {
        painter.Rectangle(0, 0, 384, 96, Palette.Red, rounding: 10);
        painter.Rectangle(9, 9, 366, 78, Palette.Paper, rounding: 6, stroke: 4);
        painter.Text("STAFF ONLY", 192, 48, 52, Palette.Paper, plain: true);
    });

    /// <summary>From "B1" up.</summary>
    public static IReadOnlyList<Picture> CellNumbers { get; } =
        [.. Enumerable.Range(1, 6).Select(number => Atlas.Add(150, 96, painter => painter.Stencil($"B{number}", 75, 48, 104, Palette.Steel)))];

    /// <summary>Marker pen on a taped-up piece of cardboard.</summary>
    private static Picture Scrawl(string text, Color ink) => Atlas.Add(320, 112, painter =>
    {
        painter.Polygon([(6, 12), (150, 8), (314, 13), (310, 60), (315, 104), (170, 107), (5, 102), (10, 55)], Color.Hex(0xE2C493));
        painter.Text(text, 160, 55, 60, ink);
        painter.Line([(70, 90), (160, 87), (250, 91)], ink, 4);
        // Tape over the two upper corners, drawn last to lie on top of the cardboard. The second
        // strip is the first with x replaced by 320 - x.
        painter.Polygon([(0, 22), (26, 0), (40, 12), (12, 37)], Palette.Chrome);
        painter.Polygon([(320, 22), (294, 0), (280, 12), (308, 37)], Palette.Chrome);
    });
}
