/*
 * Stacks children downward from the top of the room, where y grows upward. Heights depend on
 * widths, so measuring height and arranging both settle a child's width first, by the same rule.
 * Children with Flex above 0 then split the height that the others leave.
 */
namespace Brenvik.Engine.UI;

/// <summary>Top to bottom.</summary>
public sealed record ColumnLayout : LineLayout
{
    internal override float MeasureWidth(Widget parent)
    {
        var width = 0f;
        foreach (var child in MembersOf(parent))
            width = MathF.Max(width, child.PreferredWidth());
        return width;
    }

    internal override float MeasureHeight(Widget parent, float width)
    {
        var height = Gaps(parent);
        foreach (var child in MembersOf(parent))
            height += child.PreferredHeight(WidthOf(child, width));
        return height;
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var (spare, flex) = (room.Height - Gaps(parent), 0f);
        foreach (var child in MembersOf(parent))
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? 0 : child.PreferredHeight(WidthOf(child, room.Width));
        }

        // Flexible children take up the spare height, so vertical alignment shifts the stack only
        // when there are none.
        var top = room.Max.Y - (flex > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var child in MembersOf(parent))
        {
            var width = WidthOf(child, room.Width);
            // With 60 spare, flex 1 and 2 get 20 and 40; in a shortage they get 0.
            var height = child.Flex > 0 ? MathF.Max(0, spare) * child.Flex / flex : child.PreferredHeight(width);
            child.Arrange(new Rect(room.Min.X, top - height, room.Max.X, top).Place(new Vector2(width, height), Alignment));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A child's own width wins even when it exceeds the room.
    /// </summary>
    private float WidthOf(Widget child, float room) => child.Width ?? MathF.Min(room, Fills ? child.MaxSize.X : child.PreferredWidth());
}
