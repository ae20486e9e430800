/*
 * Hit-tests the free pointer, marks the control under it as hovered, and follows one held control
 * from press to release. A button clicks on release, not on press, and only if the pointer is
 * still over it. A drag that starts on a control which does not drag can pass to the scroll view
 * around it, which then becomes the held control.
 */
using Brenvik.Engine.Input;

namespace Brenvik.Engine.UI;

/// <summary>Takes the free pointer to the control under it: hover, press, drag, click and wheel.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    // In pixels: a hand that shakes less than this still clicks.
    private const float DragThreshold = 10;

    private Control? hovered;
    private Control? held;
    /// <summary>
    /// The last reported position. It stays at the point of the press for a control that does not
    /// drag, so Drag measures the whole distance from there.
    /// </summary>
    private Vector2 lastPosition;

    public void Route(InputState input, bool isCaptured)
    {
        var hit = isCaptured ? null : ui.HitTest(input.Pointer);
        hovered?.IsHovered = false;
        hovered = hit as Control;
        hovered?.IsHovered = true;

        if (held is not null && (isCaptured || held.IsInterrupted || !held.IsInteractableInHierarchy))
            Cancel();

        if (input.Wheel != 0 && hit?.GetInParents<ScrollView>() is { IsInteractableInHierarchy: true } view)
            view.Roll(input.Wheel);

        if (hit is not null && input.WasPressed(Key.MouseLeft))
        {
            input.Consume(Key.MouseLeft);
            Press(hit is Control { IsInteractableInHierarchy: true } control ? control : hit.GetInParents<ScrollView>(), input.Pointer);
        }
        else if (held is not null && input.Pointer != lastPosition)
        {
            Drag(held, input.Pointer);
        }

        if (held is { } released && !input.IsHeld(Key.MouseLeft))
        {
            // Let go before the click, so that the handler finds nothing held.
            Cancel();
            if (released == hit)
                Log.Guard(static clicked => clicked.OnClick(), released);
        }
    }

    /// <summary>Ends the press, if there is one, without a click.</summary>
    public void Cancel()
    {
        var released = held;
        held = null;
        released?.Release();
    }

    private void Press(Control? control, Vector2 position)
    {
        Cancel();
        if (control is not { IsPressed: false, IsInteractableInHierarchy: true })
            return;

        (held, lastPosition) = (control, position);
        control.Press();
        Report(control, position);
    }

    private void Drag(Control control, Vector2 position)
    {
        if (control.Drags)
        {
            Report(control, position);
        }
        else if (Vector2.Distance(position, lastPosition) > DragThreshold && control.GetInParents<ScrollView>() is { Range: > 0 } view)
        {
            // Passing the old position lets the view catch up: pressed at y 100 and now at 112, it
            // gets a movement of 12. Press also releases the first control, which therefore does
            // not click.
            Press(view, lastPosition);
            Report(view, position);
        }
    }

    private void Report(Control control, Vector2 position)
    {
        Log.Guard(static move => move.control.OnPointer(move.position, move.movement), (control, position, movement: position - lastPosition));
        lastPosition = position;
    }
}
