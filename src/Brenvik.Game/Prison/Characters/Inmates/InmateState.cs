namespace Brenvik.Game.Prison.Characters;

public abstract class InmateState(Inmate prisoner) : State(prisoner)
{
    protected const float TurnSeconds = 0.5f;

    /// <summary>How long he takes to get up from whatever he was doing.</summary>
    protected const float ReactionSeconds = 2;

    protected Inmate Prisoner => prisoner;

    protected RoomCell RoomCell => prisoner.RoomCell;

    public override void StopDelayCallback()
    {
        base.StopDelayCallback();
        prisoner.OnLockTargetDone = null;
    }

    public void TriggerLookout() => BreakOffFor(prisoner.LookoutState);

    public void TriggerRest() => BreakOffFor(prisoner.RestState);

    public void TriggerTradding() => NextState = prisoner.TradingState;

    /// <summary>Holds a pose for a random time, which it answers.</summary>
    protected float Perform(AnimState action, float minSeconds, float maxSeconds, Action then)
    {
        var seconds = Rng.Range(minSeconds, maxSeconds);
        prisoner.SetAnim(action);
        DelayCallback(seconds, () =>
        {
            prisoner.SetAnim(AnimState.None);
            then();
        });
        return seconds;
    }

    protected void Think() => NextState = prisoner.Thinking;

    protected void Trace(string message) => BrenLogger.LogChannelFSM(StateMachine.Name, message);

    private void BreakOffFor(InmateState next)
    {
        // A change asked for in this very frame would take the delay with it.
        if (NextState != this)
            NextState = null;
        prisoner.SetAnim(AnimState.None);
        StopDelayCallback();
        DelayCallback(ReactionSeconds, () => NextState = next);
    }
}
