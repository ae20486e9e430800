namespace Brenvik.Game.Prison.Characters;

/// <summary>He sits out a countdown at his post, and then comes through the outer door for whatever follows. Each wait is a new object.</summary>
public sealed class GuardState_WaitAction(Guard guard, GuardState nextAction, float time) : GuardState(guard)
{
    // Seconds: the longest wait outside work time.
    private const float NightWait = 10;
    private const float TurnSeconds = 0.3f;

    private readonly float timeWait = ClockManager.Instance.IsWorkTime() ? time : NightWait;
    private bool isDoorToShut;

    public bool HasSetOff { get; private set; }

    // After a catch the wait can begin while he is still in the hall.
    private bool IsBehindDoor => Vector3.Dot(Guard.Node.Position - Guard.GatePoint.Position, Guard.GatePoint.Forward) < 0.3f;

    public override void Enter()
    {
        base.Enter();
        Guard.WaitPanel.SetActive(Guard.ActiveTime);
        Guard.WaitPanel.SetMessage("Guard return in");
        Guard.WaitPanel.UpdateTime(timeWait);
        DelayCallback(timeWait, SetNextAction);
        Map.CellDoorController.SetReadyForCall(true);
        isDoorToShut = true;
        StandAt(Guard.WaitPoint, TurnSeconds);
    }

    public override void Exit()
    {
        base.Exit();
        Guard.WaitPanel.SetActive(false);
        Map.CellDoorController.SetReadyForCall(false);
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (IsExitingState)
            return;

        if (isDoorToShut && IsBehindDoor)
        {
            isDoorToShut = false;
            Guard.OpenDoorOutSide(false);
        }

        ActiveTime = Guard.ActiveTime;
        Guard.WaitPanel.SetActive(Guard.ActiveTime);
        Guard.WaitPanel.UpdateTime(Tick);
    }

    public void TriggerAction()
    {
        if (HasSetOff)
            return;

        StopDelayCallback();
        SetNextAction();
    }

    public void TriggerRest()
    {
        if (nextAction is GuardState_GotoCheckCell)
            NextState = Guard.Rest;
        else
            Tick = MathF.Min(Tick, NightWait);
    }

    public void AddTimeWait(float seconds)
    {
        if (!HasSetOff)
            Tick += seconds;
    }

    private void SetNextAction()
    {
        (HasSetOff, isDoorToShut, Tick) = (true, false, 0);
        StandAt(Guard.GatePoint, TurnSeconds, () =>
        {
            // The wings swing away from him, faster than he walks up to them.
            Guard.OpenDoorOutSide(true);
            NextState ??= nextAction;
        });
    }
}
