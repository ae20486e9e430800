using Brenvik.Playtests;

namespace Brenvik.Tests.Reliability;

/// <summary>What a player would miss, each part of it as a text that differs if any of it is lost.</summary>
public enum Possession
{
    Nothing,
    Record,
    Shaft,
    Finds,
    Rooms,
    Checkpoints,
    Tutorial,
    FuelEffect,
    Settings,
}

/// <summary>A game that has something in every file and record. It is played once; each test gets a copy of its folder.</summary>
public static class PlayedGame
{
    private static readonly Lazy<(FolderImage Files, Dictionary<Possession, string> Possessions)> Played = new(Play);

    public static FolderImage Files => new(Played.Value.Files);

    /// <summary>A bot on a copy of the files, which has yet to launch the game.</summary>
    public static Bot BotOn(FolderImage files)
    {
        var bot = new Bot(new()) { PlaysTutorial = true };
        files.WriteTo(bot.DataDirectory);
        return bot;
    }

    public static Dictionary<Possession, string> Possessions() => new()
    {
        [Possession.Record] = $"{GameManager.Model.CurToiletPaper} {GameManager.Model.CurrentLevel} {GameManager.Model.InventoryItemCount()}",
        [Possession.Shaft] = $"{(Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 99, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN)}",
        [Possession.Finds] = string.Join(' ', ObjectSpawnerManager.Instance.SpawnedAreas.Select(cell => $"{cell}").Order()),
        [Possession.Rooms] = $"{RoomManager.Instance.Placed.Count}",
        [Possession.Checkpoints] = string.Join(' ', GameManager.Instance.GetManualSaves().Select(info => info.Id)),
        [Possession.Tutorial] = $"{TaskManager.Instance.CurrentStep?.Id}",
        [Possession.FuelEffect] = $"{GameManager.Instance.PlayerTerravoxController.HaveEffect()}",
        [Possession.Settings] = $"{Haptics.IsEnabled}",
    };

    /// <summary>What the running game lacks, or has changed.</summary>
    public static Possession[] Lost() => [.. Possessions().Where(now => now.Value != Played.Value.Possessions[now.Key]).Select(now => now.Key)];

    public static string Log(Bot bot) => File.ReadAllText(Path.Join(bot.DataDirectory, Journal.FileName));

    /// <summary>Digs on at the bottom of the shaft, has more finds buried, and earns something.</summary>
    public static void PlayOn(Bot bot)
    {
        Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 99, LayerMask.Of(Layers.Terrain), out var bottom);
        Dig(bottom.Point);
        ObjectSpawnerManager.Instance.SpawnByPosition(bottom.Point * 4);
        GameManager.Data.ToiletPaper.Value += 5;
        bot.Frame(3);
    }

    private static void Dig(Vector3 place) =>
        TerravoxMasterRuntime.Instance.Modify(place, BrushType.Sphere, ActionType.Dig, textureIndex: 0, opacity: 20, size: 1.5f);

    private static (FolderImage, Dictionary<Possession, string>) Play()
    {
        using var bot = new Bot(new());
        bot.PrepareDigger(data => (data.ToiletPaper.Value, data.Level, data.Inventory.SellableItems) = (321, 4, [Bot.Stack(CollectionItemType.Swatter, 2)]));
        bot.EnterGame();
        for (var depth = 0; depth < 5; depth++)
            Dig(Vector3.Down * depth);

        // A room of each kind.
        while (RoomManager.Instance.Placed.Count < 2)
            RoomManager.Instance.OnDigAction(Vector3.Down * RoomManager.Instance.NextRoomDepth, radius: 1);
        bot.Wait(0.1f);
        Stage.Current.FindAll<ActualRoomController>().ForEach(room => room.SaveCollectedData());

        Haptics.IsEnabled = false;
        GameManager.Instance.AddEffect(FuelConfig.Load().FuelDict[FuelType.FuelTank].Effect, "");
        var checkpoint = GameManager.Instance.CreateManualSave();
        bot.WaitUntil(() => checkpoint.IsCompleted);

        // The second session leaves the previous copy of the preferences as good as the present one.
        bot.Restart();
        var possessions = Possessions();
        bot.Quit();

        var files = FolderImage.Of(bot.DataDirectory);
        files.Remove(Journal.FileName);
        files[Preferences.BackupName] = files[Preferences.FileName];
        return (files, possessions);
    }
}
