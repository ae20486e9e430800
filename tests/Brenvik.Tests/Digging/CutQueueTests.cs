/*
 * Covers cuts that run over several frames, with one running and one more waiting, and what
 * saving, quitting, resetting and reloading do to them. The tests queue a cut, let a frame pass so
 * that it is running, and then act in its middle. A ball of radius 1 at the origin leaves the soil
 * at -1 and one centred at -1 leaves it at -2, so the height tells which cuts went through.
 */
namespace Brenvik.Tests.Digging;

public sealed class CutQueueTests : GroundRun
{
    [Fact]
    public void One_cut_runs_while_one_waits_and_each_calls_back_on_ground_that_is_already_solid()
    {
        var seen = new List<(bool IsRunning, int Height)>();
        Assert.True(Queue(Vector3.Zero, Note));
        // The one waiting place stays taken until a frame starts the first cut.
        Assert.False(Queue(Vector3.Zero, Note));

        Run.Frames();
        Assert.True(Terrain.IsRunningAsync);
        Assert.Equal(0, SoilHeight(), 0.001f);
        Assert.True(Queue(Vector3.Down, Note));
        Dig(Vector3.Zero, size: 5);
        Assert.Equal(["Cannot Modify as asynchronous modification is already in progress"], Run.TakeErrors());

        Run.Frames();
        Assert.Single(seen);
        Run.Frames(5);
        Assert.Equal([(false, -1), (false, -2)], seen);

        void Note() => seen.Add((Terrain.IsRunningAsync, Scalar.RoundToInt(SoilHeight())));
    }

    [Theory]
    [InlineData(false, -1), InlineData(true, -2)]
    public void Saving_in_the_middle_of_a_cut_saves_it_and_quitting_also_the_one_that_waits(bool quits, float height)
    {
        var calls = 0;
        Queue(Vector3.Zero, () => calls++);
        Run.Frames();
        Queue(Vector3.Down);
        if (quits)
            Run.Runtime.Quit();

        Assert.True(Terrain.PersistAll());
        // Without quitting, the waiting cut is carved only after the save, so the restart loses
        // it.
        Run.Frames(quits ? 0 : 4);
        Restart();

        Assert.Equal(1, calls);
        Assert.Equal(height, SoilHeight(), 0.09f);
    }

    [Theory]
    [InlineData(true, 0), InlineData(false, -1)]
    public void A_reset_or_reload_undoes_running_and_waiting_cuts_and_releases_their_callers(bool resets, float height)
    {
        Dig(Vector3.Zero);
        Terrain.PersistAll();
        // This cut is not saved, so a reload must undo it just as a reset does.
        Dig(Vector3.Down * 20);
        var calls = 0;
        Queue(Vector3.Down, Saving);
        Run.Frames();
        Queue(Vector3.Down * 2, Saving);

        if (resets)
            Terrain.ResetTerrain();
        else
            Terrain.ReloadFromCheckpoint();

        Assert.Equal(height, SoilHeight(), 0.09f);
        Assert.False(Probe.TouchesSphere(Vector3.Down * 20, 2, LayerMask.All));
        // A reset also closes the hole in the surface, while the checkpoint still has it.
        Assert.Equal(!resets, Main.Cutter!.IsHole(24, 24));
        Run.Frames(5);
        Assert.Equal(2, calls);
        Assert.Equal(height, SoilHeight(), 0.09f);
        Restart();
        Assert.Equal(height, SoilHeight(), 0.09f);

        void Saving()
        {
            calls++;
            // A save from within the callback must not write back the cuts being undone, which the
            // height after the restart shows.
            Terrain.PersistAll();
        }
    }

    [Fact]
    public void Smoothing_with_another_brush_is_refused_at_once_but_goes_on_from_the_queue()
    {
        Dig(Vector3.Zero);
        var dug = SoilHeight();

        Terrain.Modify(Vector3.Down, BrushType.HalfSphere, ActionType.Smooth, 0, 1, 2);
        Assert.Equal(dug, SoilHeight());
        Terrain.ModifyAsyncBuffured(Vector3.Down, BrushType.HalfSphere, ActionType.Smooth, 0, 1, 2);
        Run.Frames(2);

        Assert.True(SoilHeight() > dug + 0.02f);
        // Both calls log the error, though only the queued one raises the soil.
        Assert.Equal(Enumerable.Repeat("Smooth action only supports Sphere brush", 2), Run.TakeErrors());
    }
}
