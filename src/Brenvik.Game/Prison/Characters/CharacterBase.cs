namespace Brenvik.Game.Prison.Characters;

/// <summary>What the guard and the inmates share: walking, turning, posing, speaking and holding something out.</summary>
public abstract class CharacterBase : InteractableItem
{
    /// <summary>An <see cref="AnimState"/>.</summary>
    public const string ActionParameter = "ActionID";

    /// <summary>From 0, standing, to about 1, running.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>Metres a second, undamped, for keeping the feet in step with the ground.</summary>
    public const string PaceParameter = "Pace";

    private const float BubbleHeight = 1.7f;
    private const float SpeedDamping = 0.1f;

    private Tween? turn;
    private PopupNPCTalk? popupNPCTalk;

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Where what he holds out is attached.</summary>
    public required Node ItemContainer { get; init; }

    public float NormalSpeed { get; init; } = 3.5f;

    public float MaxSpeed { get; init; } = 6;

    public bool IsInteracable { get; init; } = true;

    public AnimState CurrentAnimState { get; private set; }

    public FiniteStateMachine StateMachine => field ??= new(Node);

    /// <summary>Runs when the present turn ends, unless it is cleared first.</summary>
    public Action? OnLockTargetDone { get; set; }

    protected bool IsTalking => popupNPCTalk is not null;

    protected Vector3 BubbleOffset => BubbleHeight * Node.Up;

    public void SetAnim(AnimState animState)
    {
        if (animState == CurrentAnimState)
            return;

        Trace($"SetAnim: {CurrentAnimState} -> {animState}");
        CurrentAnimState = animState;
        Animator.SetInteger(ActionParameter, (int)animState);
    }

    /// <summary>Turns to face along a direction. Without one, it calls back at once.</summary>
    public void LockTarget(Vector3 direction, float duration, Action? callback = null)
    {
        StopTurning();
        OnLockTargetDone = callback;
        if (direction.Normalized == Vector3.Zero)
            callback?.Invoke();
        else
            turn = Node.TweenRotation(Quaternion.LookRotation(direction), duration).OnComplete(() => OnLockTargetDone?.Invoke());
    }

    public void StopTurning()
    {
        turn?.Kill();
        turn = null;
    }

    public void SetHeldItem(Template template) => template.Instantiate(ItemContainer);

    public void RemoveHeldItem() => ItemContainer.DestroyChildren();

    public void ShowPopupNPCTalk(string message)
    {
        HidePopupNPCTalk();
        popupNPCTalk = PopupNPCTalk.Create();
        popupNPCTalk.Init(message, Node, BubbleOffset);
    }

    public void HidePopupNPCTalk()
    {
        popupNPCTalk.OrNull()?.OnCloseBtnClick();
        popupNPCTalk = null;
    }

    public override bool CanInteract(IInteractor interactor) => base.CanInteract(interactor) && IsInteracable;

    public override void OnInteract() => Log.Info("OnInteract " + Node.Name);

    internal void Trace(string message) => BrenLogger.LogChannelFSM(Node.Name, message, TraceColors.Cyan);

    protected override void OnStart()
    {
        HideOutline();
        Agent.Speed = NormalSpeed;
    }

    protected override void OnUpdate()
    {
        var speed = Agent.Velocity.Length();
        Animator.SetFloat(SpeedParameter, speed < MaxSpeed ? speed / (0.8f * MaxSpeed) : 1, SpeedDamping);
        Animator.SetFloat(PaceParameter, speed);
        StateMachine.CurrentState?.LogicUpdate();
    }
}
