/*
 * Draws the screens, warning signs, scratches and dirt that Signs registers in its atlas. Each
 * method gets a Painter and works in pixels from the top left, within the width and height passed
 * to Atlas.Add for it, so a change of size there means new coordinates here. Later strokes cover
 * earlier ones, which makes the order of calls the order of layers. Irregular marks take their
 * scatter from Noise.Hash of their own index.
 */
namespace Brenvik.Content.Models.Furniture;

// Screens, warnings and the marks of long use.
public static partial class Signs
{
    private static Color Phosphor => Color.Hex(0x7CF29A);

    private static void PaintScreen(Painter painter)
    {
        painter.Fill(Color.Hex(0x0E2A1E));
        painter.Circle(160, 120, 110, Phosphor.WithAlpha(0.16f), blur: 36);
        painter.Rectangle(14, 14, 292, 40, Phosphor);
        painter.Text("BLACK MARKET", 160, 34, 32, Color.Hex(0x0E2A1E));
        foreach (var (i, item) in ((string[])["SELL", "ORDERS", "AUCTION"]).Index())
            painter.Text(item, 80, 92 + 42 * i, 26, Phosphor, plain: true);
        // Frames the first entry as the selected one: the box is centred on y = 92, the height of
        // that row's text.
        painter.Rectangle(16, 74, 128, 36, Phosphor, stroke: 2);
        painter.Line([(168, 76), (168, 196), (302, 196)], Phosphor, 2);
        painter.Line([(176, 182), (202, 150), (222, 166), (252, 112), (268, 128), (298, 84)], Palette.Yellow, 5);
        painter.Rectangle(22, 208, 14, 18, Phosphor);
        // The scan lines come last so that they darken everything on the screen, one pixel in
        // every four.
        for (var y = 0; y < 240; y += 4)
            painter.Rectangle(0, y, 320, 1, Color.Black.WithAlpha(0.2f));
    }

    private static void PaintBattery(Painter painter)
    {
        painter.Fill(Color.Hex(0x12222B));
        painter.Rectangle(80, 14, 40, 16, Palette.Paper, rounding: 4);
        painter.Rectangle(50, 30, 100, 166, Palette.Paper, rounding: 12, stroke: 7);
        // Cells are counted from the top, so the faint cell 0 makes the battery look three
        // quarters full.
        for (var cell = 0; cell < 4; cell++)
            painter.Rectangle(61, 41 + 37 * cell, 78, 32, Palette.Green.Lighter(0.1f).WithAlpha(cell == 0 ? 0.3f : 1), rounding: 4);
        painter.Polygon([(112, 58), (74, 122), (97, 122), (88, 170), (127, 102), (103, 102)], Color.Hex(0xFFF3A0));
        painter.Text("RECHARGE", 100, 228, 34, Phosphor);
    }

    private static void PaintVoltage(Painter painter)
    {
        painter.Polygon([(96, 10), (152, 104), (40, 104)], Palette.Ink, stroke: 9);
        painter.Polygon([(102, 38), (82, 72), (94, 72), (90, 96), (111, 63), (98, 63)], Palette.Ink);
        // Starts 24 to the left of the picture, as far as a stripe leans, so that the stripes also
        // reach the top left corner.
        for (var x = -24; x < 192; x += 36)
            painter.Polygon([(x, 160), (x + 18, 160), (x + 42, 128), (x + 24, 128)], Palette.Ink);
    }

    private static void PaintTallies(Painter painter)
    {
        var scratch = Color.Hex(0x4A4238, 0.85f);
        for (var day = 0; day < 83; day++)
        {
            // Day 37 is mark 2 of group 7, which stands in column 2 of row 1. The last three days
            // leave group 16 unfinished. Four rows hold 100 days; a fifth would start at y = 236,
            // at the very bottom of the 240 pixels.
            var (group, mark) = (day / 5, day % 5);
            // Hashed by group, so that the five strokes of a bundle move together, while the
            // wobble below is hashed by day and differs between strokes.
            var (x, y) = (16 + group % 5 * 74 + 8 * Noise.Hash(group, 1), 12 + group / 5 * 56 + 8 * Noise.Hash(group, 2));
            var wobble = 7 * Noise.Hash(day, 3) - 3;
            // The first four marks stand upright, 12 pixels apart, and the fifth is struck across
            // them.
            painter.Line(mark < 4 ? [(x + 12 * mark, y + wobble), (x + 12 * mark + wobble, y + 38)] : [(x - 7, y + 30), (x + 45, y + 8 + wobble)], scratch, 3.2f);
        }
    }

    private static void PaintMirror(Painter painter)
    {
        for (var y = 0; y < 160; y += 2)
            painter.Rectangle(0, y, 128, 2, Color.Lerp(Color.Hex(0xCFE4E8), Color.Hex(0x86A8B0), y / 160f));
        painter.Polygon([(0, 84), (74, 0), (104, 0), (0, 118)], Color.White.WithAlpha(0.4f));
        painter.Polygon([(0, 130), (114, 0), (122, 0), (0, 139)], Color.White.WithAlpha(0.4f));
        // One unbroken line that keeps returning to (98, 122), which makes four cracks spread from
        // a single point.
        painter.Line([(128, 96), (98, 122), (84, 160), (98, 122), (66, 116), (98, 122), (128, 140)], Palette.Steel, 1.5f);
    }

    private static void PaintStain(Painter painter)
    {
        // Each blot is almost clear, and the stain darkens only where they overlap.
        for (var blot = 0; blot < 22; blot++)
            painter.Circle(44 + 72 * Noise.Hash(blot, 1), 44 + 72 * Noise.Hash(blot, 2), 10 + 18 * Noise.Hash(blot, 3), Color.Hex(0x7A5A28, 0.07f), blur: 2);
    }

    private static void PaintDrain(Painter painter)
    {
        painter.Circle(80, 80, 56, Color.Hex(0x40341F, 0.45f), blur: 9);
        painter.Circle(80, 80, 46, Palette.Iron);
        painter.Circle(80, 80, 46, Palette.Steel, stroke: 4);
        // The outer slots are shortened by the square of their distance from the middle, 14 pixels
        // at each end for slot 2, to follow the round plate.
        for (var slot = -2; slot <= 2; slot++)
            painter.Line([(80 + 14 * slot, 48 + 3.5f * slot * slot), (80 + 14 * slot, 112 - 3.5f * slot * slot)], Palette.Rubber, 7);
    }
}
