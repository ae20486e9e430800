namespace Brenvik.Game.Prison.Characters;

/// <summary>A popup that keeps beside somebody on the screen, and leaves the player in control.</summary>
public abstract class FollowingPopup : PopupBase
{
    private const float GrowSeconds = 0.3f;

    private Node? target;
    private Vector3 offset;

    protected FollowingPopup() => (TakesInput, AddToBackStack) = (false, false);

    /// <summary>The part that moves.</summary>
    public required Widget PositionText { get; init; }

    /// <summary>From the point followed, in canvas units.</summary>
    protected abstract Vector2 Shift { get; }

    protected abstract bool HidesOffScreen { get; }

    protected void Follow(Node someone, Vector3 worldOffset)
    {
        if (Camera.Main is null)
        {
            Log.Error("Main Camera not found!");
            return;
        }

        (target, offset) = (someone, worldOffset);
        PositionText.Scaled(0).TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
            return;

        var isOnScreen = camera.TryWorldToScreen(target.Position + offset, out var pixel) && Root.ScreenRect.Contains(pixel);
        PositionText.Active = isOnScreen || !HidesOffScreen;
        if (!PositionText.Active)
            return;

        // Held back at the edges, so that it can be read from close up too.
        var (screen, size) = (Root.Rect, PositionText.Rect);
        PositionText.LocalPosition = new Vector3(Vector2.Clamp(Root.ScreenToLocal(pixel) + Shift, screen.Min - size.Min, screen.Max - size.Max), 0);
    }
}
