/*
 * Plays the scenes in which the player gains or loses things away from the bench. Each one sets up
 * its own state, mostly through Resume, and compares the model with amounts noted beforehand.
 * LevelUp has to run before Fall, because it digs the shaft that Fall drops into and fills the
 * backpack that Fall expects not to be empty.
 */
namespace Brenvik.Playtests.Scenarios;

// Away from the bench: the shop, gifts, levels and revival.
public sealed partial class Workbench
{
    private static void GoShopping(Bot bot)
    {
        Resume(bot, static data => (data.ToiletPaper.Value, data.Dollar.Value, data.SkipAdsTicket.Value) = (0, 15, 0));
        bot.Press(Key.B);
        // The clock must show the same time when shopping is done, and move on once the shop is
        // closed.
        var opened = ClockManager.Instance.GetCurrentTime();
        bot.ShotInBothShapes("shop");
        bot.TakeShopOffer("Family Pack");
        bot.WaitForText("+150");
        bot.Wait(0.3f);
        bot.Shot("purchase");
        bot.WaitUntil(() => bot.Popup<PopupPurchaseComplete>() is null, 1);

        bot.Click("Tickets");
        bot.TakeShopOffer("Book of Passes");
        bot.WaitForText("Not enough!");
        bot.TakeShopOffer("Hall Pass");
        bot.Wait(3);
        bot.ShotInBothShapes("shop-tickets");
        bot.Expect(Model is { CurToiletPaper: 150, CurDollar: 1, SkipAdsTicket: 1 });
        bot.ExpectEqual(opened, ClockManager.Instance.GetCurrentTime());

        bot.Press(Key.Escape);
        bot.WaitUntil(() => ClockManager.Instance.GetCurrentTime() != opened, 2);
    }

    private static void ClaimDailyGifts(Bot bot)
    {
        // The gifts' sizes and the player's stock are noted before quitting, as the claims are
        // checked in later sessions.
        var days = GameManager.Data.DailyData.Config!.Days;
        var (paper, lamps) = (Model.CurToiletPaper, Model.LampCount);
        bot.Quit();
        bot.Calendar.Advance(TimeSpan.FromDays(1));
        bot.Launch();
        bot.WaitForCell();
        bot.WaitForPopup<PopupDaily>();
        bot.Click("Claim");
        var flash = GUIManager.Instance.TxtAddMoney;
        bot.WaitUntil(() => flash.IsActiveInHierarchy, 1, step: "the gift's sum to flash");
        var texts = bot.Texts().ToList();
        bot.Expect(texts.IndexOf(flash.PlainText) < texts.IndexOf("Daily gift"), "the sum to flash in front of the popup that paid it");
        bot.Shot("daily-claimed");
        bot.Expect(UiSystem.Current.FindButton("Claim") is null, "the next day to be locked");

        // Crashing straight after the claim shows that the gift was saved at once. With 23 hours
        // gone, the second gift must still be locked; the restart below adds the missing hour.
        bot.Crash();
        bot.Calendar.Advance(TimeSpan.FromHours(23));
        bot.EnterGame();
        bot.ExpectEqual(paper + days[0].Quantity, Model.CurToiletPaper);
        bot.Press(Key.G);
        bot.Expect(bot.WaitForPopup<PopupDaily>().Days is [{ Claimed.Active: true }, { Locking.Active: true }, ..]);

        bot.Restart(TimeSpan.FromHours(1));
        bot.Press(Key.G);
        bot.ShotInBothShapes("daily");
        bot.Press(Key.Enter);
        bot.ExpectEqual(lamps + days[1].Quantity, Model.LampCount);
    }

    private static void LevelUp(Bot bot)
    {
        foreach (var times in (int[])[1, 2])
        {
            var level = Model.CurrentLevel;
            var entry = LevelConfig.Load().GetLevel(level);
            // One point short of the level, so that the first experience gained from digging
            // completes it.
            Resume(bot, data => (data.Exp.Value, data.BatteryCount.Value, data.Workbench.ShovelLevel) = (entry.ExpValue - 1, 80, 1));
            bot.DigUntil(() => bot.Popup<PopupLevelUp>() is not null);
            // Read while the popup is open and nothing is claimed yet. With a reward of 3 gems,
            // \"Claim\" must add 3 and \"Claim x2\" must add 6.
            var gems = Model.CurDollar;
            bot.Press(Key.Escape);
            bot.Wait(3);
            bot.ShotInBothShapes("level-up");
            bot.Click(times == 1 ? "Claim" : "Claim x2");
            if (times == 2)
                bot.WatchAd();
            bot.ExpectEqual((level + 1, gems + times * entry.Rewards[ResourceType.Dollar]), (Model.CurrentLevel, Model.CurDollar));
            bot.Expect(bot.Popup<PopupLevelUp>() is null && !PopupManager.Instance.ShouldBlockDig);
        }
        // Leaves a shaft deep enough for the fatal fall in the next scene.
        bot.DigDownTo(6);
    }

    private static void Fall(Bot bot)
    {
        void DropDownTheShaft()
        {
            // With one point of health left the fall is fatal, and without tickets the revival
            // goes by way of an ad.
            Resume(bot, static data => (data.HealthCount.Value, data.SkipAdsTicket.Value) = (1, 0));
            // Something must be in the backpack, or keeping it and losing it would look the same
            // afterwards.
            bot.Expect(Model.InventoryItemCount() > 0);
            bot.WalkTo(Vector3.Zero, within: 1.6f);
            bot.WaitUntil(() => bot.Popup<PopupRespawn>() is not null, 10, () => bot.StepTowards(Vector3.Zero));
            bot.StandStill();
        }

        DropDownTheShaft();
        bot.Press(Key.Escape);
        bot.ShotInBothShapes("respawn");
        bot.Click("Revive");
        bot.WatchAd();
        // Revival fills the health, keeps the backpack and leaves the player down the shaft.
        // Respawning, below, does the opposite on all but the first count, where the configuration
        // sets the health.
        bot.Expect(Model.HealthCount == 100 && Model.InventoryItemCount() > 0 && bot.Feet.Y < -3, "to get up on the spot");

        DropDownTheShaft();
        bot.Click("Respawn");
        bot.Expect(Model.HealthCount == GameConfig.Load().HealthOnRespawn && Model.InventoryItemCount() == 0 && bot.Feet.Y > -0.1f, "to come round in the cell");
    }
}
