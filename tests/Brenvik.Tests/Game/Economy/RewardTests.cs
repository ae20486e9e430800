/*
 * Checks that rewards reach the player exactly once, however they are claimed and however the
 * session ends. Each test drives a whole game through Bot: it enters, opens or provokes a popup,
 * presses its buttons by calling the handlers, and compares the model's balances. Several tests
 * then quit or crash and enter again, so what they read has come back from storage.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Economy;

public sealed class RewardTests : IDisposable
{
    private readonly Bot bot = new(new());

    /// <summary>
    /// Looked up at each use because a restart brings a new model; one kept in a local would still
    /// show the old session.
    /// </summary>
    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// All four pairings must end with the same balance: the claim has to survive a crash, and an
    /// unclaimed reward has to be paid by the next session.
    /// </summary>
    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true), InlineData(true, true)]
    public void Earned_rewards_are_paid_once_whether_claimed_twice_or_left_open_at_a_quit_or_a_crash(bool claims, bool crashes)
    {
        bot.EnterGame();
        var level = LevelConfig.Load().GetLevel(1);
        Model.IncreaseExp(level.ExpValue);
        var levelUp = bot.Popup<PopupLevelUp>()!;
        var order = PopupRewardClaimed.Create([new Reward { Type = ResourceType.Dollar, Quantity = 100 }], () => Model.IncreaseDollar(100));
        // The save is taken while both popups are open and nothing has been paid, so what is
        // stored at this point still owes both rewards.
        Assert.True(Model.SaveGameData() && Model.CurDollar == 0);
        // Without claims the loop does not run at all; with them the second round presses buttons
        // that have already paid.
        for (var click = 0; claims && click < 2; click++)
        {
            levelUp.OnClickClaim();
            order.OnBackBtnClick();
        }

        if (crashes)
            bot.RestartAfterCrash();
        else
            bot.Restart();

        Assert.Equal((2, 100 + level.Rewards[ResourceType.Dollar]), (Model.CurrentLevel, Model.CurDollar));
    }

    [Fact]
    public void A_level_waits_for_the_preview_to_close_and_comes_one_at_a_time()
    {
        bot.EnterGame();
        // An open 3D preview holds the level-up back: the experience is enough for level 2, yet
        // the level stays at 1 until the preview closes.
        var preview = PopupView3D.Create("startpig");
        Model.IncreaseExp(1000);
        Assert.Equal(1, Model.CurrentLevel);

        preview.OnBackBtnClick();
        bot.Wait(0.1f);

        // Only the cost of level 1 is taken from the 1000; the rest stays as experience.
        Assert.Equal((2, 1000 - LevelConfig.Load().GetLevel(1).ExpValue), (Model.CurrentLevel, Model.Exp));
        // The level-up window now uses the 3D camera and blocks digging. Both must be on here and
        // both off after the claim, hence the "and" here and the "or" below.
        Assert.True(View3DController.Instance.Camera.Enabled && PopupManager.Instance.ShouldBlockDig);
        bot.ClaimLevelUp();
        Assert.False(View3DController.Instance.Camera.Enabled || PopupManager.Instance.ShouldBlockDig);
    }

    /// <summary>
    /// The paper follows "REWARD: " directly and each later part brings its own leading blank, so a
    /// line without paper has two blanks after the colon. The lamp is in every reward but in none
    /// of the lines.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 0, "REWARD: <color=#50D500>50</color><sprite name=\"icon_cash_level_reward\"> <color=#FF8EFC>2</color><sprite name=\"icon_gem_level_reward\">")]
    [InlineData(0, 2, 1, "REWARD:  <color=#FF8EFC>2</color><sprite name=\"icon_gem_level_reward\"> <color=#FFCF2D>1</color><sprite name=\"icon_ticket_level_reward\">")]
    [InlineData(0, 0, 0, "REWARD: ")]
    public void A_levels_reward_line_leads_with_the_paper_and_spaces_what_follows(int paper, int gems, int tickets, string line)
    {
        Dictionary<ResourceType, int> reward = new() { [ResourceType.Lamp] = 3 };
        // Filled in the reverse of the printed order, so the line cannot get its order from the
        // dictionary. Zero amounts are left out altogether.
        foreach (var (type, quantity) in new[] { (ResourceType.SkipAdsTicket, tickets), (ResourceType.Dollar, gems), (ResourceType.ToiletPaper, paper) })
        {
            if (quantity > 0)
                reward[type] = quantity;
        }

        Assert.Equal(line, PopupLevelUp.RewardLine(reward));
    }

    [Theory]
    [InlineData(0), InlineData(7)]
    public void A_gift_asked_for_while_the_game_is_still_starting_is_offered_in_one_window_with_its_days(int claimed)
    {
        bot.EnterGame();
        // The game has to be closed before the save is edited and the day moved on, so that the
        // next launch reads both.
        bot.Quit();

        // Seven claimed: the run is over, and the session starts a new one after the window has opened.
        bot.Prepare(data => data.DailyData.ProgressIndex = claimed);
        bot.Calendar.Advance(TimeSpan.FromDays(1));
        bot.TurnOffAds(AdFormat.AppOpen);
        bot.Launch();

        // The HUD takes keys a frame before the session offers the day's gift by itself.
        bot.WaitUntil(() => UiSystem.Current.ButtonFor(Key.G) is not null);
        // Asking by key just before the session makes its own offer gives two requests for one
        // window; the check below allows a single open one.
        bot.Press(Key.G);
        bot.WaitForCell();

        var window = (PopupDaily)Assert.Single(PopupManager.Instance.ActivePopups, static popup => popup is PopupDaily { IsClosing: false });
        Assert.All(window.Days, static day => Assert.True(day.Node.Active && !day.Claimed.Active, $"day {day.DayIndex} shown unclaimed"));
        Assert.True(window.Days[0].ClaimButton.Active);
        bot.Click(window.Days[0].ClaimButton);
        // Both cases end at 1: the finished run of seven has been reset to 0 before this claim.
        Assert.Equal(1, GameManager.Data.DailyData.ProgressIndex);
    }

    [Fact]
    public void The_tutorials_reward_is_paid_once_even_across_a_crash()
    {
        bot.EnterGame();
        // The flag is cleared so that the popup has a reward to pay; it must be set again by the
        // first closing, or the second one would pay another 10.
        Preferences.Current.SetBool(PopupCompleteTutorial.ClaimedKey, false);
        PopupManager.Open<PopupCompleteTutorial>().OnBackBtnClick();
        // No save is asked for before the crash, so the payment and its flag must have been stored
        // by the closing itself.
        bot.Crash();
        bot.EnterGame();
        Assert.Equal(10, Model.CurDollar);

        PopupManager.Open<PopupCompleteTutorial>().OnBackBtnClick();
        Assert.Equal(10, Model.CurDollar);
    }

    [Fact]
    public void A_ticket_buys_one_revival_or_one_box_and_closing_buys_neither()
    {
        bot.EnterGame();
        var dynamite = Model.DynamiteCount;
        Model.IncreaseSkipAdsTicket(5, "");
        Model.SetHealth(0);
        var respawn = bot.Popup<PopupRespawn>()!;
        // The back button must leave this popup open, since the player has to choose a way to
        // revive.
        PopupManager.Instance.OnBackBtnClick();
        Assert.False(respawn.IsClosing);
        // Three attempts, one revival: the first takes a ticket, 5 to 4, and the other two find
        // the popup already used.
        respawn.OnTicketSkipAds();
        respawn.OnTicketSkipAds();
        respawn.RespawnNormal();
        Assert.Equal((4, 100), (Model.SkipAdsTicket, Model.HealthCount));

        // The first box is closed unpaid and must change nothing; the second is pressed twice but
        // takes one ticket, 4 to 3, and gives 3 dynamite once.
        OpenBox().OnBackBtnClick();
        var box = OpenBox();
        box.OnTicketSkipAds();
        box.OnTicketSkipAds();
        Assert.Equal((3, dynamite + 3), (Model.SkipAdsTicket, Model.DynamiteCount));

        static PopupReward OpenBox()
        {
            var popup = PopupManager.Open<PopupReward>();
            popup.Init(ResourceType.Dynamite, 3);
            return popup;
        }
    }
}
