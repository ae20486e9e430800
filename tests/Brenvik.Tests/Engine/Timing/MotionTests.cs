/*
 * Checks motion over game time: punches, tweens and their sequences, animation events and agents
 * that walk. Tests choose the frame length or speed, run frames, and compare where nodes end and
 * which callbacks came. Results have to hold for long frames as well as short ones, since one long
 * frame can pass several steps or events at once.
 */
namespace Brenvik.Tests.Engine.Timing;

public sealed class MotionTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, -0.29f), InlineData(0.5f, -0.145f), InlineData(0, 0)]
    public void A_punch_swings_back_past_rest_by_its_elasticity_and_ends_at_rest(float elasticity, float farthestBack)
    {
        var node = run.Add();
        // A rest height other than zero shows that the punch is added to the place and taken off
        // again exactly.
        node.LocalPosition = new Vector3(0, 5, 0);
        var (back, forth) = (0f, 0f);
        node.PunchPosition(Vector3.Up, 1, vibrato: 2, elasticity);

        // 110 frames of 0.01 s run a little past the punch's one second.
        for (var frame = 0; frame < 110; frame++)
        {
            run.Frames(1, 0.01f);
            (back, forth) = (MathF.Min(back, node.LocalPosition.Y - 5), MathF.Max(forth, node.LocalPosition.Y - 5));
        }

        Assert.Equal((0.77f, farthestBack), (MathF.Round(forth, 2), MathF.Round(back, 3)));
        Assert.Equal(5, node.LocalPosition.Y);
    }

    /// <summary>
    /// The steps take 0.114 s in all. Frames of 0.004 s fall within each step, while one of 0.1 s
    /// passes the first tween and the pause together.
    /// </summary>
    [Theory]
    [InlineData(0.004f), InlineData(0.1f)]
    public void A_sequence_runs_every_step_once_and_in_order_at_any_frame_rate(float frame)
    {
        var node = run.Add();
        var seen = new List<float>();
        Tween.Sequence(node)
            .Then(node.TweenLocalY(1, 0.013f)).Then(() => seen.Add(node.LocalPosition.Y))
            .Pause(0.07f)
            .Then(node.TweenLocalY(3, 0.031f)).Alongside(node.TweenScale(2, 0.01f))
            .OnComplete(() => seen.Add(node.LocalPosition.Y * node.LocalScale.X));

        run.Frames(100, frame);

        // The first callback sees exactly 1 even if the same frame goes on into the next tween.
        // The last sees 3 * 2 = 6, so height and scale are both done.
        Assert.Equal([1, 6], seen);
    }

    [Fact]
    public void Killing_skips_the_completion_unless_asked_and_unscaled_tweens_outrun_stopped_time()
    {
        var (killed, finished, unscaled, completions) = (run.Add(), run.Add(), run.Add(), 0);
        killed.TweenLocalY(1, 1).OnComplete(() => completions += 10);
        finished.TweenLocalY(1, 1).OnComplete(() => completions++);
        var yoyo = unscaled.TweenLocalY(1, 1).Eased(Ease.Linear).Looping(yoyo: true).Unscaled();

        Time.Scale = 0;
        run.Frames(13, 0.1f);
        killed.KillTweens();
        finished.KillTweens(complete: true);

        // Scaled time stood still, so the killed tween stays at 0. The finished one jumps to its
        // end and adds 1, where a completion of the killed one would add 10.
        Assert.Equal((0, 1, 1), (killed.LocalPosition.Y, finished.LocalPosition.Y, completions));
        // 1.3 s of unscaled time is one second up and 0.3 s back down, which leaves 0.7.
        Assert.Equal(0.7f, unscaled.LocalPosition.Y, 0.001f);
        yoyo.Rewind();
        Assert.Equal(0, unscaled.LocalPosition.Y);
    }

    /// <summary>
    /// At speed 100 the half-second clip lasts 5 ms, so its three events can fall within a single
    /// frame.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(100)]
    public void Animation_events_fire_once_even_when_a_frame_skips_past_them(float speed)
    {
        var swing = new AnimationState("Swing", 0.5f, (pose, phase) => pose.Move("Arm", y: phase))
        {
            Trigger = "Go",
            Next = "Idle",
            Events = [new(0, "start"), new(0.67f, "hit"), new(1, "end")],
        };
        var animator = new Animator(new AnimationState("Idle", 1, (_, _) => { }) { Loops = true }, swing) { Speed = speed };
        var events = new List<string>();
        animator.Signalled += events.Add;
        run.Add(animator, new Node("Arm").At(0, 2).As(out var arm));

        animator.SetTrigger("Go");
        run.Seconds(2);

        Assert.Equal(["start", "hit", "end"], events);
        // The swing lifts the arm by up to 1, and back in Idle that offset must be gone, leaving
        // its own height of 2.
        Assert.Equal(("Idle", 2), (animator.State.Name, arm.LocalPosition.Y));
    }

    /// <summary>
    /// The wall starts at z = gap. At 1 it leaves a metre open at the floor's edge, and at -1 it
    /// cuts the floor in two, so the agent stops at 4.8 - 0.3 = 4.5.
    /// </summary>
    [Theory]
    [InlineData(1, NavPathStatus.Complete, 8), InlineData(-1, NavPathStatus.Partial, 4.5f)]
    public void An_agent_walks_round_a_wall_or_as_near_as_it_can(float gap, NavPathStatus status, float finalX)
    {
        var wall = new Bounds(new Vector3(4.8f, 0, gap), new Vector3(5.2f, 2, 11));
        NavGrid.Current = new NavGrid([new Bounds(Vector3.Zero, new Vector3(10, 0, 10))], [wall], 0.3f);
        var agent = run.Add().At(2, 0, 8).Add(new NavAgent());
        var path = new NavPath();
        NavGrid.Current.FindPath(agent.Node.Position, new Vector3(8, 0, 8), path);

        agent.SetDestination(new Vector3(8, 0, 8));
        Assert.Equal(path.Length, agent.RemainingDistance, 0.01f);
        for (var frame = 0; frame < 600; frame++)
        {
            run.Frames();
            // Checked in every frame, because a path that cut the wall's corner could still end in
            // the right place.
            Assert.False(wall.Grown(0.15f).Contains(agent.Node.Position));
        }

        Assert.Equal((status, Vector3.Zero), (path.Status, agent.Velocity));
        Assert.Equal(finalX, agent.Node.Position.X, 0.25f);
    }
}
