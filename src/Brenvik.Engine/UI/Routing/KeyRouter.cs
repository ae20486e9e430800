/*
 * Clicks a button as soon as a key that it answers goes down, and keeps the pair in a list until
 * the press ends. Each routing pass first releases the presses that no longer hold, then looks for
 * new ones. Cancelling releases all that remain, without a click.
 */
using Brenvik.Engine.Input;

namespace Brenvik.Engine.UI;

/// <summary>Lets keys press the buttons that wear them.</summary>
internal sealed class KeyRouter(UiSystem ui)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];

    private readonly List<(Key Key, Button Button)> held = [];

    public void Route(InputState input, bool isCaptured)
    {
        ReleaseEnded(input, isCaptured);
        foreach (var key in Keys)
        {
            if (!input.WasPressed(key) || !CountsAsKey(key, isCaptured) || ui.ButtonFor(key) is not { IsPressed: false } button)
                continue;

            input.Consume(key);
            held.Add((key, button));
            button.Press();
            Log.Guard(static clicked => clicked.OnClick(), button);
            // A key that went down and up again before this pass is released at once.
            if (!input.IsHeld(key))
                Release(held.Count - 1);
        }
    }

    public void Cancel()
    {
        while (held.Count > 0)
            Release(held.Count - 1);
    }

    private static bool CountsAsKey(Key key, bool isCaptured) => isCaptured || key is not (Key.MouseLeft or Key.MouseRight);

    private void ReleaseEnded(InputState input, bool isCaptured)
    {
        // Runs backwards, because Release removes the entry and shifts those behind it.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (key, button) = held[i];
            if (!input.IsHeld(key) || !CountsAsKey(key, isCaptured) || button.IsInterrupted || ui.ButtonFor(key, button) is null)
                Release(i);
        }
    }

    private void Release(int index)
    {
        var button = held[index].Button;
        held.RemoveAt(index);
        button.Release();
    }
}
