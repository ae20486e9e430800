/*
 * Drives the prison cell's clock, bed, popups, reward spots and sell table through a Bot that
 * plays the real game without a person. xUnit builds a new instance of the class for each case, so
 * each one gets its own Bot, disposed of afterwards. A test first prepares saved data or service
 * files, then enters the game, then acts through the bot or the game's static managers and asserts
 * on them. The clock tests get to the cell through StartAt instead. After a restart the managers
 * and controllers have to be looked up again, because the old references belong to the run before.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Prison;

public sealed class CellTests : IDisposable
{
    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// Sleeping at 23:10 on day 1 wakes on day 2, but at 03:00 the morning still belongs to day 1.
    /// Noon is the refused case, where the clock must not move.
    /// </summary>
    [Theory]
    [InlineData(23, 10, 2, "04:59"), InlineData(3, 0, 1, "04:59"), InlineData(12, 0, 1, "12:00")]
    public void Sleep_skips_to_the_minute_before_breakfast_and_only_at_night(int hour, int minute, int day, string time)
    {
        var clock = StartAt(hour, minute);

        clock.SkipTimeToMorning();
        Assert.Equal($"D{day} {time}", clock.GetCurrentTimeString(includeDay: true));
        // A game minute passes per real second, so 1.1 seconds carry 04:59 over to 05:00, when the
        // bowl appears. The noon case only gets to 12:01 and shows none.
        bot.Wait(1.1f);

        Assert.Equal(hour != 12, GameManager.Data.IsShowingBowl);
    }

    /// <summary>
    /// A frame longer than a second must not lose time: 3 frames of 2 seconds are 6 real seconds,
    /// hence 6 game minutes or 360 game seconds.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 30), InlineData(0.25f, 40, 600), InlineData(2, 3, 360)]
    public void Every_real_second_of_a_slow_frame_is_a_game_minute(float frameSeconds, int frames, int gameSeconds)
    {
        var clock = StartAt(8, 0);
        var before = SecondOfDay(clock);

        for (var frame = 0; frame < frames; frame++)
            bot.Frame(frameSeconds);

        Assert.Equal(gameSeconds, SecondOfDay(clock) - before);
    }

    [Fact]
    public void Midnight_rearms_the_triggers_and_a_failing_one_does_not_stop_the_others()
    {
        var clock = StartAt(23, 59);
        var (daily, minutes) = (0, 0);
        clock.RegisterDailyTime(0, 0, () => throw new InvalidOperationException("rotten trigger"));
        // Two calls are expected in spite of the negative time: one for day 1, which is already
        // past it at registration, and one after midnight.
        clock.RegisterDailyTime(-1, -5, () => daily++, fireIfAlreadyPastToday: true);
        clock.RegisterIntervalSeconds(60, () => minutes++, repeat: true);

        // These 2.2 seconds are 132 game seconds, enough to cross midnight and to complete two
        // intervals of 60. The thrown error is announced here because the test provokes it on
        // purpose.
        bot.Tolerating("rotten trigger", () => bot.Wait(2.2f));

        Assert.Equal((2, 2, 2), (clock.GetCurrentDay(), daily, minutes));
    }

    [Fact]
    public void An_ad_that_fails_does_not_keep_the_player_awake()
    {
        bot.WriteFile("services.json", """{ "Ads": { "Interstitial": { "DisplayFailure": true } } }""");
        bot.Prepare(data => (data.PlayedTime, data.GetFreePaper) = (10_000, false));
        var clock = StartAt(22, 0);
        // The sleep ad has to be due before the button is clicked, or the failing ad would not be
        // tried at all.
        bot.WaitUntil(MAXManager.Instance.IsInterstitialSleep, 60);

        bot.Map.BedController.OnClickSleepButton();
        bot.Wait(2);

        Assert.Equal((2, true), (clock.GetCurrentDay(), GameManager.Data.GetFreePaper));
    }

    [Fact]
    public void Paying_with_a_balance_that_only_rounds_up_to_the_price_leaves_no_debt()
    {
        bot.EnterGame();
        // With a price of 10 the balance would be 9.6, which rounds to 10. The payment must go
        // through and the balance must then read 0, not a negative amount.
        GameManager.Data.Dollar.Value = GameOverConfig.Load().PriceContinue - 0.4f;

        PopupGameOver.Create(GameOverReason.ExposedHole);
        bot.Click("Pay");

        Assert.Equal((0, null), (GameManager.Model.CurDollar, bot.Popup<PopupGameOver>()));
    }

    [Fact]
    public void Caught_in_the_frame_that_the_shop_stops_the_game_the_choice_still_comes_and_both_close()
    {
        bot.EnterGame();
        MainHUD.Instance.OpenShop();
        // No frame runs between opening the shop and being caught, so both want the game stopped
        // at once. A time scale of 1 at the end shows that neither stop was left behind.
        PopupGameOver.Create(GameOverReason.ShovelInHand);

        bot.Click("Give up the tunnel");
        bot.Press(Key.Escape);
        bot.Wait(1);
        Assert.Equal((1, null, null), (Time.Scale, bot.Popup<PopupGameOver>(), bot.Popup<PopupShop>()));
    }

    [Theory]
    [InlineData(0, false), InlineData(24, true)]
    public void A_spent_reward_spot_returns_on_the_next_day_even_if_its_date_is_unreadable(int hoursAway, bool isOffered)
    {
        bot.Prepare(data => data.IsFinishedAllTut = true);
        bot.EnterGame();
        // The stored count says that the day's views are used up. Both values are written while
        // the game runs and are read by the run that the restart begins.
        Preferences.Current.SetInt("ShowCount_Dollar", Spot().AdsShowCount);
        Preferences.Current.SetString("NextTimeInterval_Dollar", "31.31.2031 kl. 25");

        bot.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal((isOffered, isOffered), (Spot().Model.Active, Spot().Collider.Enabled));

        // Searches again on each call, so that the assertion reads the running stage and not a
        // controller found before the restart.
        static ItemRewardController Spot() => Stage.Current.FindAll<ItemRewardController>().Single(spot => spot.KeyName == "Dollar");
    }

    // Read in another culture than the one it was written in, a wait of minutes can come out as weeks.
    [Theory]
    [InlineData(9, false), InlineData(11, true)]
    public void A_reward_spot_waits_no_longer_than_its_interval_whatever_its_stored_time_says(int minutesAway, bool isOffered)
    {
        bot.Prepare(data => data.IsFinishedAllTut = true);
        bot.EnterGame();
        Preferences.Current.SetString("NextTimeInterval_Dollar", Time.UtcNow.AddDays(40).ToString(Runtime.Current.DeviceCulture));

        bot.Restart();
        // Moving the calendar runs no frames, so the short wait after it lets the spot notice. The
        // stored 40 days must count as an interval that ends between 9 and 11 minutes.
        bot.Calendar.Advance(TimeSpan.FromMinutes(minutesAway));
        bot.Wait(0.1f);

        Assert.Equal(isOffered, Stage.Current.FindAll<ItemRewardController>().Single(spot => spot.KeyName == "Dollar").Model.Active);
    }

    [Fact]
    public void Breakfast_is_eaten_once()
    {
        // A low charge keeps a second helping visible. With a maximum of 60 one meal gives 10 + 18
        // = 28, and a second would give 46, still below the cap.
        bot.Prepare(data => (data.IsShowingBowl, data.BatteryCount.Value) = (true, 10));
        bot.EnterGame();
        var before = GameManager.Model.BatteryCount;

        bot.Map.BowlController.OnInteract();
        bot.Map.BowlController.OnInteract();

        Assert.Equal(before + 0.3f * GameManager.Data.MaxBattery, GameManager.Model.BatteryCount, 0.01f);
    }

    // The first battery holds 60, and a whole charge is priced at 50 here.
    [Theory]
    [InlineData(24, 45, 60, 15), InlineData(24, 12.5f, 38, 0.5f), InlineData(59.7f, 5, 60, 4), InlineData(60, 5, 60, 5), InlineData(10, 0.6f, 10, 0.6f)]
    public void The_charging_station_sells_what_the_paper_will_buy(float battery, float paper, float batteryAfter, float paperAfter)
    {
        bot.EnterGame();
        // Filling 24 up to 60 takes 36/60 of 50, or 30 paper, so 45 leaves 15. Only whole paper is
        // spent: 12.5 pays 12 for 14.4 units, and 38.4 counts as 38. The missing 0.3 still costs
        // one paper, while 0.6 paper buys nothing.
        GameConfig.Load().ItemPrices[ResourceType.Battery] = 50;
        GameManager.Model.BatteryCurLevel().Value = GameManager.Data.MaxBattery = 60;
        (GameManager.Data.BatteryCount.Value, GameManager.Data.ToiletPaper.Value) = (battery, paper);

        Stage.Current.Find<ChargingStationController>()!.OnInteract();

        Assert.Equal((batteryAfter, paperAfter), (GameManager.Model.BatteryCount, GameManager.Model.CurToiletPaper));
    }

    [Fact]
    public void Nothing_is_laid_during_a_sale_and_a_sale_without_an_offer_puts_the_goods_back()
    {
        bot.EnterGame();
        var table = MapManager.Instance.SellTableController;
        GameManager.Model.IncreaseSellableItem(CollectionItemType.OldBottle, 3);
        table.OnInteract();
        table.OnInteract();
        var slots = table.ItemsToSell.Select(item => item.SlotIndex).ToList();

        table.SetAllItemSellFlyToPoint(Vector3.Zero, 0.5f);
        // Two of the three bottles lie on the table by now. This third attempt falls within the
        // sale and must leave the last one in the inventory.
        table.OnInteract();
        bot.Wait(1);
        table.CancelSale();

        Assert.Equal(1, GameManager.Model.InventoryItemCount());
        Assert.All(table.ItemsToSell, item => Assert.True(item.Obj.IsActiveInHierarchy && item.Obj.Parent == table.Slots[item.SlotIndex]));
        // The restart shows that the cancelled goods were also saved, in the same slots.
        bot.Restart();
        Assert.Equal(slots, MapManager.Instance.SellTableController.ItemsToSell.Select(item => item.SlotIndex));
    }

    /// <summary>
    /// Starts again from zero at midnight, so a difference of two readings is valid only within one
    /// day.
    /// </summary>
    private static int SecondOfDay(ClockManager clock) => (clock.GetCurrentHour() * 60 + clock.GetCurrentMinute()) * 60 + clock.GetCurrentSecond();

    /// <summary>
    /// Sets the hour and minute of a game already entered and leaves the day alone. The clock must
    /// be unfrozen here, or the waits in the tests would not move it.
    /// </summary>
    private ClockManager StartAt(int hour, int minute)
    {
        bot.EnterGame();
        (GameManager.Data.ClockData.CurrentHourInDay, GameManager.Data.ClockData.CurrentMinuteInHour) = (hour, minute);
        ClockManager.Instance.FreezeTime = false;
        return ClockManager.Instance;
    }
}
