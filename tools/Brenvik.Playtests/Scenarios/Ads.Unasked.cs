/*
 * Scenes for interstitials after a sale, after sleep and during digging, and for the popups that
 * swap the banner for a card or hide it. Play runs them one after another. Most quit the running
 * session, edit the save, set how ads behave and enter again; OpenTheSettings instead goes on in
 * the session that it finds. How long to wait before an ad is due comes from the game's own
 * configuration. The scenes with failed ads compare a count of reports before and after.
 */
using Brenvik.Game.Services.Local;

namespace Brenvik.Playtests.Scenarios;

// The ads that come unasked in the course of a day, and the popups that make room for them or send them away.
public sealed partial class Ads
{
    /// <summary>Starts a session late enough in the game for the banner and for interstitials.</summary>
    private static void ResumeLater(Bot bot, Action<GameData> edit)
    {
        bot.Quit();
        // Without greeting ads, an ad that a scene then waits for is the one that it provoked.
        bot.TurnOffAds(AdFormat.AppOpen);
        bot.Prepare(data =>
        {
            data.PlayedTime = 400;
            // Runs after the playing time is set, so a scene could still override it.
            edit(data);
        });
        bot.EnterGame();
    }

    private static void SellToTheGuard(Bot bot)
    {
        ResumeLater(bot, static data =>
        {
            (data.IsOpenedCarpet, data.IsTakingShovel, data.CurrentPileDirtValue) = (false, false, 0);
            data.ClockData.CurrentHourInDay = 8;
            data.Inventory.SellableItems = [Bot.Stack(CollectionItemType.SmallPan, 2)];
        });
        bot.LayOutFinds();
        bot.RattleTheDoor();
        var post = bot.Guard.Node.Position;
        // The guard must be seen walking first; otherwise a guard who never moved would pass the
        // check that he stands still behind the ad.
        bot.WaitUntil(() => Vector3.Distance(post, bot.Guard.Node.Position) > 1);
        bot.Click("Reward cash");
        bot.WaitForAd();
        var midStride = bot.Guard.Node.Position;
        bot.Wait(5);
        bot.ExpectEqual(midStride, bot.Guard.Node.Position);
        bot.CloseAd();

        bot.CallGuard();
        bot.AskGuard();
        // Both are read before the claim, as the payment is checked as their sum: 10 rolls and a
        // price of 5 must end at exactly 15.
        var (paper, price) = (GameManager.Model.CurToiletPaper, bot.WaitForPopup<PopupGuardBuyItem>().CurrentValue);
        LookAtTheSideCard(bot, "guard-card");
        // Lets the interval between ads run out, so that the claim is due to bring one.
        bot.Wait(MAXManager.Instance.MAXConfigs.AdsIntervalSellItem);
        bot.Click("Claim");
        bot.WaitForAd();
        // While the ad is up the guard must not respond, or the payment could be collected behind
        // it.
        bot.Expect(!bot.Guard.CanInterac, "the paper to wait for the ad");
        bot.TakePaper();
        bot.WaitUntil(() => GameManager.Model.CurToiletPaper == paper + price);
        // With the sale over, the card must be gone and the banner back in its place.
        bot.Expect(CardOf(AdFormat.Overlay) is null && IsBannerShown());
    }

    private static void SellThroughAFailedAd(Bot bot)
    {
        // An ad that cannot be shown must not cost the player what the guard took.
        bot.Quit();
        bot.Prepare(static data =>
        {
            (data.PlayedTime, data.IsOpenedCarpet, data.IsTakingShovel, data.CurrentPileDirtValue) = (400, false, false, 0);
            data.ClockData.CurrentHourInDay = 8;
            data.Inventory.SellableItems = [Bot.Stack(CollectionItemType.SmallPan, 2)];
        });
        // Greeting ads find nothing to show, while interstitials fail at the moment of being
        // shown.
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "AppOpen": { "NoFill": true }, "Interstitial": { "DisplayFailure": true } } }""");
        bot.EnterGame();
        bot.LayOutFinds();
        bot.CallGuard();
        bot.AskGuard();
        var (paper, price) = (GameManager.Model.CurToiletPaper, bot.WaitForPopup<PopupGuardBuyItem>().CurrentValue);
        bot.Wait(MAXManager.Instance.MAXConfigs.AdsIntervalSellItem);
        // Reports add up over time, so the check needs the count from just before the claim. One
        // more is demanded, which proves that an ad was really tried.
        var failures = bot.TimesReported("fullads_show_failed");
        bot.Click("Claim");
        bot.TakePaper();
        bot.WaitUntil(() => GameManager.Model.CurToiletPaper == paper + price, step: "the payment, with no ad");
        bot.ExpectEqual(failures + 1, bot.TimesReported("fullads_show_failed"));
    }

    private static void OpenTheSettings(Bot bot)
    {
        // Needs the player in the cell with nothing open, as the sale to the guard leaves it.
        bot.Press(Key.Escape);
        bot.WaitForPopup<PopupSetting>();
        LookAtTheSideCard(bot, "settings-card");
        bot.Click("Privacy");
        bot.WaitForText("Your privacy");
        bot.Shot("privacy");
        bot.Click("Consent");
        bot.Press(Key.Escape);
        // Leaving the settings must bring the banner back within a second.
        bot.WaitUntil(() => CardOf(AdFormat.Overlay) is null && IsBannerShown(), 1);
    }

    /// <summary>
    /// Needs a popup with a side card already open. The window is left at 1280x720, the last size
    /// tried.
    /// </summary>
    private static void LookAtTheSideCard(Bot bot, string shot)
    {
        bot.ShotInBothShapes(shot);
        bot.Expect(CardOf(AdFormat.Overlay) is not null && !IsBannerShown(), "a card in place of the banner");
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (2560, 1080), (1280, 720)])
        {
            bot.Resize(width, height);
            // Read again after the resize, because both rectangles move with the window.
            var (card, board) = (CardOf(AdFormat.Overlay)!.Card.ScreenRect, bot.Popup<NativeAdPopup>()!.Board.ScreenRect);
            // The card must lie wholly to the left of the board without touching it, and neither
            // may stick out of the window.
            bot.Expect(card.Min.X >= 0 && card.Max.X < board.Min.X && board.Max.X <= width, $"card and board to stand side by side at {width}x{height}");
        }
    }

    private static void Sleep(Bot bot)
    {
        ResumeLater(bot, static data => data.ClockData.CurrentHourInDay = 22);
        bot.Approach(bot.Map.BedController.Node);
        // Spent beside the bed, so that the interval has passed when Z is pressed.
        bot.Wait(MAXManager.Instance.MAXConfigs.AdsIntervalSleep);
        bot.Press(Key.Z);
        bot.WaitForAd();
        // Morning may come only after the ad is closed; behind it, it must still be night.
        bot.Expect(ClockManager.Instance.IsNight);
        bot.CloseAd();
        // The end of the night is not enough: the sleep filter must be gone too, or the player
        // would wake to a covered screen.
        bot.WaitUntil(() => !ClockManager.Instance.IsNight && !GUIManager.Instance.SleepFilter.Active, step: "the morning");
    }

    private static void SleepThroughAFailedAd(Bot bot)
    {
        // An ad that cannot be shown must not keep the night from passing.
        bot.Quit();
        bot.Prepare(static data => (data.PlayedTime, data.ClockData.CurrentHourInDay) = (400, 22));
        bot.WriteFile(ServiceSettings.FileName, """{ "Ads": { "AppOpen": { "NoFill": true }, "Interstitial": { "DisplayFailure": true } } }""");
        bot.EnterGame();
        var failures = bot.TimesReported("fullads_show_failed");
        bot.Approach(bot.Map.BedController.Node);
        bot.Wait(MAXManager.Instance.MAXConfigs.AdsIntervalSleep);
        bot.Press(Key.Z);
        // Must reach the same end as an ordinary night, though there is no ad here to close.
        bot.WaitUntil(() => !ClockManager.Instance.IsNight && !GUIManager.Instance.SleepFilter.Active, step: "the morning, with no ad");
        bot.ExpectEqual(failures + 1, bot.TimesReported("fullads_show_failed"));
    }

    private static void DigIntoAnAdBreak(Bot bot)
    {
        var configs = MAXManager.Instance.MAXConfigs;
        ResumeLater(bot, static data =>
        {
            (data.IsOpenedCarpet, data.IsTakingShovel) = (true, true);
            data.ClockData.CurrentHourInDay = 22;
        });
        bot.StepIntoShaft();
        // The interval passes without digging, so the warning is due once the button goes down.
        bot.Wait(configs.AdsIntervalDigging);
        bot.HoldUntil(Key.MouseLeft, () => bot.Sees("Ad break"));
        // The countdown is measured from here, so the second of waiting and the screenshots below
        // are part of it.
        var warned = bot.Seconds;
        bot.Wait(1);
        bot.ShotInBothShapes("ad-break");
        bot.WaitForAd();
        // With a break time of 5 s, say, the ad must come between 4.8 and 5.2 s after the warning.
        bot.Expect(Math.Abs(bot.Seconds - warned - configs.AdBreakTime) < 0.2, "the ad to come as the countdown ends");
        bot.CloseAd();
    }

    private static void ReadNotice<T>(Bot bot, TaskStepId step) where T : BannerlessPopup
    {
        ResumeLater(bot, data =>
        {
            // The tasks before the wanted step, in their order. Their number is also the index of
            // that step: with three done, the fourth has index 3.
            var done = TaskSequence.Load().Steps.Select(static task => task.Id).TakeWhile(id => id != step).ToList();
            // Saved while no game is running, so that the next session starts right at the wanted
            // task.
            new PrefsTaskPersistence().Save(new TaskProgressState { CurrentStepIndex = done.Count, Completed = [.. done] });
            data.IsFinishedAllTut = false;
            data.Inventory.SellableItems = [Bot.Stack(CollectionItemType.OldBottle, 3)];
        });
        bot.WaitForPopup<T>();
        bot.Wait(2);
        // Checked after 2 s, so that a banner arriving late would be noticed as well.
        bot.Expect(!IsBannerShown(), $"no banner under {typeof(T).Name}");
        bot.Press(Key.Escape);
        bot.WaitUntil(IsBannerShown, 1);
    }
}
