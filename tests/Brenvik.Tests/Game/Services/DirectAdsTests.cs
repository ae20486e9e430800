/*
 * Plays the running game through a Bot and checks the ads that go through the direct ad port:
 * native overlays and their side cards, the banner, the app-open ad and the first-open
 * attribution. A test first prepares settings or fill, then starts the game with Launch or
 * EnterGame, and only then reaches for the ad singletons. Results are read from the current stage,
 * from ServicePanel or from logged events, mostly after a short wait, because shows and hides take
 * effect as frames run. ThreadedDirectAds and Phone are put into Platform.Current where a test
 * needs control over a port.
 */
using Brenvik.Game.Services.Local;
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Services;

public sealed class DirectAdsTests : IDisposable
{
    private readonly Bot bot = new(new());

    /// <summary>
    /// Looks the cards up afresh at each read, so the value is only as recent as the last frame
    /// that the bot has run.
    /// </summary>
    private static int Cards => Stage.Current.FindAll<AdCard>().Count;

    public void Dispose() => bot.Dispose();

    [Fact]
    public void An_overlay_loads_only_after_consent_and_is_replaced_once_hidden()
    {
        bot.Launch();
        var overlays = NativeOverlayAdManager.Instance;
        // The privacy text is still up at this point, so consent is open and nothing may have been
        // loaded. Once the cell is reached, the overlay has to be there to show.
        bot.WaitForText("Your privacy");
        Assert.False(overlays.IsAdLoaded(NativeAdType.PopupSetting));
        bot.WaitForCell();

        var shown = overlays.ShowNativeOverlayAd(NativeAdType.PopupSetting);
        bot.Wait(0.1f);
        Assert.Equal(1, Cards);
        overlays.HideNativeOverlayAd(NativeAdType.PopupSetting);
        bot.Wait(0.1f);

        Assert.Equal(0, Cards);
        // Both halves matter: the slot must hold a loaded ad again, while the object shown before
        // must have stopped being ready. A manager that simply kept the old ad would pass the
        // first half alone.
        Assert.True(overlays.IsAdLoaded(NativeAdType.PopupSetting) && !shown!.IsReady);
    }

    [Theory]
    [InlineData("caught", false), InlineData("checkpoints", false), InlineData("caught", true)]
    public void A_side_card_lies_beside_its_own_popup_and_under_any_popup_opened_over_that(string over, bool isAtOnce)
    {
        bot.EnterGame();
        // Runs once per case, either in the frame that opens the settings or after their card has
        // come up.
        void OpenOver()
        {
            if (over == "caught")
                PopupGameOver.Create(GameOverReason.ExposedHole);
            else
                PopupManager.Open<PopupSavingCheckPoints>();
        }

        // At once: in the very frame of the settings, before their card is pinned up.
        var settings = PopupManager.Open<PopupSetting>();
        if (isAtOnce)
            OpenOver();
        // The pattern is false both while there is no card and while it is inactive, so the wait
        // ends only when the card can really be seen.
        bot.WaitUntil(() => Stage.Current.Find<AdCard>() is { Card.IsActiveInHierarchy: true });
        var card = Stage.Current.Find<AdCard>()!.Card;
        // The card's right edge must stay left of the board's left edge, so the two cannot
        // overlap.
        Assert.True(card.ScreenRect.Max.X < settings.Board.ScreenRect.Min.X);

        if (!isAtOnce)
            OpenOver();
        bot.Wait(1.5f);

        Assert.Empty(bot.CoveringPopups());
        // Without this check, a card that was merely hidden when the second popup opened would
        // pass as well.
        Assert.True(card.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, 300, NativeTemplate.Large), InlineData(340, 360, NativeTemplate.Medium)]
    public void A_side_card_takes_the_template_that_its_size_asks_for_with_its_mark_at_the_top_left_and_its_picture_shaped(
        float width, float height, NativeTemplate template)
    {
        bot.EnterGame();
        // A second manager with this one config lets the row choose the size. Init has to run
        // before the wait, or there would be nothing loading to wait for.
        var config = new NativeOverlayAdConfig(NativeAdType.PopupSetting, "test", MediaAspectRatio.Landscape, AdPosition.CentreLeft, new(width, height));
        var cards = bot.Runtime.Stage.Add(new Node("Cards").With(new NativeOverlayAdManager { AdConfigs = [config] })).Require<NativeOverlayAdManager>();
        cards.Init();
        bot.WaitUntil(() => cards.IsAdLoaded(NativeAdType.PopupSetting));

        var shown = cards.ShowNativeOverlayAd(NativeAdType.PopupSetting)!;
        bot.Wait(0.2f);

        var card = Stage.Current.Find<AdCard>()!;
        var (picture, mark) = (card.Media!.ScreenRect, card.Mark!.ScreenRect);
        // With a width of 0 the Large template is chosen and the frame size stays at its default;
        // 340 by 360 chooses Medium and is passed on unchanged.
        Assert.Equal((template, template == NativeTemplate.Medium ? config.Size : default), (shown.Template, shown.Frame.Size));
        // Compares two truths: Large must fill the greatest width and Medium must not.
        Assert.Equal(template == NativeTemplate.Large, card.Card.Width == card.MaxSize.X);
        // Height over width of a landscape picture is about 9/16, or 0.5625.
        Assert.InRange(picture.Height / picture.Width, 0.55f, 0.57f);
        // Screen Y grows upwards here, so a greater Y means that the mark is nearer the top.
        Assert.True(mark.Centre.X < picture.Centre.X && mark.Centre.Y > picture.Centre.Y);
    }

    [Fact]
    public void A_destroyed_banner_is_not_brought_back_by_its_retry()
    {
        // With no banner to be had, the load below fails and leaves a retry pending, which is what
        // the test needs.
        bot.TurnOffAds(AdFormat.Banner);
        bot.EnterGame();
        GoogleAdService.Instance.LoadBanner();
        bot.Wait(0.5f);

        // Ads can be filled again from here on, so a retry that outlived DestroyBanner would
        // succeed and put a card on the stage during the three seconds.
        ServiceSettings.Current.Ads.Clear();
        GoogleAdService.Instance.DestroyBanner();
        bot.Wait(3);
        Assert.Equal(0, Cards);

        // Shows that banners do work again, so the zero above came from the cancelled retry and
        // not from missing ads.
        GoogleAdService.Instance.ShowBanner(TypePlacementBanner.LoadingScreen);
        bot.Wait(0.1f);
        Assert.Equal(1, Cards);
    }

    [Theory]
    [InlineData(420, 135, 278), InlineData(80, 675, 1058)]
    public void The_loading_screens_box_stands_right_of_centre_at_any_density(float dpi, float x, float y)
    {
        bot.Launch();
        bot.Resize(1080, 2340);
        // Both rows use the same 1080 by 2340 pixels and differ in density alone. The device is
        // set before the view is created because the offset is read from the new view's frame.
        Platform.Current.Device = new Phone(dpi);

        Assert.Equal(new Vector2(x, y), GoogleAdService.Instance.BannerAdController.CreateBannerViewLoadingScreen().Frame.Offset);
    }

    [Fact]
    public void An_app_open_ad_goes_stale_after_four_hours()
    {
        bot.EnterGame();
        Assert.True(GoogleAdService.Instance.IsAppOpenAdReady());

        // Moves the clock without running the game for four hours. The restore then gives the ad
        // its chance to open, and the panel must stay shut although the ad was ready before.
        bot.Calendar.Advance(TimeSpan.FromHours(4));
        bot.Runtime.NotifyRestored();
        bot.Wait(1);

        Assert.False(ServicePanel.IsAnyOpen);
    }

    [Fact]
    public void A_slow_app_open_ad_holds_the_boot_for_its_wait_and_no_longer()
    {
        // A delay of 30 seconds is far beyond the boot's own patience. The settings are written
        // before Launch so that the boot finds them.
        bot.WriteFile(ServiceSettings.FileName, """{ "ConsentRequired": false, "Ads": { "AppOpen": { "Delay": 30 } } }""");
        bot.Launch();
        bot.WaitUntil(() => GameManager.Current is { IsInitialized: true }, 10);

        // The lower bound proves that the boot did wait for the ad, the upper one that it gave up
        // long before the 30 seconds.
        Assert.InRange(bot.Seconds, GoogleAdService.Instance.AppOpenAdController.AOAMaxTimeWait, 6);
        Assert.False(ServicePanel.IsAnyOpen);
    }

    [Fact]
    public void Coming_back_may_be_told_from_the_networks_own_thread_and_is_answered_in_the_frame_loop()
    {
        var network = new ThreadedDirectAds();
        // EnterGame launches the game, so the handler has to be attached first for the port to be
        // swapped during that launch.
        bot.Launched += _ => Platform.Current.DirectAds = network;
        bot.EnterGame();
        bot.WaitUntil(GoogleAdService.Instance.IsAppOpenAdReady);

        // An exception left uncaught on a worker thread would end the test process, so it is
        // carried over and asserted here.
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                network.Raise(AppState.Foreground);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        worker.Start();
        // After the join the event has been fully delivered, yet no frame has run. The panel must
        // therefore still be closed, and opens only during the wait that follows.
        worker.Join();
        Assert.Null(failure);
        Assert.False(ServicePanel.IsAnyOpen);
        bot.Wait(0.1f);

        Assert.True(ServicePanel.IsAnyOpen);
    }

    [Fact]
    public void The_first_open_is_attributed_once_per_install()
    {
        bot.EnterGame();
        bot.Restart();

        // Single throws on a second af_First_Open, so this also proves that the restart did not
        // send another.
        Assert.Equal(FirebaseManager.UserID, (string?)bot.Events("attribution").Single(entry => entry.Name == "af_First_Open").Parameters["af_deviceID"]);
        Assert.Contains(bot.Events(), entry => entry.Parameters.ContainsKey("p_campaign"));
    }

    /// <summary>
    /// Raises its event on whichever thread calls Raise, with no hand-over to the frame loop.
    /// Initialization is complete at once and units are real house ads, so loading and showing work
    /// as usual.
    /// </summary>
    private sealed class ThreadedDirectAds : IDirectAds
    {
        public event Action<AppState>? AppStateChanged;

        public void Raise(AppState state) => AppStateChanged?.Invoke(state);

        public Task<IReadOnlyDictionary<string, bool>?> Initialize(IReadOnlyList<string> testDeviceIds) =>
            Task.FromResult<IReadOnlyDictionary<string, bool>?>(new Dictionary<string, bool> { [HouseAd.Network] = true });

        public IAdUnit CreateUnit(AdFormat format, string adUnitId) => new HouseAd(format, adUnitId);
    }

    private sealed record Phone(float Dpi, float Scale = 1, bool IsOnline = true, bool IsTablet = false) : IDevice
    {
        public string Id => "phone";

        public string Version => "1.0.0";

        public string PackageId => "test";

        public bool OpenLink(string link) => false;

        public void Vibrate(float seconds) { }
    }
}
