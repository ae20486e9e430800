using System.Globalization;
using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Bot bot = new(new());

    public void Dispose() => bot.Dispose();

    [Fact]
    public void An_event_reaches_one_service_typed_and_the_other_as_text_in_the_same_order()
    {
        bot.EnterGame();
        GameManager.Model.IncreaseSellableItem(CollectionItemType.OldBottle, 2);
        GameManager.Model.DecreaseBattery(1000);
        // The battery is empty already, so this second drain must not report another event; the
        // Single below would fail on two.
        GameManager.Model.DecreaseBattery(1);
        FirebaseManager.UserStatsEvent(59.5f, 20, 60, 0, 9, 1);

        var empty = bot.Events().Single(entry => entry.Name == "out_of_energy").Parameters.ToJsonString();
        var price = 2 * CollectionItemConfig.Load().GetPrice(CollectionItemType.OldBottle);
        // Numbers stay numbers in this log, while the other service gets text, with fractional
        // values written to two decimals.
        Assert.Contains($"""inventory_price":{price},"inventory_count":2,"out_of_energy_count":1,"max_depth":0""", empty);
        Assert.Equal(
            """{"fps_avg":"59.50","fps_min":"20.00","fps_max":"60.00","less20_count":"0","frame_data_count":"9","frame_duration":"1.00"}""",
            bot.Events("game-analytics")[^1].Parameters.ToJsonString());
    }

    [Fact]
    public void The_frame_rate_is_reported_once_a_period_with_its_slow_samples_counted()
    {
        bot.EnterGame();
        var shown = new Label();
        bot.Runtime.Stage.Add(new Node("Meter").With(shown, new FPSCanvas(shown) { TimeAvgFps = 3 }));

        // Frame times that add up without rounding: half a second is 32 fast frames or 8 slow ones.
        for (var frame = 0; frame < 96; frame++)
            bot.Frame(1 / 64f);
        for (var frame = 0; frame < 24; frame++)
            bot.Frame(1 / 16f);

        // 96 fast frames last 1.5 seconds and give three samples of 64; 24 slow ones give three of
        // 16. The average is (192 + 48) / 6 = 40, and the three slow samples are those under 20.
        var report = Assert.Single(bot.Events(), entry => entry.Name == "framerate").Parameters.ToJsonString();
        Assert.Equal("""{"fps_avg":40,"fps_min":16,"fps_max":64,"less20_count":3,"frame_data_count":6,"frame_duration":3}""", report);
        Assert.Equal("FPS: 16.00", shown.Text);
    }

    [Fact]
    public void An_event_that_cannot_be_built_is_reported_instead_of_thrown()
    {
        bot.Launch();

        // There is no player on the loading screen, and the main service has not started yet.
        FirebaseManager.AddDollarEvent("dollar", "test", 1);

        Assert.Empty(bot.Events());
        // The failure is logged by the service that is already running, under the name of the
        // event that could not be built.
        Assert.Equal("""{"value":"hard_cur_in"}""", bot.Events("game-analytics").Single(entry => entry.Name == "error_event").Parameters.ToJsonString());
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void A_start_up_always_ends_and_only_a_good_one_runs_what_was_queued(bool isBroken, int expectedRuns)
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentRequired": false }""");
        bot.Launch();
        // Without a device the start-up meets a null reference, whose message is the one tolerated
        // below. It must be taken away after the launch but before start-up has finished.
        if (isBroken)
            Platform.Current.Device = null!;
        var (facade, runs) = (FirebaseManager.Instance, 0);
        void Count() => runs++;

        facade.CheckInitAndExecute(Count);
        // The same action is queued again, yet one run is expected. Both delegates have the same
        // method and target, so they compare equal.
        facade.CheckInitAndExecute(Count);
        bot.Tolerating("Object reference", () => bot.WaitUntil(() => facade.IsInitProcessFinished));

        Assert.Equal((expectedRuns, !isBroken), (runs, facade.IsFirebaseActive));
    }

    [Fact]
    public void Remote_tables_hold_for_the_run_and_a_garbled_file_falls_back_to_the_last_good_one()
    {
        bot.WriteFile(LocalRemoteConfig.FileName, """{ "WorkBenchConfig": { "Battery": { "Levels": [{ "Value": 33 }] } }, "Ad_Interval_Sleep": 7 }""");
        bot.EnterGame();
        Assert.Equal((33, 7), (GameManager.Data.MaxBattery, MAXConfigs.Load().AdsIntervalSleep));

        // Broken JSON must not wipe the values fetched before, so 33 still holds after the
        // restart.
        bot.WriteFile(LocalRemoteConfig.FileName, "{");
        bot.Restart();
        Assert.Equal(33, GameManager.Data.MaxBattery);

        // An empty object is valid, and so it does replace the old values and brings the default
        // back.
        bot.WriteFile(LocalRemoteConfig.FileName, "{}");
        bot.Restart();
        Assert.NotEqual(33, GameManager.Data.MaxBattery);
    }

    [Fact]
    public void The_fetch_counts_as_finished_only_once_its_values_can_be_read()
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentRequired": false }""");
        bot.Launch();
        // Swapped in before start-up fetches, so that the wait below covers its slow activation.
        Platform.Current.RemoteConfig = new SlowRemoteConfig();

        bot.WaitUntil(() => FirebaseManager.Instance.IsFetchRemoteConfigFinish);

        Assert.Equal("fresh", FirebaseManager.Instance.GetRemoteConfigValue("any").StringValue);
    }

    [Fact]
    public void A_malformed_remote_value_is_named_in_the_log_and_the_default_holds()
    {
        bot.WriteFile(LocalRemoteConfig.FileName, """{ "Inter_Begin_PlayTime": "soon", "Inter_Open_App": "maybe" }""");
        var log = new List<string>();
        bot.Launch();
        // Listens from before the remote values are read, or the complaints would be missed.
        bot.Runtime.Journal.Written += (_, message) => log.Add(message);

        bot.WaitForCell();

        Assert.Equal((300, false), (GameManager.Instance.Inter_Begin_PlayTime, GameManager.Instance.InterOpenApp));
        // The name is the fourth word of such a line, after "The remote value".
        Assert.Equal(["Inter_Begin_PlayTime", "Inter_Open_App"], log.Where(line => line.StartsWith("The remote value ")).Select(line => line.Split(' ')[3]));
    }

    /// <summary>
    /// Unreadable numbers come out as -1 for the real and 0 for the whole reading, and a null flag
    /// means that reading a truth value throws. Spaces, line ends, thousands commas and exponents
    /// are accepted: 1,000e1 is 10000. The whole reading does not round, so 2.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData("", -1, 0, false)]
    [InlineData("1", 1, 1, true)]
    [InlineData("Yes", -1, 0, true)]
    [InlineData("Off\n", -1, 0, false)]
    [InlineData("2.5", 2.5, 0, null)]
    [InlineData(" 1,000e1 ", 10000, 0, null)]
    public void A_remote_text_is_read_as_each_reader_expects(string text, float real, int whole, bool? flag)
    {
        using var run = new TestRun();
        var value = new RemoteConfigValue { StringValue = text };

        Assert.Equal((real, whole), (value.FloatValue, value.IntegerValue));
        if (flag is null)
            Assert.Throws<FormatException>(() => value.BooleanValue);
        else
            Assert.Equal(flag, value.BooleanValue);
    }

    [Fact]
    public void A_revenue_notice_goes_to_the_frame_loop_and_not_to_a_context_that_the_host_had_in_place()
    {
        using var run = new TestRun();
        var host = new CountingContext();
        // The host's context has to be in place before the service is added, so that the service
        // has the chance to pick the wrong one.
        SynchronizationContext.SetSynchronizationContext(host);
        run.Add(new AppFlyerService().As(out var attribution));

        attribution.OnAdRevenue(new DataRevenueAppflyer("house", MediationNetwork.ApplovinMax, 0.01, "USD", "unit", "banner"));
        run.Frames(1);

        // The host would wait for the post, which nothing would ever run once the frames have stopped.
        Assert.Equal(0, host.Posts);
    }

    [Fact]
    public void A_revenue_notice_from_a_network_thread_reaches_the_ledger_and_then_analytics()
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentRequired": false }""");
        bot.EnterGame();
        var (attribution, failure) = (AppFlyerService.Instance, (Exception?)null);
        var record = new DataRevenueAppflyer("house", MediationNetwork.ApplovinMax, 0.01, "USD", "unit", "banner");

        // The exception is caught on the thread itself, because one that escaped there would end
        // the process instead of failing the test.
        var notice = new Thread(() => failure = Record.Exception(() => attribution.OnAdRevenue(record)));
        notice.Start();
        notice.Join();
        // The thread has finished by now, so its notice is waiting and this frame carries it out.
        bot.Frame();

        Assert.Null(failure);

        Assert.Equal("unit", (string?)bot.Events("attribution").Last(entry => entry.Name == "ad_revenue").Parameters["ad_unit"]);
        Assert.Equal("banner", (string?)bot.Events().Last(entry => entry.Name == "user_property").Parameters["campaign"]);
    }

    [Fact]
    public void A_remote_default_is_written_as_the_readers_read_it_whatever_the_culture()
    {
        bot.Launch();
        // German writes 2.5 as 2,5. A reader that takes the comma for a thousands separator would
        // make 25 of it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            FirebaseManager.Instance.SetRemoteConfigValue("Never_Fetched", 2.5f);
        }
        finally
        {
            // Runs even if the write throws, so the German format does not reach the read below or
            // later code on this thread.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }

        Assert.Equal(2.5f, FirebaseManager.Instance.GetRemoteConfigValue("Never_Fetched").FloatValue);
    }

    [Fact]
    public void Each_install_is_named_afresh_in_the_standard_form_whatever_the_seed()
    {
        // Both installs use the same seed, so a name drawn from the seeded random numbers would
        // come out twice.
        string[] names = [NameOfANewInstall(), NameOfANewInstall()];

        Assert.NotEqual(names[0], names[1]);
        // Two random identifiers of version 4 joined by an underscore, the first with hyphens and
        // the second as 32 plain digits.
        Assert.All(names, name => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}_[0-9a-f]{12}4[0-9a-f]{3}[89ab][0-9a-f]{15}$", name));
    }

    private static string NameOfANewInstall()
    {
        var folder = Directory.CreateTempSubdirectory("brenvik-test-");
        try
        {
            // The runtime is disposed of on leaving the try block, before the folder that holds
            // its data is deleted. The name is read while it still runs.
            using var runtime = new Runtime(new RuntimeOptions { DataDirectory = folder.FullName, Seed = 1 });
            return FirebaseManager.UserID;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Reports a successful fetch at once but has no text until activation ends, which separates
    /// "fetched" from "readable".
    /// </summary>
    private sealed class SlowRemoteConfig : IRemoteConfig
    {
        private string text = "";

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        public Task<FetchResult> Fetch(TimeSpan cacheExpiration) => Task.FromResult(FetchResult.Success);

        public async Task Activate()
        {
            // Anyone who reads during this half second gets the initial text.
            await Wait.RealSeconds(0.5f);
            text = "fresh";
        }

        public string GetText(string key) => text;
    }
}
