/*
 * Places children from left to right at widths that come from one shared calculation. Measuring
 * height and arranging both run it, so heights are taken at the widths the children will get.
 * Spare room goes to the flexible children or, without any, to the alignment; a shortage is taken
 * from children with no width of their own.
 */
namespace Brenvik.Engine.UI;

/// <summary>Left to right. When room is short, the children that fit their content give way.</summary>
public sealed record RowLayout : LineLayout
{
    internal override float MeasureWidth(Widget parent)
    {
        var width = Gaps(parent);
        foreach (var child in MembersOf(parent))
            width += child.PreferredWidth();
        return width;
    }

    internal override float MeasureHeight(Widget parent, float width)
    {
        var shares = Share(parent, width);
        var height = 0f;
        foreach (var child in MembersOf(parent))
            height = MathF.Max(height, child.PreferredHeight(shares.WidthOf(child)));
        return height;
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var shares = Share(parent, room.Width);
        var left = room.Min.X + shares.Spare * Alignment.X;
        foreach (var child in MembersOf(parent))
        {
            var width = shares.WidthOf(child);
            var height = Fills && child.Height is null ? room.Height : child.PreferredHeight(width);
            child.Arrange(new Rect(left, room.Min.Y, left + width, room.Max.Y).Place(new Vector2(width, height), Alignment));
            left += width + Spacing;
        }
    }

    private Shares Share(Widget parent, float width)
    {
        var (spare, fitted, flex) = (width - Gaps(parent), 0f, 0f);
        foreach (var child in MembersOf(parent))
        {
            flex += child.Flex;
            if (child.Flex > 0)
                continue;

            spare -= child.PreferredWidth();
            fitted += child.Width is null ? child.PreferredWidth() : 0;
        }

        if (spare >= 0)
            return flex > 0 ? new Shares(spare / flex, 1, 0) : new Shares(0, 1, spare);

        // Short by 20 with 80 fitted, Squeeze is 1 - 20 / 80 = 0.75 and Spare ends at 0. The cap
        // at fitted keeps Squeeze from falling below 0; whatever is still lacking stays as a
        // negative Spare, and the row overflows.
        var given = MathF.Min(-spare, fitted);
        return new Shares(0, fitted > 0 ? 1 - given / fitted : 1, spare + given);
    }

    private readonly record struct Shares(float PerFlex, float Squeeze, float Spare)
    {
        /// <summary>
        /// In a shortage PerFlex is 0, so flexible children vanish before the others overflow.
        /// </summary>
        public float WidthOf(Widget child) => child.Flex > 0 ? child.Flex * PerFlex : child.Width ?? child.PreferredWidth() * Squeeze;
    }
}
