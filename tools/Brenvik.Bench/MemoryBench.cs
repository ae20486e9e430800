using Brenvik.Desktop;
using Brenvik.Playtests;

namespace Brenvik.Bench;

/// <summary>An hour in the deep save, a minute of digging and a minute in the cell by turns, with a picture drawn every two seconds.</summary>
internal static class MemoryBench
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Row> Run()
    {
        using var save = new DeepSave();
        using var window = new GameWindow { TakesInput = false };
        using var bot = save.Enter(new PlaytestOptions { Window = window });

        var early = Play(bot, minutes: 10);
        var late = Play(bot, minutes: 50);
        return
        [
            new Row("growth of the process from minute 10 to minute 60", (late.Process - early.Process) / Megabyte, "MB"),
            new Row("  of the objects alive", (late.Objects - early.Objects) / Megabyte, "MB"),
        ];
    }

    private static (long Process, long Objects) Play(Bot bot, int minutes)
    {
        for (var turn = 0; turn < minutes / 2; turn++)
        {
            DeepSave.Dig(bot, 60);
            bot.Digger.Body.Teleport(new Vector3(0, 0, 2));
            bot.Wait(60);
        }

        var objects = GC.GetTotalMemory(forceFullCollection: true);
        return (Environment.WorkingSet, objects);
    }
}
