namespace Brenvik.Game.Prison.Characters;

/// <summary>He is off duty at his post, for the night or until a caught player has chosen.</summary>
public sealed class GuardState_Rest(Guard guard) : GuardState(guard)
{
    public override void Enter()
    {
        base.Enter();

        // After a catch he may be inside the cell; the caught popup shuts it once he has had time to leave.
        if (!GameManager.Instance.IsGameOver)
            Guard.OpenCell(false);
        MoveToPosition(Guard.WaitPoint.Position, () => Guard.OpenDoorOutSide(false));
    }

    public void TriggerStartWork() => NextState = Guard.WaitToInspect();
}
