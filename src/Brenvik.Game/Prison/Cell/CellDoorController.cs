namespace Brenvik.Game.Prison;

/// <summary>The cell's door, on its hinge. Rattling it calls a guard who is waiting.</summary>
public sealed class CellDoorController : CellObject
{
    // Past 90 degrees, so that an open door lies clear of the way out.
    private const float OpenYaw = -130;

    private bool isReadyForCall = true;

    protected override string HoverText => "Interact to call the guard";

    public void SetReadyForCall(bool isReady) => isReadyForCall = isReady;

    public void PlayAnimDoor(bool isOpen, float duration)
    {
        Node.KillTweens();
        Node.TweenLocalRotation(Quaternion.Euler(0, isOpen ? OpenYaw : 0, 0), duration).Eased(Ease.Linear);
    }

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && isReadyForCall && !Player.IsTakingDirt;

    public override void OnInteract()
    {
        if (!isReadyForCall || Player.IsTakingDirt)
            return;

        Haptics.Pop();
        if (Refuses(IsBefore(TaskStepId.DitchDirt) || IsBetween(TaskStepId.CallGuard, TaskStepId.ReturnCell)))
            return;

        MapManager.Instance.Guard.TriggerAction();
        RaiseInteractSuccess();
    }
}
