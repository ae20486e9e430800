/*
 * Checks when components and nodes get their hooks, and what becomes of them when they are
 * disabled, destroyed, failing, moved or left behind by a scene load. Probes write their hooks
 * into one shared list, so a test compares the whole order across components. Tests clear that
 * list once the setup is done, and run frames before reading it, because hooks come with frames
 * and not with the calls that cause them.
 */
namespace Brenvik.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_created_in_its_explicit_order_before_anything_starts()
    {
        run.Add(new Probe("a", calls), new Node().With(new Probe("b", calls, order: -1)), new Node().Hidden().With(new Probe("hidden", calls)));
        run.Frames();

        // Order -1 puts b ahead although it was added second. A component is enabled right after
        // its creation, but starting waits until all are created, and the hidden one is not
        // called.
        Assert.Equal(["b create", "b enable", "a create", "a enable", "b start", "a start", "b update", "a update"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_stops_routines()
    {
        var probe = new Probe("a", calls);
        var node = run.Add(new Node().With(probe));
        var routine = probe.StartRoutine(async stop =>
        {
            await Wait.Seconds(0.5f, stop);
            calls.Add("too late");
        });
        // Drops the create and enable entries, which came with adding the node.
        calls.Clear();

        node.Destroy();
        Assert.True(probe.Exists());
        // Runs past the routine's half second, so that a routine still alive would add its entry.
        run.Seconds(1);

        // The node still starts and updates in the frame in which it was destroyed.
        Assert.Equal(["a start", "a update", "a disable", "a destroy"], calls);
        Assert.False(probe.Exists() || routine.IsRunning);
    }

    [Fact]
    public void A_disabled_component_hears_pause_and_quit_and_the_game_stands_still_without_focus()
    {
        run.Add(new Probe("off", calls) { Enabled = false }, new Probe("on", calls));
        run.Frames();
        run.Runtime.Input.PostKey(Key.W, isDown: true);
        run.Frames();
        calls.Clear();

        var before = Time.Scaled;
        run.Runtime.SetFocus(false);
        // A second without focus adds no update to the list and no scaled time. The key held
        // before is let go, as its release could not be seen from outside.
        run.Seconds(1);
        run.Runtime.Quit();

        Assert.Equal(["off pause", "on pause", "off quit", "on quit"], calls);
        Assert.Equal(before, Time.Scaled);
        Assert.False(run.Runtime.Input.IsHeld(Key.W));
    }

    [Fact]
    public void A_failing_hook_or_sequence_is_logged_and_the_frame_goes_on()
    {
        run.Add(new Faulty(), new Probe("a", calls));
        // The second frame is needed for the routine, which throws only after waiting for one.
        run.Frames(2);

        Assert.Equal(2, calls.Count(call => call == "a update"));
        Assert.Collection(run.TakeErrors(), error => Assert.Contains("OnStart", error), error => Assert.Contains("later", error));
    }

    [Fact]
    public void Only_kept_nodes_survive_a_scene_load()
    {
        var (kept, dropped, progress) = (run.Add(), run.Add(), new List<float>());
        Stage.Current.KeepAcrossScenes(kept);
        // Two preparations give the progress steps 0, 0.5 and 1.
        run.Runtime.Resources.Add("Next", () => new Scene(() => new Node()) { Preparations = [() => { }, () => { }] });

        Stage.Current.LoadAsync("Next", progress.Add).Forget();
        run.Frames(5);

        Assert.Equal("Next", Stage.Current.SceneName);
        Assert.Equal([0, 0.5f, 1], progress);
        Assert.True(kept.Exists() && !dropped.Exists());
    }

    [Fact]
    public void A_component_that_skips_its_fixed_update_gets_none_until_it_asks_again_even_when_enabled_anew()
    {
        var stepper = new Stepper();
        run.Add(new Node().With(stepper));
        run.Seconds(0.1f);
        // The first tenth of a second has time for about five fixed steps, so two shows that the
        // rest took hold.
        Assert.Equal(2, stepper.Steps);

        run.Seconds(0.5f);
        stepper.Enabled = false;
        stepper.Enabled = true;
        run.Seconds(0.5f);
        Assert.Equal(2, stepper.Steps);

        // A fixed step is 0.02 s, so a tenth of a second adds four or five to the two. The stepper
        // does not rest again, as its count is past 2.
        stepper.SkipsFixedUpdate = false;
        run.Seconds(0.1f);
        Assert.InRange(stepper.Steps, 6, 7);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        // The turned and doubled parent makes the child's local values differ from its world ones,
        // so merely keeping the local ones would fail.
        var parent = run.Add().At(1, 2, 3).Turned(yaw: 90).Scaled(2);
        var child = run.Add().At(5, 0, 0).Turned(30, -120, 10);

        child.SetParent(parent, keepWorldPlacement: true);

        Assert.True(Vector3.Distance(child.Position, new Vector3(5, 0, 0)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Euler, new Vector3(30, -120, 10)) < 1e-2f);
        Assert.True(Vector3.Distance(parent.Forward, Vector3.Right) < 1e-5f);
    }

    private sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public override int CreationOrder => order;

        protected internal override void OnCreate() => calls.Add($"{name} create");

        protected internal override void OnEnable() => calls.Add($"{name} enable");

        protected internal override void OnStart() => calls.Add($"{name} start");

        protected internal override void OnUpdate() => calls.Add($"{name} update");

        protected internal override void OnDisable() => calls.Add($"{name} disable");

        protected internal override void OnDestroy() => calls.Add($"{name} destroy");

        protected internal override void OnPause(bool paused) => calls.Add($"{name} pause");

        protected internal override void OnQuit() => calls.Add($"{name} quit");
    }

    // Takes two steps, and then rests until it is told otherwise.
    private sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Assigned at each step, and true at the second alone.
        /// </summary>
        protected internal override void OnFixedUpdate() => SkipsFixedUpdate = ++Steps == 2;
    }

    private sealed class Faulty : Component
    {
        protected internal override void OnStart()
        {
            // Started before the throw below, so the test also shows that a routine outlives the
            // failure of the hook that began it.
            StartRoutine(async stop =>
            {
                await Wait.NextFrame(stop);
                throw new InvalidOperationException("later");
            });
            throw new InvalidOperationException();
        }
    }
}
