namespace Brenvik.Game.Prison;

/// <summary>The cell's door, on its hinge. Rattling it calls a guard who is waiting.</summary>
public sealed class CellDoorController : CellObject
{
    /// <summary>Past 90 degrees, so that an open door lies clear of the way out.</summary>
    public const float OpenYaw = -130;

    /// <summary>True while the guard waits at his post.</summary>
    public bool IsReadyForCall { get; private set; } = true;

    /// <summary>From the moment it begins to swing open until it stands open.</summary>
    public bool IsOpening { get; private set; }

    protected override string HoverText => "Interact to call the guard";

    public void SetReadyForCall(bool isReady) => IsReadyForCall = isReady;

    public void PlayAnimDoor(bool isOpen, float duration)
    {
        Node.KillTweens();
        IsOpening = isOpen;
        Node.TweenLocalRotation(Quaternion.Euler(0, isOpen ? OpenYaw : 0, 0), duration).Eased(Ease.Linear).OnComplete(() => IsOpening = false);
    }

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && IsReadyForCall && !Player.IsTakingDirt;

    public override void OnInteract()
    {
        if (!IsReadyForCall || Player.IsTakingDirt)
            return;

        Haptics.Pop();
        if (Refuses(IsBefore(TaskStepId.DitchDirt) || IsBetween(TaskStepId.CallGuard, TaskStepId.ReturnCell)))
            return;

        MapManager.Instance.Guard.TriggerAction();
        RaiseInteractSuccess();
    }
}
