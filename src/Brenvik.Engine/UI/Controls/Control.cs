namespace Brenvik.Engine.UI;

/// <summary>A widget that the player works. Its own sprite, if it has one, is its background.</summary>
public abstract class Control : Image
{
    private const float PressedShade = 0.15f;
    private const float DisabledShade = 0.4f;

    protected Control() => BlocksPointer = true;

    /// <summary>The pointer or its key went down on it.</summary>
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the press is cut short by hiding, disabling, a popup or a suspension.</summary>
    public event Action? Released;

    /// <summary>Null looks the same in every state.</summary>
    public ControlLook? Look { get; set; }

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Whether it uses drags itself; otherwise a drag that starts on it scrolls the view around it.</summary>
    internal virtual bool Drags => false;

    /// <summary>Set once it has been hidden during a press, even if it was shown again at once.</summary>
    internal bool IsInterrupted { get; private set; }

    internal void Press()
    {
        (IsPressed, IsInterrupted) = (true, false);
        Log.Guard(Pressed);
    }

    internal void Release()
    {
        IsPressed = false;
        Log.Guard(Released);
    }

    internal virtual void OnClick() { }

    /// <summary>The pointer went down or, for a control that <see cref="Drags"/>, moved while down. Both are window pixels.</summary>
    internal virtual void OnPointer(Vector2 position, Vector2 movement) { }

    protected internal override void Paint(WidgetPainter painter)
    {
        if (Look is not { } look)
        {
            base.Paint(painter);
        }
        else if (!IsInteractableInHierarchy)
        {
            PaintState(painter, look.Disabled, DisabledShade);
            painter.Adjust(Vector2.Zero, look.DisabledAlpha);
        }
        else if (IsPressed)
        {
            PaintState(painter, look.Pressed, PressedShade);
            painter.Adjust(new Vector2(0, -look.PressDepth), 1);
        }
        else
        {
            PaintState(painter, IsHovered ? look.Hover : null, 0);
        }
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        IsInterrupted = true;
    }

    private void PaintState(WidgetPainter painter, Sprite? own, float shade) => Paint(painter, own ?? Sprite, own is null ? Color.Darker(shade) : Color);
}
