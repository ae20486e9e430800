/*
 * Checks how the game session keeps its state across saves, restarts, crashes and checkpoints, and
 * how it copes with damaged saves and odd remote values. Save data and remote files are prepared
 * through the Bot before the game is entered, since they are read at the start. Hub and Model look
 * up the live objects at each use, so after a restart they speak for the new session. Later tests
 * cover rewards, the full backpack and the ground, which IsHollowAt measures with a ray.
 */
using System.Text.Json.Nodes;
using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Session;

public sealed class HubTests : IDisposable
{
    private const string SaveName = "brenvik-save.json";

    private readonly Bot bot = new(new PlaytestOptions());

    private static GameManager Hub => GameManager.Instance;

    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void Losing_focus_saves_at_most_every_two_seconds_but_quitting_always_saves()
    {
        bot.EnterGame();
        // Lets more than two seconds pass since any save made on entering, so that the first loss
        // of focus is free to save.
        bot.Wait(3);
        var saves = 0;
        Model.GameData.OnSave += () => saves++;

        bot.Runtime.SetFocus(false);
        bot.Runtime.SetFocus(true);
        bot.Wait(1);
        bot.Runtime.SetFocus(false);
        // The second loss comes about a second after the first save and is skipped, so the count
        // stays at one.
        Assert.Equal(1, saves);

        // Earned after the last save, so the seven dollars can survive only if quitting writes
        // again.
        Model.IncreaseDollar(7);
        bot.Restart();
        Assert.Equal(7, Model.CurDollar);
        // Three seconds and one more were played before the restart, and the upper bound leaves
        // room for the entry itself.
        Assert.InRange(Model.GameData.PlayedTime, 4, 5);
    }

    [Fact]
    public void A_find_taken_before_a_crash_is_then_carried_or_buried_but_never_both()
    {
        // The find is laid into the ground before the game starts and then dug up in play, so it
        // exists exactly once.
        bot.Bury(nameof(CollectionItemType.HotpotKettle), new Vector3(0, -1.4f, 0));
        bot.PrepareDigger();
        bot.EnterGame();
        bot.FillBackpack(() => Carried() > 0);

        // A save of the record alone, as the daily check-in makes.
        Hub.CheckInDaily();
        bot.Crash();
        bot.EnterGame();

        // The find must be in the bag once and in the buried records not at all. Saving the bag
        // without the world would give it twice after the crash.
        Assert.Equal((1, 0), (Carried(), ObjectSpawnerManager.Instance.SpawnedObjectDatas.Count(record => record.N == nameof(CollectionItemType.HotpotKettle))));

        // A bag without an entry for the kettle counts as zero.
        static int Carried() => Model.Inventory.GetItem(CollectionItemType.HotpotKettle)?.Value ?? 0;
    }

    [Fact]
    public void A_save_that_cannot_be_written_does_not_cost_the_buried_world()
    {
        bot.EnterGame();
        bot.Wait(3);
        // The stored world is cleared first, so any text found at the end must have been written
        // by this very save.
        Preferences.Current.SetString(SpawnDataStore.Key, "");
        // Only writes that touch the save file fail; the world is kept under its own preference
        // key and can still be stored.
        bot.Runtime.Data.Changing += path =>
        {
            if (path.Contains(SaveName))
                throw new IOException("The disk refuses.");
        };

        bot.Tolerating("The disk refuses.", () => Hub.TrySaveGameData());

        Assert.NotEmpty(SpawnDataStore.Text);
    }

    [Fact]
    public void A_save_whose_every_member_is_null_still_starts()
    {
        // Changes nothing, but leaves a complete save on disk. The member names are taken from it,
        // so members added later are covered without touching the test.
        bot.Prepare(_ => { });
        var members = JsonNode.Parse(File.ReadAllText(Path.Combine(bot.DataDirectory, SaveName)))!.AsObject();
        bot.WriteFile(SaveName, "{" + string.Join(',', members.Select(member => $"\"{member.Key}\":null")) + "}");

        bot.EnterGame();
        bot.Wait(1);

        // The essentials must have been given usable values again, not just have been read without
        // an exception.
        Assert.True(Model is { HealthCount: > 0, CurrentLevel: 1, GameData.PlayerInteractRange: > 0 });
    }

    /// <summary>
    /// One level lies below the first row of the tables and one far above the last.
    /// </summary>
    [Theory, InlineData(-1), InlineData(99)]
    public void A_save_whose_levels_lie_outside_the_tables_still_starts(int level)
    {
        bot.Prepare(data =>
        {
            data.Workbench = new WorkbenchData { ShovelLevel = level, InventoryLevel = level, BatteryLevel = level, JetpackLevel = level, DrillLevel = level };
            (data.DrillUnlock, data.Drill.CurTool, data.Level) = (true, level, level);
        });

        bot.EnterGame();
        bot.OpenWorkbench();

        // The saved level is kept as it is and not clamped, so whatever reads the tables has to
        // cope with it.
        Assert.Equal(level, Model.Workbench.ShovelLevel);
    }

    [Fact]
    public void Remote_values_that_make_no_sense_do_not_stop_the_session()
    {
        bot.WriteFile(LocalRemoteConfig.FileName, """
            { "Ad_Inter_Digging": "perhaps", "Inter_Open_App": "true", "User_Alias": "mole", "Auto_save_interval": 45,
              "SellCount_To_Enable_Auction": 3.5, "SellCount_To_Enable_Order": -1, "ShopConfig": "null", "CollectibleItemConfig": "{" }
            """);

        bot.EnterGame();

        // "perhaps" counts as false, "true" is understood although it is a string, and the unknown
        // alias becomes "Default".
        Assert.Equal((false, true, "Default"), (MAXConfigs.Load().HasInterstitialDigging, Hub.InterOpenApp, Model.UserAlias));
        // A sound 45 is taken over. The fractional count ends as 0 and the negative one as 6, so
        // the two kinds of bad number are not treated alike.
        Assert.Equal((45, 0, 6), (Hub.AUTO_SAVE_INTERVAL, Hub.SellCountToEnableAuction, Hub.SellCountToEnableOrder));
        Assert.NotEmpty(ShopConfig.Load().Items);
    }

    [Theory]
    [InlineData(3, 6), InlineData(4, 1), InlineData(2, 2)]
    public void Each_unlock_notice_opens_once_at_its_own_sale(int auction, int orders)
    {
        bot.WriteFile(LocalRemoteConfig.FileName, $$"""{ "SellCount_To_Enable_Auction": {{auction}}, "SellCount_To_Enable_Order": {{orders}} }""");
        bot.EnterGame();
        List<int> noticedAt = [];

        // Both thresholds are reported again after the run from 1 to 7, so a notice that opened
        // twice would be caught.
        foreach (var sale in (int[])[1, 2, 3, 4, 5, 6, 7, auction, orders])
        {
            Hub.OnAddSellItemCount(sale);
            var notices = PopupManager.Instance.ActivePopups.OfType<PopupNewFeatureUnlock>().Count();
            // Records the sale once for each newly opened notice, so two at the same sale give two
            // entries. The notices have to stay open, as a falling count would make Repeat throw.
            noticedAt.AddRange(Enumerable.Repeat(sale, notices - noticedAt.Count));
        }

        // Sorted because sales are noted in the order they happen: thresholds 4 and 1 are noticed
        // as 1, 4.
        Assert.Equal(new[] { auction, orders }.Order(), noticedAt);
    }

    /// <summary>
    /// Half a day away offers nothing and leaves the progress alone, even a finished run of 7.
    /// After 1.5 days a gift is due, and the 7 starts again at 0. A run of 3 survives 10.5 days but
    /// not 11.5, and the last row shows that an unfinished tutorial does not hold the gift back.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3, 3, false), InlineData(1.5, 3, 3, true), InlineData(10.5, 3, 3, true), InlineData(11.5, 3, 0, true)]
    [InlineData(0.5, 7, 7, false), InlineData(1.5, 7, 0, true), InlineData(1.5, 0, 0, true, false)]
    public void The_daily_gift_returns_each_day_and_its_run_restarts_when_over_or_lapsed(double daysAway, int claimed, int expected, bool isOffered, bool tutorialDone = true)
    {
        bot.Prepare(data =>
            (data.IsFirstGameOpen, data.DailyData.ProgressIndex, data.DailyData.LastTimeCheckIn) = (false, claimed, Time.UtcNow.AddDays(-daysAway)));
        if (tutorialDone)
            bot.PrepareFinishedTutorial();

        bot.Launch();
        bot.WaitForCell();

        Assert.Equal((expected, isOffered), (Model.GameData.DailyData.ProgressIndex, bot.Popup<PopupDaily>() is not null));
    }

    [Fact]
    public void Daily_limits_are_lifted_by_the_first_start_of_a_day_only()
    {
        bot.EnterGame();
        Model.IncreaseWatchAdsCount();
        bot.Restart();
        // A restart on the same day adds no day to the player's age and keeps the count of watched
        // ads.
        Assert.Equal((1, 1), (Model.CurGamerAge, Model.WatchAdsCount));

        bot.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((2, 0), (Model.CurGamerAge, Model.WatchAdsCount));
    }

    [Fact]
    public void Every_kind_of_reward_reaches_its_own_purse_and_any_amount_flies_in()
    {
        bot.EnterGame();
        var data = Model.GameData;
        Resource[] purses =
        [
            data.ToiletPaper, data.LampCount, data.DynamiteCount, data.FuelBottleAmount, data.FuelTankAmount, data.DieselTankAmount,
            data.Dollar, data.SkipAdsTicket, data.OrderStar,
        ];

        Assert.All(purses, purse =>
        {
            var before = purse.Value;
            Hub.AddResourceByType(purse.ResourceType, 256);
            // The purse is raised at once, with no frame in between, so the flying icons are only
            // for show.
            Assert.Equal(before + 256, purse.Value);
        });
        Assert.NotEmpty(Stage.Current.FindAll<UIItemEffect>());
    }

    [Fact]
    public void A_full_backpack_refuses_in_orange()
    {
        bot.EnterGame();
        Model.IncreaseSellableItem(CollectionItemType.OldBottle, 99);

        Assert.False(Model.IncreaseSellableItem(CollectionItemType.OldBottle, 1));

        Assert.True(bot.Sees("Inventory full!") && GUIManager.Instance.FeedbackText.Color == GUIManager.Orange);
    }

    [Fact]
    public void Quitting_while_caught_fills_in_the_shaft_and_puts_the_cell_straight_for_the_next_session()
    {
        bot.PrepareDigger(data => (data.TrackingIdDigShovel, data.TrackingDigDepth, data.MaxDigDepth) = (12, -3, -3));
        bot.EnterGame();
        bot.DigDownTo(1);
        bot.Map.PileDirtModule.OnDigAHole();
        // Confirms the hole and the dirt first; otherwise the clean state after the restart would
        // prove nothing.
        Assert.True(IsHollowAt(0.9f) && bot.Map.PileDirtModule.IsHasDirt);
        Hub.SetStatusGameOver(true);

        bot.Restart();

        var data = Model.GameData;
        Assert.Equal((0, 0, 0f), (data.TrackingIdDigShovel, data.TrackingDigDepth, data.MaxDigDepth));
        Assert.Equal((false, false, false), (IsHollowAt(0.9f), data.IsOpenedCarpet, data.IsTakingShovel));
        Assert.Equal(GameOverReason.None, bot.Map.CheckItemInCellPlayer());
    }

    [Fact]
    public void A_checkpoint_loaded_during_a_cut_still_brings_its_ground_back()
    {
        bot.PrepareDigger();
        bot.EnterGame();
        var made = Hub.CreateManualSave();
        // The task is polled because the bot's waiting is what runs the frames; blocking on it
        // would stop the game that has to complete it.
        bot.WaitUntil(() => made.IsCompleted);
        var checkpoint = Assert.Single(Hub.GetManualSaves());
        Assert.Matches(@"^Save \d\d/\d\d \d\d:\d\d$", checkpoint.Name);
        // Dug after the checkpoint was made, so loading it has to close this hole again.
        bot.DigDownTo(1);

        // Holds the button until a cut is being computed in the background, so that the load lands
        // in the middle of it.
        bot.HoldUntil(Key.MouseLeft, () => TerravoxMasterRuntime.Instance.IsRunningAsync);
        var loaded = Hub.LoadManualSave(checkpoint.Id);
        bot.WaitUntil(() => loaded.IsCompleted);
        // Leaves time for a late result of that cut to arrive, which would open the ground again
        // if it were still applied.
        bot.Wait(0.2f);

        Assert.True(loaded is { Result: true } && !IsHollowAt(0.9f));
    }

    /// <summary>
    /// Casts from one unit above the origin downwards and compares the height of the ground it
    /// meets. A hole one unit deep lies at -1, below -0.9, and is hollow; untouched ground at 0 is
    /// not. Meeting no terrain counts as not hollow.
    /// </summary>
    private static bool IsHollowAt(float depth) =>
        Probe.Ray(new Ray(Vector3.Up, Vector3.Down), 10, LayerMask.Of(Layers.Terrain), out var ground) && ground.Point.Y < -depth;
}
