namespace Brenvik.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window, scaled so that the whole reference area fits; the world
/// positions of its widgets are window pixels. Beneath another widget it only changes the drawing order.
/// </summary>
public class Canvas : Widget
{
    public Canvas(string name = "Canvas", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        this.Stretched();
    }

    /// <summary>Higher is drawn later and gets the pointer first.</summary>
    public int SortOrder { get; set; }

    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Window pixels to a canvas unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var fit = Runtime.Current.Display.Size / ReferenceSize;
            return MathF.Max(MathF.Min(fit.X, fit.Y), 0.01f);
        }
    }

    private protected override void LayOutAsRoot()
    {
        var display = Runtime.Current.Display;
        var scale = PixelsPerUnit;
        var size = display.Size / scale;
        LocalScale = new Vector3(scale);
        Arrange(Rect.Sized(-size / 2, size));
        LocalPosition = new Vector3(display.Centre, 0);
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        UiSystem.Current.Track(this);
    }
}
