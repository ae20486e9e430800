using Brenvik.Engine.Input;

namespace Brenvik.Engine.UI;

/// <summary>Clicked when the pointer is released over it, or when its key goes down.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>One more listener, for owners that replace theirs instead of adding to it. It runs before <see cref="Clicked"/>.</summary>
    public Action? Handler { get; set; }

    /// <summary>
    /// Presses the button while it is shown and not behind a widget that takes the keyboard; of several, the topmost wins.
    /// A mouse button counts as a key while the pointer is captured.
    /// </summary>
    public Key Key { get; set; }

    /// <summary>A second <see cref="Key"/>.</summary>
    public Key OtherKey { get; set; }

    /// <summary>The first label beneath it.</summary>
    public Label? Label => GetInChildren<Label>(includeInactive: true);

    /// <summary>Runs the listeners as a click would.</summary>
    public void Click() => OnClick();

    internal override void OnClick()
    {
        Log.Guard(Handler);
        Log.Guard(Clicked);
    }
}
