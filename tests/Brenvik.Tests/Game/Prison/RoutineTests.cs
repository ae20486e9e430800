/*
 * Watches the guard and the inmates live through their routine and checks that they move
 * believably. The long test steps the game in small frames and lets one Shadow per character
 * inspect each frame, failing at once with place, state and time. The other tests force a single
 * situation, such as an interrupted stroll, a watch that runs past bedtime or a measured walk.
 * They set states directly and then wait for the state machines to recover by themselves.
 */
using Brenvik.Content.Models.People;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Prison;

public sealed class RoutineTests : IDisposable
{
    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

    [Fact]
    public void Over_three_days_nobody_sticks_slides_or_walks_through_anything()
    {
        bot.EnterGame();
        // The guard comes first and the inmates after him; the assertions at the end rely on this
        // order.
        List<Shadow> shadows = [new(bot.Guard), .. bot.Map.Inmates.Select(inmate => new Shadow(inmate))];
        var (clock, catches) = (ClockManager.Instance, 0);

        while (clock.GetCurrentDay() < 4 || clock.GetCurrentHour() < 8)
        {
            bot.Frame(0.05f);
            shadows.ForEach(shadow => shadow.Follow(bot.Seconds));

            // Once a day the player is caught in the far corner of the cell, and pays as soon as he can.
            if (clock.GetCurrentHour() == 12 && catches < clock.GetCurrentDay() && bot.Guard.IsWaiting)
            {
                // Counting up against the day number allows one catch a day: on day 1 the test 0 <
                // 1 passes once, and 1 < 1 then fails until day 2.
                catches++;
                bot.Map.PileDirtModule.OnDigAHole();
                GameManager.Instance.FirstPersonController.Teleport(new Vector3(-2, 0.1f, -2.6f));
            }

            // The popup exists before its content is active, and only then can the player
            // continue.
            if (bot.Popup<PopupGameOver>() is { ContentPopup.Active: true } caught)
                caught.HandleContinue();
        }

        // A pose is recorded when it changes, so an attack lasting many frames counts once and
        // three days give three.
        Assert.Equal(3, shadows[0].Poses.Count(pose => pose == AnimState.Guard_Attack));
        AnimState[] pastimes = [AnimState.InmatePushUp, AnimState.InmateUseToilet, AnimState.InmateLookout, AnimState.InmateTradding, AnimState.InmateSleep];
        Assert.All(shadows[1..], inmate => Assert.Empty(pastimes.Except(inmate.Poses)));
    }

    [Fact]
    public void An_inmate_called_away_in_mid_stroll_reaches_his_watch_and_can_stroll_again()
    {
        bot.EnterGame();
        var inmate = bot.Map.Inmates[0];
        inmate.StateMachine.ChangeState(inmate.WanderState);
        // The call has to come while he is really moving, or nothing would be interrupted.
        bot.WaitUntil(() => inmate.Agent.Velocity != Vector3.Zero);

        inmate.TriggerLockout();
        bot.WaitUntil(() => inmate.CurrentAnimState == AnimState.InmateLookout);
        inmate.StateMachine.ChangeState(inmate.WanderState);

        bot.WaitUntil(() => inmate.StateMachine.CurrentState == inmate.Thinking, 25);
    }

    /// <summary>
    /// The first case crosses bedtime during the watch; in the second it is night from the start.
    /// </summary>
    [Theory]
    [InlineData(21, 58), InlineData(0, 0)]
    public void A_lock_up_sends_a_watch_that_outlasts_bedtime_back_to_the_routine_and_leaves_the_sleepers_be(int hour, int minute)
    {
        bot.Prepare(data => (data.ClockData.CurrentHourInDay, data.ClockData.CurrentMinuteInHour) = (hour, minute));
        bot.EnterGame();
        bot.Guard.StartWork();
        bot.WaitUntil(() => bot.Guard.IsWaiting);
        bot.Guard.TriggerAction();
        bot.WaitUntil(() => ClockManager.Instance.IsNight && bot.Map.Inmates.All(inmate => inmate.StateMachine.CurrentState == inmate.LookoutState), 20);
        var sleeper = bot.Map.Inmates[0];
        // One inmate is put to bed by hand while the others keep watch, so the lock-up meets both
        // kinds.
        sleeper.StateMachine.ChangeState(sleeper.RestState);

        // Straight back to lock up, within the hour.
        bot.Guard.TriggerWaitAfterBuy();
        bot.Guard.TriggerAction();
        bot.WaitUntil(() => bot.GuardIs<GuardState_ComebackLockCell>(), 30);
        // The inmates get one frame to react to the guard's new state.
        bot.Frame();

        Assert.Equal(sleeper.RestState, sleeper.StateMachine.CurrentState);
        Assert.All(bot.Map.Inmates.Skip(1), inmate => Assert.Equal(inmate.Thinking, inmate.StateMachine.CurrentState));
    }

    [Theory]
    [InlineData(1), InlineData(3.5f), InlineData(6)]
    public void A_planted_foot_stays_where_it_is(float speed)
    {
        bot.EnterGame();
        var (guard, foot) = (bot.Guard, bot.Guard.Node.Find(Joints.Right.Foot)!);
        bot.Wait(0.5f);
        (guard.Node.Position, guard.Agent.Speed) = (guard.Node.Position with { X = 6.5f }, speed);
        // The walk is 13 units long. At speed 6 the 1.8 seconds measured and waited cover at most
        // 10.8 of them, so he does not arrive before the measuring ends.
        guard.Agent.SetDestination(guard.Node.Position with { X = -6.5f });
        bot.Wait(0.6f);

        List<float> slips = [];
        for (var frame = 0; frame < 300; frame++)
        {
            var before = foot.Position;
            bot.Frame(0.004f);
            // The foot counts as planted only if it is within 2 millimetres of ankle height both
            // before and after the frame, which leaves out lifting and landing.
            if (MathF.Max(before.Y, foot.Position.Y) < guard.Node.Position.Y + Physique.AnkleHeight + 0.002f)
                slips.Add((foot.Position - before).Length() / 0.004f);
        }

        // Of 300 frames some must have a planted foot and some a raised one, or the slip figures
        // would mean nothing.
        Assert.InRange(slips.Count, 30, 200);
        // Takes the upper quartile, so a few bad frames are forgiven: of 100 slips the 76th
        // smallest may reach 5% of the walking speed, which is 0.175 at 3.5.
        Assert.InRange(slips.Order().ElementAt(slips.Count * 3 / 4), 0, 0.05f * speed);
    }

    /// <summary>Follows one character from frame to frame.</summary>
    private sealed class Shadow(CharacterBase character)
    {
        /// <summary>
        /// Where the last accepted step ended, and so where the next one is measured from.
        /// </summary>
        private Vector3 place = character.Node.Position;
        private object? state;
        private double stateBegan;

        /// <summary>
        /// Holds changes of pose, not frames. The first entry is there so that the last one can be
        /// read from the start.
        /// </summary>
        public List<AnimState> Poses { get; } = [AnimState.None];

        /// <summary>
        /// Must be called after each frame with the running time, since a skipped frame would merge
        /// two steps into one straight line.
        /// </summary>
        public void Follow(double now)
        {
            var current = character.StateMachine.CurrentState;
            if (current != state)
                (state, stateBegan) = (current, now);
            if (character.CurrentAnimState != Poses[^1])
                Poses.Add(character.CurrentAnimState);

            // A watch that a catch has left unrelieved lasts until the next visit.
            var limit = current switch { GuardState_Rest or InmateState_Rest => 430, GuardState_WaitAction => 160, InmateState_Lookout => 200, InmateState_Trading => 55, _ => 25 };
            // Limits are in real seconds, each a game minute. A night from 22:00 to 05:00 takes
            // 420, which the 430 for resting just covers.
            Check(now - stateBegan < limit, "is stuck");

            var step = character.Node.Position - place;
            // A zero step has no direction, so the checks below could not be made.
            if (step == Vector3.Zero)
                return;

            Check(character.CurrentAnimState == AnimState.None, "slides");
            Check(Vector3.Dot(step.Flat, character.Node.Forward) >= 0, "walks backwards");
            // Sweeps a small sphere at 0.6 above the ground along the whole step, which also finds
            // a thin wall that lies between the two positions.
            if (Probe.SweepSphere(new Ray(place + 0.6f * Vector3.Up, step.Normalized), 0.12f, step.Length(), LayerMask.Of(Layers.Default), out var hit, ProbeOptions.IgnoreTriggers))
                Check(false, $"walks through {hit.Node}");
            place = character.Node.Position;
        }

        private void Check(bool holds, string fault)
        {
            if (!holds)
                Assert.Fail($"{character.Node.Name} {fault} at {place} in {state?.GetType().Name}, {ClockManager.Instance.GetCurrentTimeString(includeDay: true)}");
        }
    }
}
