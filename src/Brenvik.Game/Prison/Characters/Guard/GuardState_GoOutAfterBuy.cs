namespace Brenvik.Game.Prison.Characters;

/// <summary>He leaves the block with the cell open, and the inmates set up shop.</summary>
public sealed class GuardState_GoOutAfterBuy(Guard guard) : GuardState(guard)
{
    public override void Enter()
    {
        base.Enter();
        Map.TriggerInmateTradding();
        MoveToPosition(Guard.GatePoint.Position, () => NextState = Guard.WaitToLockUp());
    }
}
