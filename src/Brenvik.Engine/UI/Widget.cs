namespace Brenvik.Engine.UI;

/// <summary>
/// A rectangle of the interface, in canvas units with y upward. <see cref="Node.LocalPosition"/> is its offset from where
/// its anchors or its parent's layout put it, so moving, turning and scaling it never disturb its neighbours.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>Fades this widget and everything beneath it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no control on or beneath this widget reacts. They still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind. True for controls.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When true, the pointer passes through this widget and everything beneath it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While this widget is shown, no key reaches a button drawn behind it.</summary>
    public bool TakesKeyboard { get; set; }

    /// <summary>Hides whatever its descendants draw outside its rectangle.</summary>
    public bool Clips { get; set; }

    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>Shown, with this widget and every ancestor interactable.</summary>
    public bool IsInteractableInHierarchy => IsActiveInHierarchy && Interactable && (ParentWidget?.IsInteractableInHierarchy ?? true);

    /// <summary>The upright bounds of the widget in window pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    private Widget? ParentWidget => Parent?.GetInParents<Widget>();

    /// <summary>From window pixels to this widget's own space, whose origin is its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        LayOut();
        return ToLocal(new Vector3(pixel, 0)).AsVector2();
    }

    /// <summary>Puts the pivot on a pixel of the window.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        LayOut();
        Position = new Vector3(pixel, 0);
    }

    protected internal virtual bool Covers(Vector2 localPoint) => Bounds.Contains(localPoint);

    /// <summary>Draws the widget itself; its children follow.</summary>
    protected internal virtual void Paint(WidgetPainter painter) { }
}
