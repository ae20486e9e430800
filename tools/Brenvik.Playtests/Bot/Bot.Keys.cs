using System.Runtime.CompilerServices;

namespace Brenvik.Playtests;

public sealed partial class Bot
{
    public void Hold(Key key) => Runtime.Input.PostKey(key, isDown: true);

    public void Release(Key key) => Runtime.Input.PostKey(key, isDown: false);

    public void Press(Key key) => HoldFor(key, 2 * FrameSeconds);

    public void HoldFor(Key key, float seconds)
    {
        Heed();
        Hold(key);
        Wait(seconds);
        Release(key);
        Frame();
    }

    public void HoldUntil(Key key, Func<bool> isDone, float limit = 10, Action? eachFrame = null, [CallerArgumentExpression(nameof(isDone))] string step = "")
    {
        Heed();
        Hold(key);
        WaitUntil(isDone, limit, eachFrame, $"{step}, holding {key}");
        Release(key);
        Frame();
    }

    /// <summary>Moves the mouse sideways by whole counts over a second, in frames of the given length. Returns how far the view turned to the right, in degrees.</summary>
    public float SwipeMouse(int counts, float frameSeconds)
    {
        var (before, frames) = (Eyes.Euler.Y, Scalar.CeilToInt(1 / frameSeconds));
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Input.PostMovement(new Vector2(counts * (frame + 1) / frames - counts * frame / frames, 0));
            Frame(frameSeconds);
        }

        Frame(frameSeconds);
        return Scalar.DeltaAngle(before, Eyes.Euler.Y);
    }

    /// <summary>Switches to another window for a while.</summary>
    public void LookAway(float seconds)
    {
        Runtime.SetFocus(false);
        Wait(seconds);
        Runtime.SetFocus(true);

        // The game drops the first movement after it regains the mouse.
        Runtime.Input.PostMovement(Vector2.Zero);
        Frame();
    }
}
