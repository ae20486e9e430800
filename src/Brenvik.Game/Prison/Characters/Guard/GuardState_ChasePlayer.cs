namespace Brenvik.Game.Prison.Characters;

/// <summary>He runs at the player, has his say and strikes. Depth is no refuge: he goes by the spot on the floor above.</summary>
public sealed class GuardState_ChasePlayer(Guard guard) : GuardState(guard)
{
    private const float CatchDistance = 1.5f;
    private const float StandOff = 1.2f;

    private bool isAttack;

    /// <summary>Set before entering.</summary>
    public GameOverReason GameOverReason { get; set; }

    private static FirstPersonController Player => GameManager.Instance.FirstPersonController;

    public override void Enter()
    {
        base.Enter();
        (isAttack, Agent.Speed) = (false, Guard.MaxSpeed);
    }

    public override void Exit()
    {
        base.Exit();
        Agent.Speed = Guard.NormalSpeed;
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        if (IsExitingState)
            return;

        // Locked again in every frame, because any popup that closes, even a price tag, gives the controls back.
        if (isAttack)
            Player.SetLockedControl(true);
        else
            Pursue();
    }

    private void Pursue()
    {
        // A chase can begin as he opens the cell; he does not run into the door while it swings.
        if (Map.CellDoorController.IsOpening)
            return;

        var spot = RoomManager.InShaft(Player.Node.Position).Flat;
        var toPlayer = spot - Guard.Node.Position.Flat;
        Agent.SetDestination(spot - StandOff * toPlayer.Normalized);

        // A tunnel can run under ground that he cannot walk on; as near as he can get is then near enough.
        if (toPlayer.Length() <= CatchDistance || Agent.RemainingDistance <= Agent.StoppingDistance)
            Catch(toPlayer);
    }

    private void Catch(Vector3 toPlayer)
    {
        isAttack = true;
        Agent.ResetPath();
        SayOneOf(Map.IsPlayerInCell ? Lines.GameOverInCell : Lines.GameOverOutCell);
        Player.SetLockedControl(true);
        Player.LookTarget(Guard.Node.Position + Vector3.Up);
        Guard.LockTarget(toPlayer, 0.1f);
        DelayCallback(1.5f, Strike);
    }

    private void Strike()
    {
        Guard.SetAnim(AnimState.Guard_Attack);
        DelayCallback(1.1f, KnockOut);
    }

    private void KnockOut()
    {
        Player.ShakeCamera(0.5f, 0.8f, 5);
        GameManager.Instance.IsGameOver = true;
        DelayCallback(0.8f, PassSentence);
    }

    private void PassSentence()
    {
        Player.LookTarget(Guard.Node.Position + new Vector3(-2, 1, 0));
        Guard.SetAnim(AnimState.None);
        PopupGameOver.Create(GameOverReason);
        DelayCallback(0.5f, () => NextState = Guard.Rest);
    }
}
