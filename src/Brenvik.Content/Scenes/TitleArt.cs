/*
 * Paints the loading picture in a space of 1920 by 1080 with y growing downwards. CrossSection
 * runs three passes over one painter, and their order matters: the soil covers whatever of the
 * cell hangs below the floor, and the shaft is then cut through both slab and soil. Stamp places
 * ready-made icons on top.
 */
namespace Brenvik.Content.Scenes;

/// <summary>The picture of the loading screen: a cell by night, cut through, with the shaft under it.</summary>
internal static class TitleArt
{
    private const float Width = 1920;
    private const float Height = 1080;
    /// <summary>
    /// Equals the six brick rows of 55 that Cell lays, so the wall ends where the ground begins.
    /// </summary>
    private const float Floor = 330;

    // The picture covers the window, so a 4:3 one loses 240 on each side and a 21:9 one 135 at the top and bottom.
    private const float ShaftX = 360;
    private const float LampY = 190;

    /// <summary>
    /// From the top down, 150 apart. These five belong to the picture alone and are not the bands
    /// of Soils.
    /// </summary>
    private static readonly Color[] Strata = [Color.Hex(0x7A5134), Color.Hex(0x6B4330), Color.Hex(0x574039), Color.Hex(0x40343C), Color.Hex(0x2E2A3A)];
    private static readonly Color Wall = Color.Hex(0x39465A);
    private static readonly Color Lamplight = Color.Hex(0xFFD98A);

    public static Sprite CrossSection { get; } = Skins.Drawn(Width, Height, paint =>
    {
        Cell(paint);
        Soil(paint);
        Shaft(paint);
    });

    private static void Cell(Painter paint)
    {
        paint.Fill(Wall.Darker(0.25f));
        for (var row = 0; row < 6; row++)
        {
            // Odd rows start half a brick to the left, at -64, which staggers the joints without
            // baring the left edge. Each brick is 6 smaller than its pitch, and the dark fill
            // shows between as mortar.
            for (var x = row % 2 * -64; x < Width; x += 128)
                paint.Rectangle(x + 3, row * 55 + 3, 122, 49, Color.Lerp(Wall, row < 3 ? Palette.Cream : Palette.Sage, 0.1f + 0.07f * Noise.Hash(x, row, 1)), 6);
        }

        paint.Rectangle(1270, 142, 280, 150, Colors.Ink, 14);
        paint.Rectangle(1284, 156, 252, 122, Color.Hex(0x1E3566), 6);
        paint.Circle(1470, 200, 46, Palette.Cream.WithAlpha(0.4f), blur: 18);
        paint.Circle(1470, 200, 29, Palette.Cream);
        // Drawn after the moon, so that the bars pass in front of it.
        for (var bar = 1; bar <= 4; bar++)
            paint.Rectangle(1278 + bar * 50, 150, 13, 134, Colors.Ink, 4);

        for (var mark = 0; mark < 14; mark++)
        {
            // Marks are 18 apart with 16 more after each five, by integer division: mark 4 falls
            // at 792 and mark 5 at 826. The fifth of a group is a stroke back across the four
            // before it.
            var x = 720 + mark * 18 + mark / 5 * 16;
            var crosses = mark % 5 == 4;
            paint.Line(crosses ? [(x - 82, 250), (x - 4, 215)] : [(x, 205), (x + 3, 260)], Palette.Cream.WithAlpha(0.55f), 5);
        }

        paint.Line([(ShaftX, 0), (ShaftX, LampY - 24)], Colors.Ink, 6);
        paint.Circle(ShaftX, LampY + 2, 110, Lamplight.WithAlpha(0.35f), blur: 50);
        paint.Circle(ShaftX, LampY, 22, Lamplight);
        paint.Rectangle(ShaftX - 16, LampY - 36, 32, 20, Colors.Ink, 5);
    }

    private static void Soil(Painter paint)
    {
        for (var band = 0; band < Strata.Length; band++)
        {
            var top = Floor + band * 150;
            // Forty-nine points 40 apart reach exactly 1920. The first band stays flat to meet the
            // floor; the others wave by up to 23. Each is filled down to the bottom, so the next
            // can overlap it without gaps.
            var edge = Enumerable.Range(0, 49).Select(i => (i * 40f, top + (band == 0 ? 0 : 16 * MathF.Sin(i * 0.45f + band * 2) + 7 * MathF.Sin(i * 1.3f))));
            paint.Polygon([.. edge, (Width, Height), (0, Height)], Strata[band]);
            for (var stone = 0; stone < 46; stone++)
            {
                // Starting 35 below the band's top keeps stones clear of its wavy edge.
                var (x, y, size) = (Noise.Hash(stone, band, 2) * Width, top + 35 + Noise.Hash(stone, band, 3) * 85, 8 + Noise.Hash(stone, band, 4) * 18);
                paint.Rectangle(x, y, size * 1.5f, size, stone % 3 == 0 ? Strata[band].Lighter(0.1f) : Strata[band].Darker(0.18f), size / 2);
            }
        }

        paint.Rectangle(0, Floor - 6, Width, 40, Color.Hex(0x5E6368));
        paint.Rectangle(0, Floor - 6, Width, 8, Color.Hex(0x8A8D8F));
    }

    private static void Shaft(Painter paint)
    {
        foreach (var (radius, color) in (ReadOnlySpan<(float, Color)>)[(78, Color.Hex(0x35231C)), (64, Color.Hex(0x1D1516))])
        {
            // The first circle's top lies 8 above the floor for either radius, hidden by the board
            // drawn below. Sideways the centre strays at most 42, so the wider pass stays right of
            // 360 - 42 - 78 = 240, the limit of a 4:3 window.
            for (var y = Floor + radius - 8; y < 860; y += 26)
                paint.Circle(ShaftX + 34 * MathF.Sin((y - Floor) / 95) + 8 * MathF.Sin(y), y, radius, color);
        }

        paint.Rectangle(ShaftX - 110, Floor - 16, 240, 14, Colors.Danger.Darker(0.25f), 7);
        paint.Circle(ShaftX - 20, 820, 90, Lamplight.WithAlpha(0.4f), blur: 45);
        Stamp(paint, Icons.Dig, ShaftX - 95, 745, 150);
        Stamp(paint, Icons.Gem, 1560, 800, 96);
        Stamp(paint, Icons.ToiletRoll, 1500, 420, 96);
        Stamp(paint, Icons.Crate, 1400, 660, 104);
    }

    private static void Stamp(Painter paint, Sprite icon, float x, float y, float size)
    {
        // The canvas is shared, so the transform must be undone before the next stamp. Translating
        // first keeps x and y in picture units; size is the drawn width.
        paint.Canvas.Save();
        paint.Canvas.Translate(x, y);
        paint.Canvas.Scale(size / icon.Size.X);
        icon.Draw(paint.Canvas);
        paint.Canvas.Restore();
    }
}
