namespace Brenvik.Game.Prison.Characters;

/// <summary>One thing that a character is doing. It has at most one delay and one walk under way, and may be entered again and again.</summary>
public abstract class State(CharacterBase character)
{
    private const float SnapDistance = 1;

    private Action? delayCallback;
    private Action? onMoveToDone;
    private bool isMoving;

    /// <summary>Acted on at the next frame. A state that names itself here stands still until it is switched from outside.</summary>
    public State? NextState { get; set; }

    protected bool IsExitingState { get; private set; }

    /// <summary>Seconds left of the delay.</summary>
    protected float Tick { get; set; }

    /// <summary>While false, the delay holds its value.</summary>
    protected bool ActiveTime { get; set; } = true;

    protected NavAgent Agent => character.Agent;

    protected FiniteStateMachine StateMachine => character.StateMachine;

    public virtual void Enter()
    {
        StateMachine.Trace($"Enter: {GetType().Name}", TraceColors.Green);
        (NextState, Tick, IsExitingState) = (null, 0, false);
    }

    /// <summary>Nothing that the state began outlives it: no callback, no walk, no turn and no pose.</summary>
    public virtual void Exit()
    {
        (IsExitingState, delayCallback, onMoveToDone) = (true, null, null);
        Agent.ResetPath();
        character.StopTurning();
        character.SetAnim(AnimState.None);
    }

    public virtual void LogicUpdate()
    {
        if (IsExitingState)
            return;

        if (NextState is { } next)
        {
            StateMachine.ChangeState(next);
            return;
        }

        if (isMoving)
            MovingUpdate();
        if (Tick > 0 && ActiveTime && (Tick -= Time.Delta) <= 0)
        {
            StateMachine.Trace("DelayCallback", TraceColors.Blue);
            delayCallback?.Invoke();
        }
    }

    public virtual void StopDelayCallback() => onMoveToDone = delayCallback = null;

    /// <summary>Replaces any pending delay. One of 0 or less never fires.</summary>
    public void DelayCallback(float delay, Action callback) => (Tick, delayCallback) = (delay, callback);

    public void MoveToPosition(Vector3 position, Action? callback)
    {
        if (!Agent.Grid.TryFindNearest(position, SnapDistance, out var target))
        {
            StateMachine.Trace($"MoveToPosition: No NavMesh found at position {position}", TraceColors.Red);
            target = position;
        }

        SetMoveTarget(target);
        onMoveToDone = callback;
    }

    public void SetMoveTarget(Vector3 target)
    {
        character.StopTurning();
        Agent.ResetPath();
        Agent.IsStopped = false;
        Agent.SetDestination(target);
        isMoving = true;
    }

    /// <summary>Walks to an anchor, and there turns the way that it faces.</summary>
    protected void StandAt(Node anchor, float turnSeconds, Action? then = null) =>
        MoveToPosition(anchor.Position, () => character.LockTarget(anchor.Forward, turnSeconds, then));

    private void MovingUpdate()
    {
        if (Agent.RemainingDistance > Agent.StoppingDistance || (Agent.HasPath && Agent.Velocity != Vector3.Zero))
            return;

        Agent.ResetPath();
        isMoving = false;
        StateMachine.Trace("MovingDone", TraceColors.Yellow);

        // Forgotten first, so that the callback may start another walk.
        var done = onMoveToDone;
        onMoveToDone = null;
        done?.Invoke();
    }
}
