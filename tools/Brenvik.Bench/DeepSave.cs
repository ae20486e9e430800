using Brenvik.Playtests;

namespace Brenvik.Bench;

/// <summary>A data folder late in a game: a winding shaft to the bottom, its finds, 20 lamps and every room.</summary>
internal sealed class DeepSave : IDisposable
{
    /// <summary>Where the benchmarks dig, with some ground left below.</summary>
    public const float WorkingDepth = 185;

    private const int Lamps = 20;

    public DeepSave()
    {
        using var bot = new Bot(new PlaytestOptions { DataDirectory = Folder });
        bot.PrepareDigger(data => (data.Workbench.ShovelLevel, data.Workbench.BatteryLevel, data.Workbench.InventoryLevel) = (6, 7, 7));
        bot.EnterGame();

        // The rest of the way is dug off to one side, so that there is still a floor to stand on.
        var terrain = TerravoxMasterRuntime.Instance;
        SinkShaft(terrain, WorkingDepth);
        for (var depth = WorkingDepth - 8; depth <= 200; depth += 0.5f)
            Hollow(terrain, new Vector3(-4.5f, -depth, -4.5f));

        for (var depth = 1; depth <= 200; depth++)
        {
            bot.Spawner.SpawnByPosition(ShaftAt(depth));
            bot.Rooms.OnDigAction(ShaftAt(depth), 1);
        }

        for (var lamp = 1; lamp <= Lamps; lamp++)
        {
            if (Probe.Ray(new Ray(ShaftAt(lamp * WorkingDepth / Lamps - 1), Vector3.Right), 4, LayerMask.Of(Layers.Terrain), out var wall))
                LampSpawnerManager.Instance.SpawnNewLamp(wall.Point, Quaternion.FromTo(Vector3.Right, wall.Normal));
        }

        bot.Wait(2);
        bot.ExpectEqual(Lamps, LampSpawnerManager.Instance.Lamps.Count);
        bot.ExpectEqual(-1, bot.Rooms.NextRoomId);
        bot.Quit();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brenvik-bench-").FullName;

    // It comes back to the same place under the opening every 17 m.
    public static Vector3 ShaftAt(float depth) => new(2 * MathF.Sin((depth - 3) * MathF.Tau / 17), -depth, 1 - MathF.Cos((depth - 3) * MathF.Tau / 17));

    public static void SinkShaft(TerravoxMasterRuntime terrain, float bottom)
    {
        for (var depth = 0f; depth <= bottom; depth += 0.5f)
            Hollow(terrain, ShaftAt(depth));
    }

    /// <summary>
    /// Digs at the bottom with a full battery, while the guard stays away, and takes what comes loose within reach once it has
    /// lain for a while, as a person would. A full backpack is emptied as a sale would empty it, so that the digging goes on.
    /// </summary>
    public static void Dig(Bot bot, float seconds)
    {
        var loose = new Dictionary<CollectableItem, float>();
        for (var due = bot.Seconds + seconds; bot.Seconds < due;)
        {
            var pause = Math.Min(due, bot.Seconds + 5);
            GameManager.Data.BatteryCount.Value = 200;
            bot.Digger.Body.Teleport(ShaftAt(WorkingDepth - 1));
            bot.WaitUntil(() => bot.Seconds >= pause, 10, () =>
            {
                // Round the walls, so that the ground lasts.
                var (sine, cosine) = MathF.SinCos((float)bot.Seconds);
                bot.KeepDiggingAt(bot.Eyes.Position + new Vector3(sine, -0.6f, cosine));
                TakeWhatHasSettled(bot, loose);
            });
        }

        bot.Release(Key.MouseLeft);
    }

    // Loose finds are taken once they have hopped, fallen and rolled for this long.
    private const float SecondsToSettle = 2;

    private static void TakeWhatHasSettled(Bot bot, Dictionary<CollectableItem, float> loose)
    {
        foreach (var find in bot.LooseFinds.ToList())
        {
            if (!loose.TryAdd(find, (float)bot.Seconds) && bot.Seconds - loose[find] >= SecondsToSettle)
            {
                if (GameManager.Model.IsInventoryFull())
                    GameManager.Model.ClearAllSellableItem(isClearAll: true);
                find.OnInteract();
                loose.Remove(find);
            }
        }
    }

    /// <summary>A bot in the cell.</summary>
    public Bot Enter(PlaytestOptions options)
    {
        var bot = new Bot(options with { DataDirectory = Folder });
        bot.EnterGame();
        bot.Guard.ActiveTime = false;
        return bot;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void Hollow(TerravoxMasterRuntime terrain, Vector3 place) => terrain.Modify(place, BrushType.Sphere, ActionType.Dig, 0, opacity: 20, size: 1.3f);
}
