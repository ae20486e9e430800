/*
 * Draws the notice board's papers, a postcard, two wall signs and a blueprint for the atlas in
 * Signs. Coordinates are pixels from the top left of each picture and must stay within the size it
 * is registered with. Shapes are layered in the order they are drawn, and several pictures rely on
 * that to hide edges. Note is the shared helper for the plain sheets in PaintNotices; the other
 * methods stand alone.
 */
namespace Brenvik.Content.Models.Furniture;

// Posters and notes.
public static partial class Signs
{
    private static void PaintNotices(Painter painter)
    {
        Note(painter, 16, 18, 128, 168, Palette.Paper, "ORDERS");
        Note(painter, 286, 20, 100, 96, Color.Hex(0xF7E27A), "LUNCH");
        Note(painter, 272, 140, 112, 140, Color.Hex(0xBFDDEB), "VISITS");
        Note(painter, 30, 202, 112, 82, Color.Hex(0xF3BCC4), "CHOIR");
        painter.Rectangle(158, 52, 106, 150, Palette.Cream);
        painter.Text("WANTED", 211, 76, 24, Palette.Walnut);
        painter.Polygon([(176, 122), (192, 102), (230, 102), (246, 122), (211, 164)], Palette.Blue);
        // A single line draws all the facets, passing through the lowest point twice on its way.
        painter.Line([(176, 122), (246, 122), (211, 164), (198, 122), (211, 102), (224, 122), (211, 164)], Palette.Paper, 2);
        painter.Text("good money", 211, 182, 15, Palette.Walnut, plain: true);
        painter.Circle(211, 57, 5, Palette.Green);
    }

    /// <summary>
    /// Draws from the back forward: shadow, paper, title, writing, pin. The sheet must be wider
    /// than 58 or so for the shortest lines of writing to keep their direction, and higher than 62
    /// to have any.
    /// </summary>
    private static void Note(Painter painter, float x, float y, float width, float height, Color paper, string title)
    {
        painter.Rectangle(x + 2, y + 3, width, height, Color.Black.WithAlpha(0.3f));
        painter.Rectangle(x, y, width, height, paper);
        painter.Text(title, x + width / 2, y + 27, 24, Palette.Ink);
        // Rows start 52 below the top, 15 apart, and stop 10 short of the bottom edge: a note at y
        // = 20 with height 96 gets rows at 72, 87 and 102. The line's height and the note's x seed
        // the ragged right edge, so notes side by side don't match.
        for (var line = y + 52; line < y + height - 10; line += 15)
            painter.Line([(x + 14, line), (x + width - 14 - 30 * Noise.Hash((int)line, (int)x), line)], Palette.Iron, 3);
        painter.Circle(x + width / 2, y + 6, 5, Palette.Red);
    }

    private static void PaintBeach(Painter painter)
    {
        painter.Fill(Palette.Paper);
        painter.Rectangle(10, 10, 196, 140, Color.Hex(0xFFB469));
        // Must come before the sea, which covers the sun below y = 146 and so makes it set.
        painter.Circle(132, 138, 44, Color.Hex(0xFFF0A8));
        painter.Rectangle(10, 146, 196, 84, Color.Hex(0x2F9DB5));
        // The sun's reflection, in strokes that narrow as they come nearer.
        foreach (var (y, half) in new[] { (156, 36), (168, 24), (180, 12) })
            painter.Line([(132 - half, y), (132 + half, y)], Color.Hex(0xFFF0A8), 4);
        painter.Polygon([(10, 190), (80, 198), (160, 230), (10, 230)], Color.Hex(0xF1D79B));
        painter.Line([(44, 208), (50, 150), (70, 84)], Palette.Walnut, 9);
        // Each pair is the offset of a frond's tip from the top of the trunk at (70, 84), and the
        // two middle corners follow from it. For (-48, 26) the tip is (22, 110), with corners at
        // (43.6, 80.4) and (46, 100.4).
        foreach (var (x, y) in new[] { (-48, 26), (-44, -16), (4, -40), (48, -14), (46, 28) })
            painter.Polygon([(70, 84), (70 + x * 0.55f, 70 + y * 0.4f), (70 + x, 84 + y), (70 + x * 0.5f, 90 + y * 0.4f)], Color.Hex(0x2C7A4B));
        painter.Text("WISH YOU", 108, 249, 30, Palette.Red);
        painter.Text("WERE HERE", 108, 278, 30, Palette.Red);
    }

    private static void PaintNoDigging(Painter painter)
    {
        painter.Rectangle(0, 0, 224, 300, Palette.Paper, rounding: 12);
        painter.Line([(112, 62), (112, 120)], Palette.Ink, 9);
        painter.Polygon([(98, 42), (126, 42), (112, 64)], Palette.Ink, stroke: 7);
        painter.Polygon([(86, 116), (138, 116), (136, 152), (112, 178), (88, 152)], Palette.Ink);
        // The ring and its bar are drawn over the spade to strike it out. The bar's ends lie 82
        // from the centre, close enough to the ring's radius of 86 to vanish under its 16 pixel
        // stroke.
        painter.Circle(112, 110, 86, Palette.Red, stroke: 16);
        painter.Line([(54, 52), (170, 168)], Palette.Red, 14);
        painter.Text("NO", 112, 232, 40, Palette.Ink, plain: true);
        painter.Text("DIGGING", 112, 270, 40, Palette.Ink, plain: true);
    }

    private static void PaintRules(Painter painter)
    {
        painter.Rectangle(0, 0, 224, 300, Palette.Paper, rounding: 8);
        painter.Rectangle(8, 8, 208, 56, Palette.Guard, rounding: 4);
        painter.Text("RULES", 112, 36, 42, Palette.Paper);
        // Five rules fill the sheet, the last at y = 266. A sixth would land at 309, below the
        // bottom edge at 300.
        foreach (var (i, rule) in ((string[])["Up at five", "Bed at ten", "Keep cells tidy", "No tools", "No singing"]).Index())
            painter.Text(rule, 112, 94 + 43 * i, 26, Palette.Ink, plain: true);
    }

    private static void PaintBlueprint(Painter painter)
    {
        painter.Fill(Color.Hex(0x2F5F9E));
        painter.Rectangle(8, 8, 240, 160, Palette.Paper, stroke: 2);
        painter.Polygon([(160, 56), (160, 112), (206, 108), (232, 84), (206, 60)], Palette.Paper, stroke: 3);
        painter.Rectangle(58, 79, 102, 10, Palette.Paper, stroke: 3);
        painter.Polygon([(58, 84), (28, 66), (28, 102)], Palette.Paper, stroke: 3);
        // A dimension line with a tick at either end, drawn in one stroke. It spans x = 28 to 232,
        // the full length of the drawing above, and must change with it.
        painter.Line([(28, 128), (28, 140), (28, 134), (232, 134), (232, 128), (232, 140)], Palette.Paper, 2);
        painter.Text("BIGGER!", 90, 36, 24, Palette.Paper);
    }
}
