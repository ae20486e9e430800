namespace Brenvik.Engine.Input;

/// <summary>
/// Keyboard and mouse. The host posts events at any time between frames; the game reads what they
/// added up to. A press and release within one frame counts as both.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<(Key Key, bool IsDown, Vector2 Pointer)> keyEvents = [];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private readonly bool[] released = new bool[KeyCount];
    private Vector2 postedPointer;
    private Vector2 postedMovement;
    private float postedWheel;
    private bool dropsNextMovement;

    public static InputState Current => Runtime.Current.Input;

    /// <summary>In window pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>This frame's raw mouse movement in counts, y upward. It is a distance: never multiply it by frame time.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>This frame's wheel notches, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Set by the game while the mouse turns the view instead of pointing.</summary>
    public bool WantsPointerCaptured { get; set; }

    /// <summary>Counts the times that everything was let go of by force: such a release is not the end of a click.</summary>
    internal int Interruptions { get; private set; }

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => pressed[(int)key];

    public bool WasReleased(Key key) => released[(int)key];

    /// <summary>Hides this frame's press from whoever asks later, so that one press does one thing.</summary>
    public void Consume(Key key) => pressed[(int)key] = false;

    public void PostKey(Key key, bool isDown) => keyEvents.Enqueue((key, isDown, postedPointer));

    public void PostPointer(Vector2 position) => postedPointer = position;

    public void PostWheel(float notches) => postedWheel += notches;

    public void PostMovement(Vector2 counts)
    {
        if (!dropsNextMovement)
            postedMovement += counts;
        dropsNextMovement = false;
    }

    internal void DropNextMovement() => dropsNextMovement = true;

    /// <summary>Lets go of everything in the next frame, since the real releases may never arrive.</summary>
    internal void ReleaseAll()
    {
        Interruptions++;
        keyEvents.Clear();
        postedMovement = Vector2.Zero;
        Array.Clear(pressed);
        for (var key = 0; key < KeyCount; key++)
        {
            if (held[key])
                PostKey((Key)key, isDown: false);
        }
    }

    internal void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        (Pointer, Movement, Wheel) = (postedPointer, postedMovement, postedWheel);
        (postedMovement, postedWheel) = (Vector2.Zero, 0);

        while (keyEvents.TryPeek(out var next))
        {
            // A second press of the same key waits for the next frame, so that none is lost.
            var key = (int)next.Key;
            if (next.IsDown && released[key])
                break;

            keyEvents.Dequeue();
            if (next.IsDown == held[key])
                continue;

            held[key] = next.IsDown;
            (next.IsDown ? pressed : released)[key] = true;

            // A click happens where the pointer was then, even if it has since moved on.
            if (next is { IsDown: true, Key: Key.MouseLeft or Key.MouseRight })
                Pointer = next.Pointer;
        }
    }
}
