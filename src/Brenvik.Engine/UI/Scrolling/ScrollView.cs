namespace Brenvik.Engine.UI;

/// <summary>A window onto <see cref="Content"/> that is larger than itself, moved by the wheel, a drag or the scrollbar.</summary>
public class ScrollView : Control
{
    private const float WheelStep = 110;
    private const float ShortestThumb = 0.12f;

    private readonly int axis;
    private float offset;
    private bool hasMoved = true;
    private Widget? track;
    private DragArea? thumb;
    private Insets scrollbarRoom;

    public ScrollView(bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = new Widget("Content").Spanning(horizontal ? Align.BottomLeft : Align.TopLeft, horizontal ? Align.TopLeft : Align.TopRight).Pivoted(Align.TopLeft);
        Content.Layout = horizontal ? new RowLayout { Alignment = Align.Left } : new ColumnLayout { Alignment = Align.Top, Fills = true };
        AddChild(Viewport).AddChild(Content);
    }

    /// <summary>Raised at the end of the first frame in which it is shown, and of every frame in which it was scrolled.</summary>
    public event Action? Scrolled;

    /// <summary>The mask through which the content is seen.</summary>
    public Widget Viewport { get; } = new Widget("Viewport") { Clips = true }.Stretched();

    /// <summary>A column, or a row if it scrolls sideways.</summary>
    public Widget Content { get; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Scalar.Clamp(value, 0, Range);
            Content.LocalPosition = axis == 0 ? new Vector3(-offset, 0, 0) : new Vector3(0, offset, 0);
            hasMoved = true;
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max(0, Content.Size[axis] - ViewLength);

    /// <summary>0 at the top or left, 1 at the far end.</summary>
    public float NormalizedPosition
    {
        get => Scalar.InverseLerp(0, Range, Offset);
        set => Offset = value * Range;
    }

    internal override bool Drags => true;

    protected bool IsHorizontal => axis == 0;

    protected float ViewLength => Viewport.Size[axis];

    /// <summary>Adds a track that shows, and takes that much room from the content, while there is something to scroll.</summary>
    public void AddScrollbar(Widget newTrack, DragArea newThumb, float room)
    {
        (track, thumb) = (AddChild(newTrack), newTrack.AddChild(newThumb));
        scrollbarRoom = IsHorizontal ? new Insets(0, 0, 0, room) : new Insets(0, 0, room, 0);
        thumb.Dragged += movement => Offset -= Along(movement) * Range / MathF.Max(1, track.Size[axis] - thumb.Size[axis]);
    }

    internal void Roll(float notches) => Offset -= notches * WheelStep;

    internal override void OnPointer(Vector2 position, Vector2 movement)
    {
        if (movement != Vector2.Zero)
            Offset += Along(movement) / WorldScale.X;
    }

    /// <summary>Runs once a frame, when sizes are known.</summary>
    internal virtual void Settle()
    {
        var range = Range;
        if (offset > range)
            Offset = range;

        ShowScrollbar(range);
        if (!hasMoved)
            return;

        hasMoved = false;
        Log.Guard(Scrolled);
    }

    protected override float MeasureWidth() => Content.PreferredWidth() + Viewport.Margin.Total.X + scrollbarRoom.Total.X;

    protected override float MeasureHeight(float width) =>
        Content.PreferredHeight(IsHorizontal ? Content.PreferredWidth() : width - Viewport.Margin.Total.X) + Viewport.Margin.Total.Y;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        hasMoved = true;
        UiSystem.Current.Track(this);
    }

    /// <summary>The change of offset that moves the content by that much.</summary>
    private float Along(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;

    private void ShowScrollbar(float range)
    {
        if (track is null || thumb is null)
            return;

        track.Active = range >= 1;
        Content.Margin = track.Active ? scrollbarRoom : default;
        if (!track.Active)
            return;

        var length = MathF.Max(ShortestThumb, ViewLength / (ViewLength + range));
        var start = (1 - length) * offset / range;
        thumb.AnchorMin = IsHorizontal ? new Vector2(start, 0) : new Vector2(0, 1 - start - length);
        thumb.AnchorMax = IsHorizontal ? new Vector2(start + length, 1) : new Vector2(1, 1 - start);
    }
}
