/*
 * Works out one cell size for the whole grid, then fills the cells line by line from the top left.
 * Measuring height and arranging use the same cell size and line count, so they agree for a given
 * width. Columns must be at least 1, since it is a divisor.
 */
namespace Brenvik.Engine.UI;

/// <summary>Lines of equal cells, each as large as the largest child. Children without a size of their own fill their cells.</summary>
public sealed record GridLayout(int Columns) : Layout
{
    internal override float MeasureWidth(Widget parent) => Extent(Columns, WidestChild(parent));

    internal override float MeasureHeight(Widget parent, float width) => Extent(Lines(parent), CellSize(parent, width).Y);

    internal override void Arrange(Widget parent, Rect room)
    {
        var cell = CellSize(parent, room.Width);
        var block = room.Place(new Vector2(Extent(Columns, cell.X), Extent(Lines(parent), cell.Y)), Alignment);
        var index = 0;
        foreach (var child in MembersOf(parent))
        {
            var (line, column) = Math.DivRem(index++, Columns);
            var corner = new Vector2(block.Min.X + column * (cell.X + Spacing), block.Max.Y - line * (cell.Y + Spacing) - cell.Y);
            child.Arrange(Rect.Sized(corner, cell).Place(new Vector2(child.Width ?? cell.X, child.Height ?? cell.Y), Align.Centre));
        }
    }

    private static float WidestChild(Widget parent)
    {
        var width = 0f;
        foreach (var child in MembersOf(parent))
            width = MathF.Max(width, child.PreferredWidth());
        return width;
    }

    private Vector2 CellSize(Widget parent, float width)
    {
        // At width 320 with 3 columns and a spacing of 10, the share is 100. A wider child widens
        // all the cells, even past the room.
        var share = (width - Spacing * (Columns - 1)) / Columns;
        var cell = Vector2.Zero;
        foreach (var child in MembersOf(parent))
            cell = Vector2.Max(cell, new Vector2(child.Width ?? share, child.PreferredHeight(child.Width ?? share)));
        return cell;
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 lines.
    /// </summary>
    private int Lines(Widget parent) => (MembersOf(parent).Count + Columns - 1) / Columns;

    /// <summary>
    /// The floor of 0 keeps an empty grid from measuring minus one Spacing.
    /// </summary>
    private float Extent(int cells, float cellSize) => cells * cellSize + Math.Max(0, cells - 1) * Spacing;
}
