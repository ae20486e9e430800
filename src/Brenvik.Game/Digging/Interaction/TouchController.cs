/*
 * Remembers at the press what lies under the pointer, and at the release uses it if the press was
 * short and the pointer barely moved. Reach is judged only at the release, by the object's own
 * CanInteract, so a press may pick something far beyond it.
 */
namespace Brenvik.Game.Digging.Interaction;

/// <summary>With the pointer free, a short click on an object uses it.</summary>
public sealed class TouchController : Component
{
    private const float TapSeconds = 0.2f;
    private const float TapPixels = 10;
    private const float RayLength = 100;

    private IInteractable? clickedInteractableItem;
    private float clickTime;
    private Vector2 startTouchPos;

    public required Camera MainCamera { get; init; }

    public required LayerMask LayerMask { get; init; }

    public required IInteractor Player { get; init; }

    /// <summary>Uses the tappable object under the pointer, if it is within the player's reach.</summary>
    public void CheckRaycastObject() => TryUse(UnderPointer(Player.InteractRange)?.GetInParents<ITappable>() as IInteractable);

    protected override void OnUpdate()
    {
        var input = InputState.Current;
        if (input.WasPressed(Key.MouseLeft) && !Runtime.Current.ShouldCapturePointer && !UiSystem.Current.IsPointerOverUi)
            (clickedInteractableItem, clickTime, startTouchPos) = (UnderPointer(RayLength)?.GetInParents<IInteractable>(), Time.Unscaled, input.Pointer);
        if (!input.WasReleased(Key.MouseLeft))
            return;

        // Both limits are strict: 0.15 s and 6 pixels make a click, a full 0.2 s does not.
        if (Time.Unscaled - clickTime < TapSeconds && Vector2.Distance(input.Pointer, startTouchPos) < TapPixels)
            TryUse(clickedInteractableItem);
        // Leaves nothing to use for a release whose press began on the interface and so was not
        // recorded.
        clickedInteractableItem = null;
    }

    protected override void OnFocus(bool focused) => clickedInteractableItem = null;

    private Node? UnderPointer(float range) =>
        Probe.Ray(MainCamera.ScreenPointToRay(InputState.Current.Pointer), range, LayerMask, out var hit) ? hit.Node : null;

    private void TryUse(IInteractable? item)
    {
        // A null item, from a ray that missed, fails this comparison too.
        if (item?.CanInteract(Player) == true)
            item.OnInteract();
    }
}
