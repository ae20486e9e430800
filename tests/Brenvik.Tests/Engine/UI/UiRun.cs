namespace Brenvik.Tests.Engine.UI;

/// <summary>A canvas in a window of the reference size, so that a unit is a pixel, and a hand to work it.</summary>
public abstract class UiRun : IDisposable
{
    protected UiRun()
    {
        Run.Runtime.Display.Size = new Vector2(1920, 1080);
        Canvas = Run.Runtime.Stage.Add(new Canvas());
    }

    protected TestRun Run { get; } = new();

    protected Canvas Canvas { get; }

    protected InputState Input => Run.Runtime.Input;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Set(Key key, bool isDown)
    {
        Input.PostKey(key, isDown);
        Run.Frames();
    }

    /// <summary>Presses and releases within one frame.</summary>
    protected void Tap(Key key)
    {
        Input.PostKey(key, true);
        Set(key, false);
    }

    protected void Click(Widget widget)
    {
        Input.PostPointer(widget.ScreenRect.Centre);
        Tap(Key.MouseLeft);
    }

    protected void Drag(Vector2 from, Vector2 by)
    {
        Input.PostPointer(from);
        Set(Key.MouseLeft, true);
        Input.PostPointer(from + by);
        Run.Frames();
        Set(Key.MouseLeft, false);
    }
}
