/*
 * Takes saves through a full cycle of loading, saving and loading again, and checks both the
 * objects in memory and the text in the data folder. Load runs the model's three loading steps,
 * and a second call within a test imitates a restart of the game, since it builds a new model from
 * the same folder. Tests of bad input write the save text first, then load it and look at the
 * values, the file set aside and the logged errors. Handlers on the folder's Changing event throw
 * to imitate a disk that refuses a write.
 */
using Brenvik.Content;

namespace Brenvik.Tests.Game.State;

public sealed class SaveFileTests : IDisposable
{
    private const string Name = "brenvik-save.json";

    private readonly TestRun run = new();

    /// <summary>
    /// The tables must be registered before a test calls Load, whose first step asks for
    /// GameConfig.
    /// </summary>
    public SaveFileTests() => Tables.Register(run.Runtime.Resources);

    private DataFolder Folder => run.Runtime.Data;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_new_game_is_written_at_once_with_the_starting_values()
    {
        var data = Load().GameData;

        Assert.Equal(GameConfig.Load().PaperToiletDefault, data.ToiletPaper.Value);
        Assert.Equal(data.MaxBattery, data.BatteryCount.Value);
        Assert.Equal([0], data.Shovel.UnlockTools);
        // The literal text pins the layout on disk: member names, their order, and the resource
        // type as a number. Renaming a member or renumbering the enum would fail here.
        Assert.Contains("""HealthCount":{"Value":100.0,"resourceType":4,"IsChanged":false}""", Folder.ReadText(Name));
        Assert.DoesNotContain("MaxBattery", Folder.ReadText(Name));
        Assert.Equal([HistoryVersion.Installed], HistoryVersion.GetHistoryVersionDataLocal()!.Version);
    }

    [Fact]
    public void Everything_reads_back_as_it_was_written()
    {
        var model = Load();
        var data = model.GameData;
        data.Inventory.SellableItems.Add(new() { ItemType = CollectionItemType.Compass, Value = 2, PriceGem = 0.1f });
        data.LampsData.Add(new() { GUID = "g", Position = new(1, -2.5f, 3), Rotation = new(Quaternion.Identity) });
        data.Auctions.Add(new() { AuctionEndTime = Time.LocalNow });
        data.Orders = [new() { Name = "Cook", Rewards = [new() { Type = ResourceType.Dollar, Quantity = 3 }], Requirements = [new() { Quantity = 2 }] }];
        data.OrderHistory[Time.LocalNow.Date] = 4;
        data.ItemSellTableDatas.Add(new(CollectionItemType.Lantern, 7));
        // The handler fills these two members only while saving, so finding them in the text
        // proves that it ran before the data was written.
        data.OnSave = () => (data.EnergyTickLeftOver[ResourceType.Battery], data.EnergySaveTime) = (0.5f, Time.UtcNow);
        model.SaveGameData();
        var written = Folder.ReadText(Name);

        var again = Load().GameData;

        // Loading saves as well, so equal text here means that a full round trip lost and altered
        // nothing.
        Assert.Equal(written, Folder.ReadText(Name));
        Assert.Contains("""{"Battery":0.5}""", written);
        Assert.Contains("""Position":{"x":1.0,"y":-2.5,"z":3.0}""", written);
        Assert.Equal((DateTimeKind.Utc, DateTimeKind.Local), (again.EnergySaveTime.Kind, again.Auctions[0].AuctionEndTime.Kind));
    }

    [Fact]
    public void Members_that_are_missing_null_unknown_or_out_of_range_do_no_harm()
    {
        Folder.WriteText(Name, """
            {"Dollar":{"Value":7},"Inventory":null,"Fuel":null,"Auctions":[null],"Shovel":{"UnlockTools":null},"Later":1,
             "Workbench":{"BatteryLevel":99,"InventoryLevel":-1},"CameraRotationSpeed":-1,"TrackingDigDepth":-37,"MaxFuel":1}
            """);

        var model = Load();

        var data = model.GameData;
        // The Dollar entry gives no type, so the type has to come from the new object and not from
        // the file.
        Assert.Equal((7, ResourceType.Dollar), (data.Dollar.Value, data.Dollar.ResourceType));
        Assert.True(data is { Auctions: [], Shovel.UnlockTools: [], Orders: null, GetFreePaper: true, ClockData.CurrentHourInDay: 8 });
        // The file's MaxFuel of 1 is passed over for 100, while the level of 99 is kept as
        // written. It is the lookup of the capacity that falls back to the last level.
        Assert.True(data is { MaxDigDepth: -37, MaxFuel: 100, CameraRotationSpeed: > 0, PlayerInteractRange: > 0, Workbench.BatteryLevel: 99 });
        Assert.Equal(WorkBenchConfig.Load().GetItem(WorkbenchType.Battery)!.Levels[^1].Value, data.MaxBattery);
        Assert.False(model.IsInventoryFull());
    }

    /// <summary>
    /// "[]" and "null" are well-formed JSON but no save object, and the last case holds half of a
    /// surrogate pair, which cannot be turned into a string.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("{\"Dollar\":"), InlineData("[]"), InlineData("null"), InlineData("{\"Level\":\"x\"}")]
    [InlineData("""{"UserAlias":"\ud800","Orders":null}""")]
    public void A_damaged_save_is_set_aside_and_a_new_game_starts(string text)
    {
        Folder.WriteText(Name, text);

        Assert.Equal(100, Load().HealthCount);

        Assert.StartsWith(">>> Parse GameSave error: ", Assert.Single(run.TakeErrors()));
        Assert.Equal(text, Folder.ReadText(Name + ".damaged-1"));
        Assert.Equal(100, Load().HealthCount);
    }

    /// <summary>
    /// 1e40 is a valid JSON number, but it overflows a float, whose largest value is about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\""), InlineData("\"Infinity\""), InlineData("\"-Infinity\""), InlineData("1e40")]
    public void An_amount_that_no_number_can_be_is_read_as_in_a_new_game_and_named(string amount)
    {
        List<string> warnings = [];
        run.Runtime.Journal.Written += (level, message) => warnings.AddRange(level == LogLevel.Warning ? [message] : []);
        // Replace changes each capital X, so no member name in this text may contain one.
        Folder.WriteText(Name, """
            {"ToiletPaper":{"Value":X},"Dollar":{"Value":X},"PlayedTime":X,"Level":3,"Fuel":{"Value":4},
             "Inventory":{"SellableItems":[{"ItemType":1,"Value":2,"PriceGem":X}]},"EnergyTickLeftOver":{"Battery":X,"Fuel":0.5}}
            """.Replace("X", amount, StringComparison.Ordinal));

        var data = Load().GameData;

        // Only the bad amounts fall back, the paper to its configured default and the others to 0.
        // Their neighbours keep what the file says, down to the Value beside the bad PriceGem.
        Assert.Equal((GameConfig.Load().PaperToiletDefault, 0, 0, 0), (data.ToiletPaper.Value, data.Dollar.Value, data.PlayedTime, data.Inventory.SellableItems[0].PriceGem));
        Assert.Equal((3, 4, 2), (data.Level, data.Fuel.Value, data.Inventory.SellableItems[0].Value));
        // A bad dictionary entry is dropped instead of being set to zero, so Fuel alone remains.
        Assert.Equal(ResourceType.Fuel, Assert.Single(data.EnergyTickLeftOver).Key);
        // The third word of each warning is the path of the member. The expected order is not that
        // of the file, where Dollar comes before Inventory.
        Assert.Equal(["ToiletPaper.Value", "Inventory.SellableItems[0].PriceGem", "Dollar.Value", "PlayedTime", "EnergyTickLeftOver[Battery]"],
            warnings.Where(warning => warning.StartsWith("The save's ", StringComparison.Ordinal)).Select(warning => warning.Split(' ')[2]));
    }

    [Theory]
    [InlineData(""), InlineData(",\"Orders\":null")]
    public void A_member_given_twice_is_read_as_the_last_whether_or_not_the_save_holds_a_null(string more)
    {
        // The list must end as "b" and not "a b": a repeated member replaces the earlier one and
        // is not merged with it.
        Folder.WriteText(Name, """{"Dollar":{"Value":1},"Level":2,"CollectedItems":["a"],"Dollar":{"Value":7},"Level":5,"CollectedItems":["b"]""" + more + "}");

        var data = Load().GameData;

        Assert.Equal((7, 5, "b"), (data.Dollar.Value, data.Level, string.Join(' ', data.CollectedItems)));
        Assert.False(Folder.FileExists(Name + ".damaged-1"));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_never_overwritten()
    {
        Folder.WriteText(Name, "{broken");
        // Only paths with "damaged" in them are refused, so the disk would still accept a write to
        // the save itself. That the text stays "{broken" is therefore the model's own doing.
        Folder.Changing += path =>
        {
            if (path.Contains("damaged"))
                throw new IOException("The disk refuses.");
        };

        Assert.False(Load().SaveGameData());

        // The save at loading and this one fail alike, and are told once.
        Assert.Equal("{broken", Folder.ReadText(Name));
        Assert.Collection(run.TakeErrors(), error => Assert.StartsWith(">>> Parse", error), error => Assert.Contains("The disk refuses.", error));
    }

    [Fact]
    public void A_stored_record_restores_resources_in_place_and_leaves_the_level()
    {
        var model = Load();
        List<string> heard = [];
        model.GameData.ToiletPaper.AddObserver(new Witness("paper", heard));
        model.GameData.Level = 7;

        // The observer was attached before the restore and hears it once, which shows that the
        // value is copied into the existing Resource. A replaced Resource would leave its
        // observers behind.
        model.LoadCheckPointGameData(new GameData { Level = 3, ToiletPaper = { Value = 42 } });

        Assert.Equal((7, 42), (model.CurrentLevel, model.CurToiletPaper));
        Assert.Equal(["paper"], heard);
    }

    [Fact]
    public void Versions_are_listed_once_and_compared_as_numbers()
    {
        // An unreadable history counts as empty, so the first check adds 1.9.9 and the second
        // finds it there.
        Preferences.Current.SetString(HistoryVersion.HISTORY_VERSION_KEY, "{broken");

        Assert.True(HistoryVersion.CheckVersionHistory("1.9.9"));
        Assert.Equal("""{"Version":["1.9.9"]}""", Preferences.Current.GetString(HistoryVersion.HISTORY_VERSION_KEY));
        Assert.False(HistoryVersion.CheckVersionHistory("1.9.9"));
        // String hash codes differ from one process to the next in .NET, so the hash is worked out
        // here and not written as a number.
        Assert.True(HistoryVersion.IsHasVersion("1.9.9".GetHashCode()));
        // As text "1.10.0" sorts before "1.9.9", so this holds only if the parts are compared as
        // numbers, 10 against 9.
        Assert.True(HistoryVersion.IsHasOldVersionTarget("1.10.0"));
        Assert.False(HistoryVersion.IsHasBigVersionTarget("1.9.9.5"));
    }

    [Fact]
    public void A_version_history_that_cannot_reach_the_disk_is_not_called_saved()
    {
        HistoryVersion.CheckVersionHistory("1.0.3");
        Folder.Changing += _ => throw new IOException("The disk refuses.");

        // Appending answers true whatever the disk does; the write itself must not.
        Assert.True(HistoryVersion.SaveVersionHistory("1.0.4"));
        Assert.False(HistoryVersion.SaveHistoryVersion());
        Assert.Contains("The disk refuses.", Assert.Single(run.TakeErrors()));
    }

    /// <summary>
    /// Validation and processing follow loading, in this order and with the same config. The
    /// new-game values that the tests expect are those found after all three steps.
    /// </summary>
    private static GameModel Load()
    {
        var config = GameConfig.Load();
        var model = GameModel.Load(config);
        model.ValidateGameData(config);
        model.ProcessGameData(config);
        return model;
    }
}
