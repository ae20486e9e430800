/*
 * Runs the inmate's routine: Inmate_Thinking waits a second and picks a pastime; those here walk
 * to a point in RoomCell, hold a pose for a random time and name Inmate_Thinking again. The steps
 * are chained by callbacks, so clearing these ends the chain. Rest, and a watch with LookForever
 * set, schedule no end and last until a trigger comes from outside.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>He makes up his mind what to do next.</summary>
public sealed class Inmate_Thinking(Inmate prisoner) : InmateState(prisoner)
{
    public override void Enter()
    {
        base.Enter();
        Trace("Thinking ......... !");
        // Has to follow base.Enter, which sets Tick to 0; the other way round, the choice would
        // never be made.
        DelayCallback(1, Choose);
    }

    private void Choose()
    {
        InmateState[] pastimes = [Prisoner.WanderState, Prisoner.UseToiletState, Prisoner.PushUpState, Prisoner.LookoutState];
        var choice = Rng.Range(0, pastimes.Length);
        NextState = pastimes[choice];
        Log.Info("random State: " + choice);
        Log.Info("set state: " + NextState.GetType().Name);
    }
}

public sealed class InmateState_UseToilet(Inmate prisoner) : InmateState(prisoner)
{
    public override void Enter()
    {
        base.Enter();
        // Perform runs while the message is being built, so taking out the Trace call would take
        // the pose and the way back to Thinking with it.
        StandAt(RoomCell.ToiletPoint, TurnSeconds, () => Trace("UseToilet: " + Perform(AnimState.InmateUseToilet, 8, 12, Think)));
    }
}

public sealed class InmateState_PushUp(Inmate prisoner) : InmateState(prisoner)
{
    public override void Enter()
    {
        base.Enter();
        StandAt(RoomCell.PushUpPoint, TurnSeconds, () => Trace("PushUp: " + Perform(AnimState.InmatePushUp, 8, 10, GetBreathBack)));
    }

    private void GetBreathBack() => DelayCallback(1.5f, Think);
}

/// <summary>Not among the pastimes that he chooses from.</summary>
public sealed class InmateState_JumpingJack(Inmate prisoner) : InmateState(prisoner)
{
    public override void Enter()
    {
        base.Enter();
        // Unlike StandAt, this asks for no turn on arrival, so the anchor's facing plays no part.
        MoveToPosition(RoomCell.PushUpPoint.Position, () => Perform(AnimState.InmateJumpJack, 5, 8, Think));
    }
}

public sealed class InmateState_Lookout(Inmate prisoner) : InmateState(prisoner)
{
    /// <summary>He keeps watch until something else is asked of him.</summary>
    public bool LookForever { get; set; }

    public override void Enter()
    {
        base.Enter();
        StandAt(RoomCell.TradePoint, TurnSeconds, StandWatch);
    }

    public override void Exit()
    {
        base.Exit();
        // Without this, the next watch chosen as a pastime would have no end instead of its 8 to
        // 10 seconds.
        LookForever = false;
    }

    private void StandWatch()
    {
        if (LookForever)
            Prisoner.SetAnim(AnimState.InmateLookout);
        else
            Perform(AnimState.InmateLookout, 8, 10, Think);
    }
}

public sealed class InmateState_Rest(Inmate prisoner) : InmateState(prisoner)
{
    public override void Enter()
    {
        base.Enter();
        StandAt(RoomCell.SleepPoint, TurnSeconds, () => Prisoner.SetAnim(AnimState.InmateSleep));
    }

    public void TriggerGetUp()
    {
        Prisoner.SetAnim(AnimState.None);
        DelayCallback(ReactionSeconds, Think);
    }
}
