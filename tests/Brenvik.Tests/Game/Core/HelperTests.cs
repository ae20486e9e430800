/*
 * Exercises the game's shared helpers: logging, timer, state manager, callback list, retries,
 * conversions, tree search, range checks, mesh combining, persistent managers and level
 * generation. A TestRun supplies frames and time and is disposed after each test. Where order
 * matters, callbacks append to the field calls and the whole list is compared, so a missing entry
 * fails as surely as an extra one.
 */
using Brenvik.Game.Core;
using Brenvik.Game.Core.Common;
using Brenvik.Game.Core.Framework;
using Timer = Brenvik.Game.Core.Framework.Timer;

namespace Brenvik.Tests.Game.Core;

public sealed class HelperTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Channel_lines_are_written_only_while_logging_is_on_and_only_a_colour_of_nothing_stays_plain()
    {
        run.Runtime.Journal.Written += (_, message) => calls.Add(message);

        BrenLogger.LogChannelFSM("Inmate", "PushUp: 3");
        BrenLogger.IsLogsEnabled = true;
        BrenLogger.LogChannelFSM("InmateState_Tradding", "UpgradeForPlayer Rope", new Color(0, 1, 1));
        // Four zero components leave the line plain, and a green of 1e-6 is close enough to count
        // as zero. An alpha of 1e-3 is not, so "Dim" gets a tag, though its code of #000000 does
        // not show the alpha.
        BrenLogger.LogChannelFSM("Inmate", "PushUp: 3", new Color(0, 0, 0, 0));
        BrenLogger.LogChannelFSM("Inmate", "Faint", new Color(0, 1e-6f, 0, 0));
        BrenLogger.LogChannelFSM("Inmate", "Dim", new Color(0, 0, 0, 1e-3f));
        BrenLogger.IsLogsEnabled = false;
        BrenLogger.Warning("always");

        Assert.Equal(
            ["#InmateState_Tradding# <color=#00FFFF>UpgradeForPlayer Rope</color>", "#Inmate# PushUp: 3", "#Inmate# Faint", "#Inmate# <color=#000000>Dim</color>", "always"],
            calls);
    }

    [Fact]
    public void A_timer_ticks_once_for_any_number_of_seconds_and_its_listeners_may_leave_while_told()
    {
        // The negative scale leaves Time at 0, while the unscaled time still adds up to 0.5 + 3 =
        // 3.5.
        var timer = new Timer { TimeScale = -2 };
        void Once()
        {
            // Leaving in the middle of the call must not cost the next listener its turn, so
            // "tick" still follows "once" in the same update.
            timer.TICK -= Once;
            calls.Add("once");
        }

        timer.TICK += Once;
        timer.TICK += () => calls.Add("tick");
        timer.ONE_SECOND_TICK += () => calls.Add("second");
        // The first step completes no second. The second step passes several at once, yet
        // ONE_SECOND_TICK is told once.
        foreach (var seconds in (float[])[0.5f, 3])
        {
            run.Seconds(seconds);
            timer.Update();
        }

        Assert.Equal(["once", "tick", "tick", "second"], calls);
        Assert.Equal(0, timer.Time);
        Assert.Equal(3.5f, timer.UnscaladeTime, 0.05f);
    }

    [Fact]
    public void A_state_is_kept_injected_and_started_only_after_the_last_has_ended()
    {
        var context = new Context();
        context.Install(calls);
        var states = new StateManager<Brenvik.Game.Core.Framework.State>(new Injector(context));
        states.CHANGE_STATE += _ => calls.Add("changed");

        states.SwitchToState<Noting>();
        var first = states.Current;
        // Switching to the state that is already current ends it and starts it again on the same
        // instance.
        states.SwitchToState<Noting>();
        Assert.Same(first, states.Current);
        states.SwitchToState<Bare>();

        Assert.Equal(["start", "changed", "end", "start", "changed", "end", "changed"], calls);
    }

    [Fact]
    public void A_callback_added_again_moves_to_the_end_and_emptied_slots_close_up_only_when_something_is_told()
    {
        var list = new OneListener();
        Action first = () => calls.Add("first"), second = () => calls.Add("second");

        list.Add(first);
        list.Add(first);
        list.Add(second);
        // Adding first again takes it out of its earlier place and puts it behind second, so it is
        // told once, and last.
        list.Add(first);
        list.Invoke();
        Assert.Equal(["second", "first"], calls);
        Assert.Equal(2, list.Count);

        list.Remove(first);
        list.Remove(second);
        // Removing a callback only empties its slot. With nobody left to tell, Invoke does not
        // close the slots up, and two nulls remain.
        list.Invoke();
        Assert.Equal([null, null], list.ToArray<Action?>());
    }

    [Fact]
    public void A_variable_tells_only_of_real_changes()
    {
        var data = new FloatVariableData();
        data.Initialize(2);
        data.Source!.OnValueChanged += value => calls.Add($"{value}");

        // Setting the value that Initialize already gave raises nothing.
        data.Source.Value = 2;
        data.Source.Value = 3;

        Assert.Equal(["3"], calls);
        Assert.Equal(3, data.Value);
    }

    [Theory]
    [InlineData(2, false, 7), InlineData(2, true, 0), InlineData(61, false, 0)]
    public void A_retry_waits_its_turn_and_gives_the_default_when_it_fails_or_would_take_too_long(int seconds, bool fails, int expected)
    {
        var retry = Utils.RetryEconomyFunction(() => fails ? throw new IOException() : Task.FromResult(7), seconds);
        // A wait above 60 seconds is refused at once with the default, so 61 is complete before
        // time moves, while a wait of 2 is still pending.
        Assert.Equal(seconds > 60, retry.IsCompleted);

        run.Seconds(2.1f);

        Assert.True(retry is { IsCompletedSuccessfully: true, Result: var result } && result == expected);
        // A function that throws does not fault the task: the caller gets 0 and the error turns up
        // in the run instead.
        Assert.Equal(fails, run.TakeErrors().Length > 0);
    }

    [Fact]
    public void Texts_and_numbers_convert_at_their_edges()
    {
        // Negative time is shown as zero, 3725.9 is 3600 + 120 + 5 with the fraction dropped, and
        // hours may grow past two digits.
        Assert.Equal(["00:00:00", "01:02:05", "100:00:00"], new[] { -5, 3725.9f, 360000 }.Select(seconds => seconds.FormatSecondsToHHMMSS()));
        // 37.5 seconds ago falls into the band of ten from 30 up to but not including 40; a moment
        // in the future has no band.
        Assert.Equal(["[30, 40) seconds", "N/A"], new[] { -37.5, 1 }.Select(seconds => Utils.GetElapsedTimeRange(Time.LocalNow.AddSeconds(seconds))));
        Assert.Equal((OreRarity.RARE, OreRarity.NONE), ("rare".ToEnum<OreRarity>(), "???".ToEnum<OreRarity>()));
        Assert.Equal((Color.Hex(0x3396F3), Color.Black), (ColorExtensions.Rare.ToColor(), "nonsense".ToColor()));
        // 10 * -2.55 is -25.5, which is cut towards zero to -25.
        Assert.Equal((-25, 4), ((int)new BigInteger(10).DecimalMultiply(-2.55m), (int)new BigInteger(10).DecimalDivide(2.5m)));
        // A zero divisor leaves its component as it was, here the 6.
        Assert.Equal(new Vector3(2, 6, 2), new Vector3(4, 6, 8).ComponentDivide(new Vector3(2, 0, 4)));
        // Asking for 5 out of 3 entries gives each index once rather than repeats.
        Assert.Equal([0, 1, 2], OstrelUtils.GetRandomListIndex(3, 5).Order());
    }

    [Fact]
    public void A_tree_is_searched_by_tag_from_the_last_child_and_by_name_from_the_first()
    {
        var root = run.Add(
            new Node("a") { Tag = "x" }.With(new Node("leaf").As(out var early)),
            new Node("b").With(new Node("leaf") { Tag = "x" }.As(out var late)));

        // Both a and the leaf under b carry the tag, and a search from the last child meets that
        // leaf first. By name the search begins at a, so reaching the later leaf takes the path
        // "b/leaf".
        Assert.Same(late, root.FindChildByTag("x"));
        Assert.Equal((early, late), (root.FindDeepChild("leaf"), root.FindDeepChild("b/leaf")));
        Assert.Equal("/Test/b/leaf", late.Path());
    }

    [Fact]
    public void A_box_is_in_range_by_its_nearest_side_on_the_level_and_the_measure_stays_drawn_for_two_seconds()
    {
        var box = run.Add(new BoxCollider { Size = new Vector3(4), Centre = new Vector3(0, 1, 0) }).At(10, 5, 0).Require<BoxCollider>();

        // The box is 4 wide around x = 10, so its near side is at 8. From x = 3 that is 5 away and
        // within 5.5, however far below the point lies; from x = 2 it is 6.
        Assert.False(OstrelUtils.IsOutOfRange(box, new Vector3(3, -20, 0), 5.5f, out var closest));
        Assert.Equal(new Vector3(8, 1, 0), closest);
        Assert.True(OstrelUtils.IsOutOfRange(box, new Vector3(2, 5, 0), 5.5f, out _));

        run.Seconds(1.9f);
        Assert.Equal(2, run.Runtime.Stage.FindAll<LineRenderer>().Count());
        run.Seconds(0.2f);
        Assert.Empty(run.Runtime.Stage.FindAll<LineRenderer>());
    }

    [Fact]
    public void Combined_meshes_stay_where_their_parts_were()
    {
        var triangle = new Mesh([.. new[] { Vector3.Zero, Vector3.Right, Vector3.Up }.Select(corner => new Vertex { Position = corner })], [0, 1, 2]);
        var root = run.Add(new Node().With(new MeshRenderer(triangle)), new Node().At(5, 0, 0).With(new MeshRenderer(triangle))).At(0, 9, 0);

        root.Add(new CustomMeshCombiner()).CombineMesh();

        var combined = Assert.Single(root.GetAllInChildren<MeshRenderer>(), part => part.Enabled).Mesh;
        // The second triangle's indices are shifted by the 3 vertices before it. Its corner at x =
        // 1 lands at 1 + 5 = 6, and the root's height of 9 is absent because positions are
        // relative to the root.
        Assert.Equal([0, 1, 2, 3, 4, 5], combined.Indices);
        Assert.Equal(new Vector3(6, 0, 0), combined.Vertices[4].Position);
    }

    [Fact]
    public void A_persistent_manager_outlasts_a_later_copy_and_any_other_is_replaced_by_it()
    {
        var first = run.Add().Add(new ConfigManager { IsPersistence = true });
        var copy = run.Add().Add(new ConfigManager { IsPersistence = true });
        run.Frames();
        Assert.True(ConfigManager.Current == first && !copy.Exists());

        var replacement = run.Add().Add(new ConfigManager());
        // The end of the old manager must not clear Current, which belongs to the replacement by
        // now.
        first.Node.Destroy();
        run.Frames();
        Assert.Same(replacement, ConfigManager.Current);
    }

    [Fact]
    public void Generated_levels_continue_the_first_two()
    {
        var bag = new WorkbenchItemData { Levels = [new() { Value = 10 }, new() { Price = 50 }] };

        bag.GenerateLevels(WorkbenchType.Inventory, 5, 2);

        // At index 2 the value is 10 * 3 = 30 and the price 50 + 2 * 2 = 54; each further level
        // adds 10 and 2.
        Assert.Equal([(30, 54), (40, 56), (50, 58)], bag.Levels.Skip(2).Select(level => (level.Value, level.Price)));
    }

    private sealed class Bare : Brenvik.Game.Core.Framework.State;

    private sealed class Noting : Brenvik.Game.Core.Framework.State
    {
        /// <summary>
        /// The injector swaps this empty list for the one installed in the context, and has to do
        /// so before Initialize runs, or "start" would be lost to the test.
        /// </summary>
        [Inject]
        private readonly List<string> calls = [];

        public override void Initialize() => calls.Add("start");

        public override void Dispose() => calls.Add("end");
    }
}
