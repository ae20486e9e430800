namespace Brenvik.Content.Scenes;

/// <summary>The picture of the loading screen: a cell by night, cut through, with the shaft under it.</summary>
internal static class TitleArt
{
    private const float Width = 1920;
    private const float Height = 1080;
    private const float Floor = 330;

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
            for (var x = row % 2 * -64; x < Width; x += 128)
                paint.Rectangle(x + 3, row * 55 + 3, 122, 49, Color.Lerp(Wall, row < 3 ? Palette.Cream : Palette.Sage, 0.1f + 0.07f * Noise.Hash(x, row, 1)), 6);
        }

        paint.Rectangle(1330, 52, 300, 170, Colors.Ink, 14);
        paint.Rectangle(1344, 66, 272, 142, Color.Hex(0x1E3566), 6);
        paint.Circle(1545, 118, 50, Palette.Cream.WithAlpha(0.4f), blur: 18);
        paint.Circle(1545, 118, 32, Palette.Cream);
        for (var bar = 1; bar <= 4; bar++)
            paint.Rectangle(1338 + bar * 54, 60, 13, 154, Colors.Ink, 4);

        for (var mark = 0; mark < 14; mark++)
        {
            var x = 620 + mark * 18 + mark / 5 * 16;
            var crosses = mark % 5 == 4;
            paint.Line(crosses ? [(x - 82, 170), (x - 4, 135)] : [(x, 125), (x + 3, 180)], Palette.Cream.WithAlpha(0.55f), 5);
        }

        paint.Line([(300, 0), (300, 84)], Colors.Ink, 6);
        paint.Circle(300, 110, 110, Lamplight.WithAlpha(0.35f), blur: 50);
        paint.Circle(300, 108, 22, Lamplight);
        paint.Rectangle(284, 72, 32, 20, Colors.Ink, 5);
    }

    private static void Soil(Painter paint)
    {
        for (var band = 0; band < Strata.Length; band++)
        {
            var top = Floor + band * 150;
            var edge = Enumerable.Range(0, 49).Select(i => (i * 40f, top + (band == 0 ? 0 : 16 * MathF.Sin(i * 0.45f + band * 2) + 7 * MathF.Sin(i * 1.3f))));
            paint.Polygon([.. edge, (Width, Height), (0, Height)], Strata[band]);
            for (var stone = 0; stone < 46; stone++)
            {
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
            for (var y = Floor + radius - 8; y < 860; y += 26)
                paint.Circle(300 + 34 * MathF.Sin((y - Floor) / 95) + 8 * MathF.Sin(y), y, radius, color);
        }

        paint.Rectangle(190, Floor - 16, 240, 14, Colors.Danger.Darker(0.25f), 7);
        paint.Circle(280, 820, 90, Lamplight.WithAlpha(0.4f), blur: 45);
        Stamp(paint, Icons.Dig, 205, 745, 150);
        Stamp(paint, Icons.Gem, 1620, 850, 96);
        Stamp(paint, Icons.ToiletRoll, 1660, 440, 96);
        Stamp(paint, Icons.Crate, 1500, 670, 104);
    }

    private static void Stamp(Painter paint, Sprite icon, float x, float y, float size)
    {
        paint.Canvas.Save();
        paint.Canvas.Translate(x, y);
        paint.Canvas.Scale(size / icon.Size.X);
        icon.Draw(paint.Canvas);
        paint.Canvas.Restore();
    }
}
