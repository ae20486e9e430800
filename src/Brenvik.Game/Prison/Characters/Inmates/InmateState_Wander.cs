/*
 * Alternates pauses and walks: LogicUpdate counts idleTick up to idleTime, then starts a walk to a
 * random point, and OnArrived either lets the next pause begin or goes back to Thinking. While
 * isMove is set, the pause does not count.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>He strolls to one or two places, pausing before each. From then on he strolls wherever he goes.</summary>
public sealed class InmateState_Wander(Inmate prisoner) : InmateState(prisoner)
{
    private const float IdleTimeMin = 2;
    private const float IdleTimeMax = 5;
    private const float WanderRadius = 5;
    private const float WanderSpeed = 1;
    private const int MostCandidates = 21;

    private readonly NavPath trial = new();
    /// <summary>
    /// Outlives a visit: 0 at first, so the very first stroll begins without a pause; later ones
    /// wait the 2 to 5 seconds drawn as the stroll before set out.
    /// </summary>
    private float idleTime;
    private float idleTick;
    private bool isMove;
    private int numberAction;

    public override void Enter()
    {
        base.Enter();
        (numberAction, idleTick, isMove) = (Rng.Range(1, 3), 0, false);
    }

    public override void LogicUpdate()
    {
        base.LogicUpdate();
        // base.LogicUpdate may just have switched states; without the IsExitingState test, a
        // stroll could then start on the agent that the next state is using.
        if (IsExitingState || isMove || numberAction <= 0 || (idleTick += Time.Delta) < idleTime)
            return;

        (idleTime, idleTick, isMove) = (Rng.Range(IdleTimeMin, IdleTimeMax), 0, true);
        MoveToPosition(FindPointWalk(Prisoner.Node.Position, WanderRadius), OnArrived);
        Agent.Speed = WanderSpeed;
    }

    /// <summary>No further stroll begins, whose end would make him forget why he broke off.</summary>
    public override void StopDelayCallback()
    {
        base.StopDelayCallback();
        numberAction = 0;
    }

    private void OnArrived()
    {
        (isMove, Agent.IsStopped) = (false, true);
        if (--numberAction <= 0)
            Think();
    }

    private Vector3 FindPointWalk(Vector3 start, float radius)
    {
        // Tests up to 20 candidates for a complete path; the 21st is returned untested, which
        // guarantees an end.
        for (var tried = 1; ; tried++)
        {
            var candidate = start + Rng.InsideUnitSphere.Flat * radius;
            if (tried == MostCandidates || (Agent.Grid.FindPath(start, candidate, trial) && trial.Status == NavPathStatus.Complete))
                return candidate;
        }
    }
}
