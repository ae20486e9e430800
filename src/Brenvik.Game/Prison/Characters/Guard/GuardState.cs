/*
 * Gives the guard's states their shared means of speaking, inspecting the cell and starting a
 * chase. Leaving a state also closes his speech bubble.
 */
namespace Brenvik.Game.Prison.Characters;

public abstract class GuardState(Guard guard) : State(guard)
{
    protected static MapManager Map => MapManager.Instance;

    protected static NpcTalkConfig Lines => NpcTalkConfig.Load();

    protected Guard Guard => guard;

    public override void Exit()
    {
        base.Exit();
        guard.HidePopupNPCTalk();
    }

    protected void SayOneOf(List<string> lines) => guard.ShowPopupNPCTalk(Rng.Pick(lines));

    /// <summary>Gives chase if the cell shows any evidence, and answers whether it does.</summary>
    protected bool InspectCell()
    {
        var finding = Map.CheckItemInCellPlayer();
        if (finding != GameOverReason.None)
            Chase(finding);
        return finding != GameOverReason.None;
    }

    protected void Chase(GameOverReason reason)
    {
        // The chase state is one reused object, so its reason is replaced before each switch; the
        // game-over popup reads it later.
        guard.ChasePlayer.GameOverReason = reason;
        NextState = guard.ChasePlayer;
    }
}
