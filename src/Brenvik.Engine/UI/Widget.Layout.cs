namespace Brenvik.Engine.UI;

// Widths are settled first and heights follow from them, which is what wrapped text needs.
// A change marks the widget and its ancestors; the next pass visits only marked or resized widgets.
public partial class Widget
{
    private bool isStale = true;
    private float? contentWidth;
    private (float Width, float Height)? contentHeight;

    /// <summary>The corners of the parent, as shares, to which it is tied. On an axis where they differ it stretches.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>The point that sits on the anchor, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>Kept clear between the parent's edges and the anchors.</summary>
    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>Null fits the content.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>Bounds a size that fits the content.</summary>
    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Reads the size as laid out; setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Places the children. Without one they follow their anchors.</summary>
    public Layout? Layout { get; set => Relayout(ref field, value); }

    /// <summary>Kept clear around the children that <see cref="Layout"/> places.</summary>
    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over in a row or column; 0 keeps its own size.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>Follows its anchors even if the parent has a layout.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The rectangle in its own space, laid out afresh if need be.</summary>
    public Rect Rect
    {
        get
        {
            LayOut();
            return Bounds;
        }
    }

    /// <summary>The rectangle as the last layout left it.</summary>
    protected internal Rect Bounds { get; private set; }

    /// <summary>Brings the whole tree's layout up to date now, rather than at the end of the frame.</summary>
    public void LayOut()
    {
        if (ParentWidget is { } parent)
            parent.LayOut();
        else
            LayOutAsRoot();
    }

    internal float PreferredWidth() => Width ?? Scalar.Clamp(contentWidth ??= MeasureWidth(), MinSize.X, MaxSize.X);

    internal float PreferredHeight(float width)
    {
        if (Height is { } height)
            return height;

        if (contentHeight?.Width != width)
            contentHeight = (width, MeasureHeight(width));
        return Scalar.Clamp(contentHeight.Value.Height, MinSize.Y, MaxSize.Y);
    }

    /// <summary>Gives the widget a rectangle of its parent's space.</summary>
    internal void Arrange(Rect slot)
    {
        Origin = new Vector3(slot.At(Pivot), 0);
        var size = Vector2.Max(slot.Size, Vector2.Zero);
        var bounds = Rect.Sized(-size * Pivot, size);
        if (!isStale && bounds == Bounds)
            return;

        Bounds = bounds;
        isStale = false;
        ArrangeContent();
    }

    private protected virtual void LayOutAsRoot()
    {
        if (isStale)
            FollowAnchors(default);
    }

    protected virtual float MeasureWidth() => (Layout?.MeasureWidth(this) ?? 0) + Padding.Total.X;

    protected virtual float MeasureHeight(float width) => (Layout?.MeasureHeight(this, width - Padding.Total.X) ?? 0) + Padding.Total.Y;

    protected virtual void ArrangeContent()
    {
        Layout?.Arrange(this, Bounds.Inset(Padding));
        ArrangeAnchored(this);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnActivityChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.ParentWidget)
            (widget.isStale, widget.contentWidth, widget.contentHeight) = (true, null, null);
    }

    /// <summary>Stores a value that the layout depends on, and tells whether it changed.</summary>
    protected bool Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        InvalidateLayout();
        return true;
    }

    // Hidden widgets are placed too, so that they can be measured and moved before they are shown.
    private void ArrangeAnchored(Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not Widget child)
                ArrangeAnchored(parent.Children[i]);
            else if (Layout is null || parent != this || child.Floats || !child.Active)
                child.FollowAnchors(Bounds);
        }
    }

    private void FollowAnchors(Rect parent)
    {
        var room = parent.Inset(Margin);
        var anchors = new Rect(room.At(AnchorMin), room.At(AnchorMax));
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : anchors.Width;
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : anchors.Height;
        Arrange(anchors.Place(new Vector2(width, height), Pivot));
    }
}
