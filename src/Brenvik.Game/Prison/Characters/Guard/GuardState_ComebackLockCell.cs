namespace Brenvik.Game.Prison.Characters;

/// <summary>He comes back to lock the cell. From a second after he enters the block until he has left it, the player must be inside.</summary>
public sealed class GuardState_ComebackLockCell(Guard guard) : GuardState(guard)
{
    private const float TimeOpenDoor = 1;

    private float timeTick;

    private bool CheckPlayerInCell => timeTick <= 0;

    public override void Enter()
    {
        base.Enter();
        timeTick = TimeOpenDoor;
        Map.TriggerInmateInCell();
        StandAt(Guard.GateCell, 0.5f, CloseGate);
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (!IsExitingState && CheckPlayerInCell && !Map.IsPlayerInCell)
            Chase(GameOverReason.OutOfBounds);
        timeTick -= Time.Delta;
    }

    private void CloseGate()
    {
        if (InspectCell())
            return;

        SayOneOf(ClockManager.Instance.IsWorkTime() ? Lines.CombackLockCell : Lines.After22h00);
        Guard.OpenCell(false);
        DelayCallback(1.5f, () =>
        {
            Guard.HidePopupNPCTalk();
            MoveToPosition(Guard.GatePoint.Position, () => NextState = ClockManager.Instance.IsWorkTime() ? Guard.WaitToInspect() : Guard.Rest);
        });
    }
}
