/*
 * One long story about ads, told over many sessions. Play goes through consent, greeting ads and
 * the first banner itself, then calls the scenes in a fixed order, and finally checks which events
 * were reported along the way. Between sessions a scene edits the save or writes a settings file
 * that makes a kind of ad fail or stay away. Some scenes build on what the one before left behind,
 * such as the number of rolls. Whether a banner or card is up is read from the stage.
 */
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

public sealed partial class Ads() : Playtest("ads", "Consent is asked once; ads greet the player, return with the window, pay when watched, keep their distance and fail without harm.")
{
    protected override void Play(Bot bot)
    {
        bot.Launch();
        bot.WaitForText("Nothing is sent anywhere");
        // The form must outlast the wait; if the game went on without an answer, the click below
        // would find no button.
        bot.Wait(20);
        bot.Shot("consent");
        bot.Click("Do not consent");
        // Refusing consent does not spare the player the greeting ad.
        bot.WaitForAd();
        bot.Shot("app-open");
        bot.Click("Continue");
        bot.WaitForCell();

        // Switching windows brings no ad; being minimised does, and its closing brings no other.
        bot.LookAway(1);
        bot.Wait(1);
        bot.Expect(!ServicePanel.IsAnyOpen);
        bot.Runtime.NotifyRestored();
        bot.WaitForAd();
        bot.Shot("app-open-restored");
        // A second return while the ad is still open must not line up another one.
        bot.Runtime.NotifyRestored();
        bot.CloseAd();
        bot.Wait(2);
        bot.Expect(!ServicePanel.IsAnyOpen);
        // One impression for the greeting and one for the first return; a third would mean that
        // the second return counted too.
        bot.ExpectEqual(2, bot.TimesReported("ad_impression"));

        bot.Quit();
        // Starts 5 s short of the banner's time, so that its absence can be seen first and then
        // its arrival.
        bot.Prepare(data => data.PlayedTime = MAXConfigs.Load().FirstBannerAdsShowAfter - 5);
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "AppOpen": { "DisplayFailure": true } } }""");
        bot.Launch();
        // The greeting ad fails at being shown, and the game must still reach the cell; consent,
        // already answered, is not asked again.
        bot.WaitUntil(() => GameManager.Current is { IsInitialized: true }, 30, step: "the cell, with neither form nor ad on the way");
        bot.Expect(!IsBannerShown());
        bot.WaitUntil(IsBannerShown, step: "the banner");
        bot.Shot("banner");

        // The order matters: FailRewardedAds counts on the 125 rolls left by WatchRewardedAds, and
        // OpenTheSettings on the session of SellToTheGuard.
        WatchRewardedAds(bot);
        FailRewardedAds(bot);
        GoWithoutRewardedAds(bot);
        MeetInterstitials(bot);
        InterruptDigging(bot);
        SellToTheGuard(bot);
        OpenTheSettings(bot);
        SellThroughAFailedAd(bot);
        Sleep(bot);
        SleepThroughAFailedAd(bot);
        DigIntoAnAdBreak(bot);
        ReadNotice<PopupInventoryFull>(bot, TaskStepId.PutOnTable);
        ReadNotice<PopupOutOfEnergy>(bot, TaskStepId.RefillEnergy);
        // Comes last because the events are spread over the scenes above.
        bot.ExpectReported(
            "start_loading_remoteconfig", "loading_remoteconfig", "check_update_app_version", "check_consent", "start_loading_ads_framework",
            "loading_aoa", "loading_scene", "af_ConversionDataSuccess", "ComboAdsRevenue",
            "fullads_request", "fullads_request_success", "fullads_request_failed", "fullads_show_called", "fullads_show_ready",
            "fullads_show_success", "fullads_finish", "videoads_show_failed");
    }

    private static void WatchRewardedAds(Bot bot)
    {
        bot.Quit();
        // No rolls, one ticket and an empty battery make the exact amounts below predictable.
        bot.Prepare(static data => (data.ToiletPaper.Value, data.SkipAdsTicket.Value, data.BatteryCount.Value) = (0, 1, 0));
        bot.EnterGame();
        var model = GameManager.Model;

        // The cell stands still behind an ad, which pays when it closes and only if it was seen out.
        bot.Click("Reward cash");
        bot.WaitForAd();
        // Taken with the ad already up; ten seconds later time and guard must be unchanged, and
        // the rolls still at 0.
        var before = (ClockManager.Instance.GetCurrentTime(), bot.Guard.Node.Position);
        bot.Shot("rewarded");
        bot.Wait(10);
        bot.ExpectEqual((before, 0), ((ClockManager.Instance.GetCurrentTime(), bot.Guard.Node.Position), model.CurToiletPaper));
        bot.WatchAd();
        bot.ExpectEqual(75, model.CurToiletPaper);
        bot.WaitUntil(MAXManager.Instance.IsRewardedReady);
        bot.Click("Reward cash");
        // Closed early, the second ad pays nothing and the rolls stay at 75.
        bot.CloseAd();
        bot.ExpectEqual(75, model.CurToiletPaper);

        // A ticket must fill the battery without an ad, so the number of impressions may not
        // change.
        var impressions = bot.TimesReported("ad_impression");
        bot.Press(Key.C);
        bot.Click("Ticket");
        bot.Expect(model is { SkipAdsTicket: 0, BatteryCount: > 50 } && bot.TimesReported("ad_impression") == impressions, "a ticket to stand in for the ad");

        // The banner has to be up before the shop opens, or its absence there would prove nothing.
        bot.WaitUntil(() => IsBannerShown() && MAXManager.Instance.IsRewardedReady());
        bot.Press(Key.B);
        bot.Expect(!IsBannerShown());
        bot.TakeShopOffer("Spare Rolls");
        bot.WatchAd();
        // The 75 from before plus 50 from the offer. The open shop still holds time at 0, and
        // closing it must set it going again.
        bot.ExpectEqual((125, 0), (model.CurToiletPaper, Time.Scale));
        bot.Press(Key.Escape);
        bot.Expect(IsBannerShown() && Time.Scale == 1);
    }

    /// <summary>
    /// Starts from the 125 rolls that were saved before. The restarts make the newly written
    /// settings count.
    /// </summary>
    private static void FailRewardedAds(Bot bot)
    {
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "Rewarded": { "DisplayFailure": true } } }""");
        bot.Restart();
        bot.Click("Reward cash");
        bot.Wait(1);
        // A failed ad must neither pay nor leave the game suspended.
        bot.Expect(!bot.Runtime.IsSuspended && GameManager.Model.CurToiletPaper == 125);

        bot.WriteFile(ServiceSettings.FileName, """{ "Offline": true }""");
        bot.Restart();
        bot.Press(Key.B);
        bot.TakeShopOffer("Spare Rolls");
        bot.WaitForText("Rewarded Ads not ready or Show Rewarded Ads failed!");
        bot.Shot("shop-offline");
    }

    private static void GoWithoutRewardedAds(Bot bot)
    {
        // No rewarded ad ever loads: the free tank of fuel asks for one in vain and gives nothing, while loads go on in the background.
        bot.Quit();
        // The tank is low, so that fuel is worth asking for, and there is no ticket that could
        // stand in for the ad.
        bot.PrepareDigger(static data => (data.Fuel.Value, data.SkipAdsTicket.Value, data.SellItemCount) = (20, 0, 10));
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "Rewarded": { "NoFill": true }, "AppOpen": { "NoFill": true } } }""");
        bot.EnterGame();
        bot.Wait(3);
        var refused = bot.TimesReported("videoads_show_notready");
        bot.Click(bot.FuelCard(FuelType.FuelTank).Free.Ad);
        bot.Wait(1);
        bot.Expect(!ServicePanel.IsAnyOpen && !GameManager.Model.IsFullFuel, "neither an ad nor fuel");
        bot.ExpectEqual(refused + 1, bot.TimesReported("videoads_show_notready"));
        // One failed load could be the first attempt alone; two show that it was repeated.
        bot.Expect(bot.TimesReported("videoads_failed_to_load") >= 2, "failed loads to be tried again");
        bot.Press(Key.Escape);
    }

    private static void MeetInterstitials(Bot bot)
    {
        // Stays at the workbench for the given seconds, leaves by Escape and tells whether an ad
        // panel is then open. The caller has to close that ad before the next visit.
        bool LeavingTheBenchBringsAnAd(float after)
        {
            bot.OpenWorkbench();
            bot.Wait(after);
            bot.Press(Key.Escape);
            return ServicePanel.IsAnyOpen;
        }

        void Resume(int sales, float played = 0)
        {
            bot.Quit();
            bot.Prepare(data => (data.PlayedTime, data.SellItemCount) = (played, sales));
            bot.EnterGame();
        }

        bot.TurnOffAds(AdFormat.AppOpen);
        // With two sales, playing time decides: leaving at about 255 + 31 = 286 s brings no ad,
        // and 15 s later, past 300, it does.
        Resume(sales: 2, played: 255);
        bot.Expect(!LeavingTheBenchBringsAnAd(after: 31));
        bot.Expect(LeavingTheBenchBringsAnAd(after: 15));
        bot.CloseAd();
        // With three sales an ad comes although the playing time starts from 0.
        Resume(sales: 3);
        bot.Expect(LeavingTheBenchBringsAnAd(after: 31));
        bot.Shot("interstitial");
        bot.CloseAd();
        // 25 s after the last ad is too soon; the next visit adds 6, and at 31 s an ad comes
        // again.
        bot.Expect(!LeavingTheBenchBringsAnAd(after: 25));
        bot.Expect(LeavingTheBenchBringsAnAd(after: 6));
        bot.CloseAd();

        // Leaving the computer is the other moment after a sale.
        bot.OpenComputer();
        bot.Wait(31);
        bot.Press(Key.Escape);
        bot.Expect(ServicePanel.IsAnyOpen, "an interstitial on leaving the computer");
        bot.CloseAd();
    }

    private static void InterruptDigging(Bot bot)
    {
        bot.Quit();
        bot.PrepareDigger();
        // With interstitials off, none can break into the digging; the ad below comes from the
        // window's return.
        bot.TurnOffAds(AdFormat.Interstitial);
        bot.EnterGame();
        bot.StepIntoShaft();
        bot.Hold(Key.MouseLeft);
        bot.WaitUntil(() => bot.Digger.IsDigging);

        // The button is let go unseen, behind the ad.
        bot.Runtime.NotifyRestored();
        bot.CloseAd();
        // The hold ended behind the ad, so digging must not carry on once it is closed.
        bot.WaitUntil(() => !bot.Digger.IsDigging, 3);
        var battery = GameManager.Model.BatteryCount;
        bot.Wait(3);
        // Digging drains the battery, so a level that has not dropped after 3 s shows that it
        // stopped.
        bot.Expect(GameManager.Model.BatteryCount >= battery, "no more digging");
    }

    /// <summary>
    /// Cards are told apart by their node's name, which begins with the format; null if no such
    /// card is on the stage.
    /// </summary>
    private static AdCard? CardOf(AdFormat format) => Stage.Current.FindAll<AdCard>().Find(card => card.Node.Name.StartsWith($"{format}", StringComparison.Ordinal));

    private static bool IsBannerShown() => CardOf(AdFormat.Banner) is not null;
}
