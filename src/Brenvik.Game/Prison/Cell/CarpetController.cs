namespace Brenvik.Game.Prison;

/// <summary>The carpet over the hole. Rolled up, it lets the player dig, and gives the hole away.</summary>
public sealed class CarpetController : CellObject
{
    public const string RollState = "CarpetRool";
    public const string UnrollState = "CarpetUnrool";

    // Anyone lower than this would be shut in under the carpet.
    private const float LowestStandingHeight = 0.2f;

    public required Animator Animator { get; init; }

    public required Collider ColliderFull { get; init; }

    public required Collider ColliderUnFull { get; init; }

    /// <summary>Rolled up.</summary>
    public bool IsOpened { get; private set; }

    public bool IsPlayingAnim => Animator.State.Name is RollState or UnrollState && Animator.Phase < 1;

    protected override string HoverText => IsOpened ? "Interact to flatten the carpet" : "Interact to roll the carpet";

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && !IsPlayingAnim && !Player.IsTakingDirt;

    public override void OnInteract()
    {
        Haptics.Pop();
        if (Refuses(IsOpened ? IsBetween(TaskStepId.Introduce, TaskStepId.FindItem) : IsBetween(TaskStepId.FindItem, TaskStepId.ReturnCell)))
            return;

        if (IsOpened && Player.Node.Position.Y < LowestStandingHeight)
            Player.ReturnFloor();
        SetOpened(!IsOpened);
        SucceedAfter(IsOpened ? 1 : 0.5f);
    }

    /// <param name="isOpen">Whether it starts out rolled up, and so is to be unrolled.</param>
    public void PlayAnim(bool isOpen, float phase = 0) => Animator.Play(isOpen ? UnrollState : RollState, phase);

    public void ResetCarpet()
    {
        if (IsOpened)
            SetOpened(false);
    }

    protected override void OnStart()
    {
        if (GameManager.Data.IsOpenedCarpet)
            SetOpened(true, phase: 1);
    }

    private void SetOpened(bool isOpened, float phase = 0)
    {
        GameManager.Data.IsOpenedCarpet = IsOpened = isOpened;
        (ColliderFull.Enabled, ColliderUnFull.Enabled) = (!isOpened, isOpened);
        PlayAnim(isOpen: !isOpened, phase);
    }
}
