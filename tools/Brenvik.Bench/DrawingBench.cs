/*
 * Puts a bot into a deep save and times frames, each a simulation step and its drawing, from fixed
 * places. LookRound gathers eight views of the cell, corridor and shaft, and FacePortal one view
 * of each placed room. Both end in Look, which turns the median frame time into a rate. Run then
 * reports the lowest rate and the highest drawing counts of each place.
 */
using Brenvik.Desktop;
using Brenvik.Playtests;

namespace Brenvik.Bench;

/// <summary>The deep save in a 1280x720 window at the default settings. Each place is measured in eight directions, and the worst counts.</summary>
internal static class DrawingBench
{
    /// <summary>
    /// An odd count, so that the median is a real middle sample: the eleventh of 21 in order.
    /// </summary>
    private const int FramesPerView = 21;

    public static IEnumerable<Row> Run()
    {
        // Disposal runs in reverse order, so the bot and the window are gone before the save
        // deletes the folder that the bot plays in.
        using var save = new DeepSave();
        using var window = new GameWindow { TakesInput = false };
        using var bot = save.Enter(new PlaytestOptions { Window = window });

        var cell = LookRound(bot, window, new Vector3(-1.2f, 0, -1.2f));
        var hall = LookRound(bot, window, new Vector3(0, 0, 5));
        var shaft = LookRound(bot, window, DeepSave.ShaftAt(DeepSave.WorkingDepth));
        // The list makes the bot visit the rooms here and once; left lazy, Min and Max below would
        // each send it round again.
        var portals = bot.Rooms.Placed.Select(room => FacePortal(bot, window, room)).ToList();

        return
        [
            new Row("frames a second in the cell, at least", cell.Min(view => view.Rate), "", 30, IsFloor: true),
            new Row("  in the corridor", hall.Min(view => view.Rate), ""),
            new Row("  in the shaft", shaft.Min(view => view.Rate), "", 30, IsFloor: true),
            new Row("  facing a portal", portals.Min(view => view.Rate), "", 20, IsFloor: true),
            new Row("draw calls in the cell, at most", cell.Max(view => view.Drawn.DrawCalls), "", 150),
            new Row("  in the corridor", hall.Max(view => view.Drawn.DrawCalls), "", 150),
            new Row("  in the shaft", shaft.Max(view => view.Drawn.DrawCalls), "", 150),
            new Row("  facing a portal", portals.Max(view => view.Drawn.DrawCalls), "", 150),
            new Row("triangles in the cell, at most", cell.Max(view => view.Drawn.Triangles), ""),
        ];
    }

    private static List<View> LookRound(Bot bot, GameWindow window, Vector3 place)
    {
        bot.Digger.Body.Teleport(place);
        bot.Wait(2);
        return [.. Enumerable.Range(0, 8).Select(eighth => Look(bot, window, bot.Eyes.Position + Heading(eighth * MathF.Tau / 8)))];

        // A heading of 0 looks along Z and a quarter turn along X, each about 8.5 degrees below
        // level.
        static Vector3 Heading(float radians) => new(MathF.Sin(radians), -0.15f, MathF.Cos(radians));
    }

    private static View FacePortal(Bot bot, GameWindow window, SpawnRoomHelper room)
    {
        // The save has never opened the ground before a doorway, and that ground gives way as it opens: the body may slide off
        // down the shaft, so it is put back on the step that the doorway then has.
        var doorstep = Bot.Before(room.FakeRoom, 1.5f);
        bot.Digger.Body.Teleport(doorstep);
        bot.WaitUntil(() => room.FakeRoom.Node.GetInChildren<Portal>() is not null, 5, step: "the doorway to have opened");
        bot.Digger.Body.Teleport(doorstep);
        bot.Wait(2);
        // A body that slid away would measure some other view, so the place is checked before
        // looking.
        bot.Expect(Vector3.Distance(bot.Feet, doorstep) < 0.3f, "to stand on the doorstep");
        return Look(bot, window, Bot.Before(room.FakeRoom, 0) with { Y = bot.Eyes.Position.Y });
    }

    /// <summary>
    /// Aiming comes first, so that the turning frames are not timed. A median of 20 ms gives a rate
    /// of 50, and the statistics are read once, after the last frame.
    /// </summary>
    private static View Look(Bot bot, GameWindow window, Vector3 point)
    {
        bot.AimAt(point);
        var milliseconds = Enumerable.Range(0, FramesPerView).Select(_ => Measure.Milliseconds(() =>
        {
            bot.Frame();
            window.Draw(bot.Runtime);
        })).Median();
        return new View(1000 / milliseconds, window.Statistics);
    }

    private readonly record struct View(double Rate, Desktop.Rendering.FrameStatistics Drawn);
}
