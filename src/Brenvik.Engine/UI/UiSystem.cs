using Brenvik.Engine.Input;

namespace Brenvik.Engine.UI;

/// <summary>Gives the canvases their input, lays them out and draws them. It runs on when the game is stopped or suspended.</summary>
public sealed class UiSystem : RuntimeSystem
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly List<Canvas> canvases = [];
    private readonly List<ScrollView> scrollViews = [];
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;
    private int interruptions;

    public UiSystem()
    {
        (pointer, keys) = (new PointerRouter(this), new KeyRouter(this));
        interruptions = runtime.Input.Interruptions;
        runtime.Get<Overlay>().Drawing += Draw;
    }

    public static UiSystem Current => Runtime.Local<UiSystem>();

    public bool IsPointerOverUi => !runtime.ShouldCapturePointer && HitTest(runtime.Input.Pointer) is not null;

    /// <summary>Made on the first draw, so a run that nobody watches has no atlas.</summary>
    internal WidgetPainter Painter => field ??= new();

    /// <summary>The topmost widget that blocks the pointer at that pixel of the window.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Picking.WidgetAt(canvases[i], pixel) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The button that the key would press now.</summary>
    public Button? ButtonFor(Key key) => ButtonFor(key, only: null);

    /// <summary>Every shown widget of a kind, from the front to the back. It searches all canvases, which is slow.</summary>
    public IEnumerable<T> Shown<T>() where T : Widget =>
        canvases.SelectMany(canvas => canvas.GetAllInChildren<T>().Where(widget => widget.Canvas == canvas)).Reverse();

    /// <summary>The topmost shown button with that name or with that text on a label.</summary>
    public Button? FindButton(string nameOrLabel) => Shown<Button>().FirstOrDefault(button =>
        button.Name == nameOrLabel || button.GetAllInChildren<Label>().Exists(label => label.PlainText.Equals(nameOrLabel, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Adds the quads of every canvas.</summary>
    public void Draw(DrawList list)
    {
        LayOut();
        var start = list.Vertices.Length / 4;
        DrawCanvases(list);

        // A full atlas is first emptied of what is no longer shown, and grows only if that was not enough.
        for (var attempt = 0; Painter.Atlas.HasOverflowed && attempt < 3; attempt++)
        {
            Painter.Atlas.Clear(grow: attempt > 0);
            list.Truncate(start);
            DrawCanvases(list);
        }
    }

    internal Button? ButtonFor(Key key, Button? only)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Picking.TakerOf(canvases[i], key, only) is { } taker)
                return Picking.Answers(taker, key, only) ? (Button)taker : null;
        }

        return null;
    }

    internal void Track(Canvas canvas) => Track(canvases, canvas);

    internal void Track(ScrollView view) => Track(scrollViews, view);

    protected internal override void ReadInput()
    {
        var input = runtime.Input;
        if (interruptions != input.Interruptions)
        {
            interruptions = input.Interruptions;
            pointer.Cancel();
            keys.Cancel();
        }

        // Read once: a click that closes a popup must not also count as a captured press.
        var isCaptured = runtime.ShouldCapturePointer;
        pointer.Route(input, isCaptured);
        keys.Route(input, isCaptured);
    }

    protected internal override void PrepareToDraw()
    {
        for (var i = 0; i < scrollViews.Count; i++)
            Log.Guard(static view => view.Settle(), scrollViews[i]);
        LayOut();
    }

    private static void Track<T>(List<T> shown, T widget) where T : Widget
    {
        if (widget.IsActiveInHierarchy)
            shown.Add(widget);
        else
            shown.Remove(widget);
    }

    private void LayOut()
    {
        // An insertion sort: it keeps equals in the order in which they appeared, and does nothing on most frames.
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].LayOut();
            for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }

    private void DrawCanvases(DrawList list)
    {
        foreach (var canvas in canvases)
            Painter.Draw(canvas, list, Matrix4x4.Identity, canvas.PixelsPerUnit, new Rect(Vector2.Zero, runtime.Display.Size));
    }
}
