/*
 * Draws the ground as bands stacked in a scroller, each with ores on both sides of the shaft.
 * Build lays out the headings and gives PopupDepthMap the scroller's content, with templates for a
 * band and for bedrock. Each band's DepthMapItem in turn gets two ore templates and the two
 * columns that take the ores. Headings and bands share their widths, which keeps them in line.
 */
using Brenvik.Content.Scenes;
using Brenvik.Game.Hud.DepthMap;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

/// <summary>The ground in section, with the shaft running down its middle.</summary>
public static class DepthMapPopup
{
    /// <summary>
    /// Two ores of 50 with a gap of 4 take 104 of this height; a third would need 158.
    /// </summary>
    private const float BandHeight = 118;
    private const float DepthWidth = 140;
    private const float OresWidth = 340;
    private const float ShaftWidth = 96;
    private const float RoomWidth = 290;
    /// <summary>
    /// A tile is twice the band's height, 236, and overlaps the next by 2, so six span 6 * 236 - 5
    /// * 2 = 1406, past the dialog's 1400. Five would give 1172, less than the columns need.
    /// </summary>
    private const int TilesAcross = 6;

    /// <summary>
    /// Made on first use and then shared by all bands. The order has to stay that of the layers,
    /// because ShowSoil picks a sprite by its index.
    /// </summary>
    private static readonly Lazy<Sprite[]> SoilTiles = new(() => [.. Soils.Banded.Layers.Select(layer => new Sprite(layer.Texture))]);

    public static Widget Build() => Dialog("Depth map", 1400, out var close,
        Column(
            Row(Header("Depth", DepthWidth), Header("New or rare", OresWidth), Gap(ShaftWidth).Tall(1), Header("Common", OresWidth), Header("Hidden room", RoomWidth)).Spaced(8)
                .Aligned(Align.Left).Padded(new Insets(28, 0)),
            Scroller().Tall(6 * BandHeight + 76).As(out var chart)).Spaced(6))
        .AsPopup(
            new PopupDepthMap { Chart = chart.Content.Spaced(0), DepthMapItemTemplate = new Template("Band", Band), RockItemTemplate = new Template("Rock", Rock) },
            close);

    private static Label Header(string text, float width) => Heading(text, 28).Tinted(Colors.Action).Wide(width);

    /// <summary>
    /// The soil, the floor and the lower line span the band and take no place in the row, so just
    /// the five columns stand side by side. ShowSoil turns a depth into a height, so 12 metres is
    /// looked up as -12, and all tiles get the same sprite.
    /// </summary>
    private static Widget Band()
    {
        var soil = Soil(out var tiles);
        var marker = new Image(Skins.Disc).Named("Marker").Tinted(Colors.Action).Sized(78).Anchored(Align.Centre)
            .With(Icon(Icons.Inmate, 66).Anchored(Align.Centre), Chip("You", Colors.Danger).Anchored(Align.Bottom, 0, -20));
        var room = Plate(Icon(null, 84).As(out var picture), Heading("", 28).Aligned(Align.Left).Flexible().As(out var name)).Padded(new Insets(12, 6)).Sized(RoomWidth, 100)
            .With(new DepthMapOreItem { NameText = name, Avatar = picture }.As(out var roomEntry));

        return Row(
            soil,
            Solid(Palette.Steel).Named("Floor").Spanning(Align.TopLeft, Align.TopRight).Pivoted(Align.Top).Tall(8).As(out var surface),
            Solid(Colors.Ink.WithAlpha(0.55f)).Spanning(Align.BottomLeft, Align.BottomRight).Pivoted(Align.Bottom).Tall(3),
            Number("", 36).Aligned(Align.Bottom).Sized(DepthWidth, BandHeight - 12).As(out var depth),
            Ores().As(out var newOrRare),
            Solid(Colors.Ink.WithAlpha(0.72f)).Named("Shaft").Sized(ShaftWidth, BandHeight).With(marker),
            Ores().As(out var common),
            room,
            new DepthMapItem
            {
                DepthText = depth,
                ShowSoil = metres => tiles.ForEach(tile => tile.Sprite = SoilTiles.Value[Soils.IndexAt(-metres)]),
                Surface = surface,
                Room = roomEntry,
                CurDepth = marker,
                CommonOreTemplate = new Template("Common", () => Ore(Colors.Text)),
                NewOrRareOreTemplate = new Template("New or rare", () => Ore(Colors.Action)),
                RootCommon = common,
                RootNewOrRare = newOrRare,
            }).Spaced(8).Aligned(Align.Left).Padded(new Insets(16, 0)).Tall(BandHeight);
    }

    /// <summary>
    /// The tiles are 236 high in a band of 118, hence the clipping. They have no sprite until
    /// ShowSoil goes through the list that is passed out here.
    /// </summary>
    private static Widget Soil(out List<Image> tiles)
    {
        // They overlap by a hair, or rounding to pixels would leave slits.
        tiles = [.. Enumerable.Range(0, TilesAcross).Select(_ => new Image(null).Sized(2 * BandHeight))];
        var soil = Row(tiles).Named("Soil").Spaced(-2).Stretched();
        soil.Clips = true;
        return soil;
    }

    private static Widget Ores() => Column().Spaced(4).Wide(OresWidth);

    private static Widget Ore(Color color) =>
        Plate(Icon(null, 52).As(out var icon), Heading("", 26).Tinted(color).Aligned(Align.Left).Flexible().As(out var name)).Padded(new Insets(12, 0)).Tall(50)
            .With(new DepthMapOreItem { NameText = name, Avatar = icon });

    private static Widget Rock() => Solid(Color.Hex(0x1B1824)).InRow(Icon(Icons.Lock, 32), Heading("Bedrock", 26).Tinted(Colors.Muted)).Spaced(8).Tall(44);
}
