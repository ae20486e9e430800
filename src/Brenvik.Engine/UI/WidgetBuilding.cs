namespace Brenvik.Engine.UI;

/// <summary>Sizes and places widgets in the middle of an expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>A null side fits the content.</summary>
        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        /// <summary>Puts a point of the widget on the same point of its parent, outside any layout, and offsets it from there.</summary>
        public T Anchored(Vector2 point, float x = 0, float y = 0) => widget.Spanning(point, point).Pivoted(point).At(x, y);

        /// <summary>Fills the parent, outside any layout.</summary>
        public T Stretched(Insets margin = default) => widget.Spanning(Align.BottomLeft, Align.TopRight, margin);

        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Margin, widget.Floats) = (anchorMin, anchorMax, margin, true);
            return widget;
        }

        public T Pivoted(Vector2 pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Flexible(float share = 1)
        {
            widget.Flex = share;
            return widget;
        }

        /// <summary>Sets the gap between the children of a row, column or grid.</summary>
        public T Spaced(float spacing)
        {
            widget.Layout = widget.RequireLayout() with { Spacing = spacing };
            return widget;
        }

        /// <summary>Sets where a label's text, or the children of a row, column or grid, gather.</summary>
        public T Aligned(Vector2 align)
        {
            if (widget is Label label)
                label.Alignment = align;
            else
                widget.Layout = widget.RequireLayout() with { Alignment = align };
            return widget;
        }

        /// <summary>Makes the children of a column as wide, or of a row as tall, as it is, unless they have a size of their own.</summary>
        public T Filled(bool fills = true)
        {
            widget.Layout = (LineLayout)widget.RequireLayout() with { Fills = fills };
            return widget;
        }

        private Layout RequireLayout() => widget.Layout ?? throw new InvalidOperationException($"{widget} has no layout.");
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T OnKey<T>(this T button, Input.Key key) where T : Button
    {
        button.Key = key;
        return button;
    }
}
