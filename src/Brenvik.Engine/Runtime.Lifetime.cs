namespace Brenvik.Engine;

// What the operating system tells the game: focus, suspension, memory pressure and the end.
public sealed partial class Runtime
{
    private int suspensions;

    /// <summary>Raised when the window comes back from being minimised.</summary>
    public event Action? Restored;

    public bool HasFocus { get; private set; } = true;

    /// <summary>While true the game stands still; only the interface and real time go on.</summary>
    public bool IsSuspended => suspensions > 0;

    public bool HasQuit { get; private set; }

    /// <summary>Whether the host should hide the pointer and report raw mouse movement.</summary>
    public bool ShouldCapturePointer => Input.WantsPointerCaptured && !IsSuspended;

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        Enter();
        HasFocus = focused;
        if (focused)
        {
            Resume();
            Input.DropNextMovement();
            Stage.Notify(static component => component.OnFocus(true));
        }
        else
        {
            Stage.Notify(static component => component.OnFocus(false));
            Suspend();
        }
    }

    /// <summary>Stops the game until the matching <see cref="Resume"/>. Suspensions nest.</summary>
    public void Suspend()
    {
        Input.ReleaseAll();
        if (suspensions++ > 0)
            return;

        Stage.Notify(static component => component.OnPause(true));
        Preferences.Flush();
    }

    public void Resume()
    {
        if (suspensions > 0 && --suspensions == 0)
            Stage.Notify(static component => component.OnPause(false));
    }

    public void NotifyRestored()
    {
        Enter();
        Log.Guard(static runtime => runtime.Restored?.Invoke(), this);
    }

    public void NotifyLowMemory()
    {
        Enter();
        Stage.Notify(static component => component.OnLowMemory());
    }

    /// <summary>Gives every component its chance to save. The host stops stepping afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        Enter();
        HasQuit = true;
        Stage.Notify(static component => component.OnQuitRequested());
        Stage.Notify(static component => component.OnQuit());
        Preferences.Flush();
    }
}
