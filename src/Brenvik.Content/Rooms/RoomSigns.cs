/*
 * Paints the signs into one shared atlas and hands them out as pictures to be printed on shapes.
 * Over finds a room's board by name and mounts it on a backing; Danger and Chart are used
 * directly.
 */
namespace Brenvik.Content.Rooms;

/// <summary>The boards over the doorways, and what hangs on the rooms' walls.</summary>
internal static class RoomSigns
{
    /// <summary>
    /// Must stay above the pictures: static initialisers run in textual order, and those below add
    /// to it.
    /// </summary>
    private static readonly PictureAtlas Atlas = new(1024, 512);

    /// <summary>
    /// Keyed by the design's class name, not by the wording. A room without an entry makes Over
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, PictureAtlas.Picture> Boards = new()
    {
        [nameof(Store)] = Board("KEEP OUT", Palette.Walnut, Palette.Paper),
        [nameof(Cellar)] = Board("CELLAR", Color.Hex(0x24504C), Palette.Cream),
        [nameof(Gallery)] = Board("No. 9 SEAM", Palette.Yellow, Palette.Ink),
        [nameof(Vault)] = Board("VAULT", Palette.Ink, Palette.Gold),
    };

    public static PictureAtlas.Picture Danger { get; } = Board("DANGER", Palette.Red, Palette.Paper);

    /// <summary>A smuggler's routes.</summary>
    public static PictureAtlas.Picture Chart { get; } = Atlas.Add(300, 200, painter =>
    {
        painter.Rectangle(0, 0, 300, 200, Color.Hex(0xE6CF9A), rounding: 6);
        painter.Rectangle(12, 12, 276, 176, Color.Hex(0x8FB5B0));
        painter.Polygon([(12, 12), (150, 12), (128, 50), (84, 62), (96, 110), (52, 140), (12, 132)], Color.Hex(0xD2B073));
        painter.Polygon([(200, 120), (236, 96), (272, 122), (262, 166), (214, 170)], Color.Hex(0xD2B073));
        // Painted after the land so that the route crosses it, and ends just short of the X.
        painter.Line([(60, 70), (130, 96), (150, 150), (226, 138)], Palette.Red, 4);
        painter.Text("X", 238, 136, 44, Palette.Red);
        painter.Circle(240, 48, 20, Palette.Walnut, stroke: 3);
        painter.Polygon([(240, 20), (247, 48), (240, 76), (233, 48)], Palette.Walnut);
    });

    /// <summary>
    /// The backing's front lies at z = -0.002, just behind the print, so the two do not flicker. It
    /// shows 0.02 all round a print of 1 by 0.24.
    /// </summary>
    public static Shape Over(string room) => Shapes.Box(1.04f, 0.28f, 0.04f).At(0, 0, -0.022f).Painted(Palette.Rubber) + Boards[room].Printed(1);

    private static PictureAtlas.Picture Board(string text, Color ground, Color letters) => Atlas.Add(400, 96, painter =>
    {
        painter.Fill(ground);
        painter.Rectangle(6, 6, 388, 84, letters, rounding: 6, stroke: 3);
        painter.Text(text, 200, 48, 62, letters);
    });
}
