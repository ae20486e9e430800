/*
 * Plays the tutorial from a new game to its end, step by step, until no current task remains. The
 * bot reads and performs each task, while three steps get a check of their own: the bed used too
 * early, the messages about finds, and the start of the day. A check on every played frame runs
 * alongside and fails as soon as the game is over.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Tutorial() : Playtest("tutorial", "A new game, from the introduction to the last trade.")
{
    // Of play, for a newcomer who takes the time to read and to aim.
    private const int LongestMinutes = 15;

    protected override void Play(Bot bot)
    {
        bot.PlaysTutorial = true;
        bot.FramePlayed += () => bot.Expect(GameManager.Current?.IsGameOver != true, "the player never to be caught");
        bot.EnterGame();
        while (bot.CurrentTask is { Id: var step })
        {
            bot.Note($"{step}");
            bot.ReadTask($"{(int)step:00}-{step}");
            if (step == TaskStepId.RollupCarpet)
                TryTheBedOutOfTurn(bot);
            if (step == TaskStepId.FindItem)
                WatchTheFinds(bot);
            else
                bot.DoTask();
            // Still the step that was just done, not the one now current, so this runs after the
            // cell has been returned to.
            if (step == TaskStepId.ReturnCell)
                SeeTheDayBegin(bot);
        }

        bot.Note("finished");
        bot.Expect(bot.Seconds <= LongestMinutes * 60, $"the tutorial to take at most {LongestMinutes} minutes");
        bot.Expect(GameManager.Data.IsFinishedAllTut);
        bot.WaitUntil(() => Stage.Current.Find<TutorialTaskUI>() is null, step: "the task panel to go");
    }

    private static void TryTheBedOutOfTurn(Bot bot)
    {
        bot.Use(bot.Map.BedController.Node);
        bot.WaitForText("Need to follow tutorials!");
        bot.Expect(!bot.Digger.IsTakingShovel);
    }

    // The screen names each find, counts it into the backpack, flies its experience to the level and tells the depth.
    private static void WatchTheFinds(Bot bot)
    {
        // Both flags stay set once seen, because the messages are brief and need not be on screen
        // when the backpack is full.
        var (model, isNamed, hasFlown) = (GameManager.Model, false, false);
        bot.FillBackpack(() =>
        {
            isNamed |= bot.Sees("Pick up: ") && bot.Sees($"{model.InventoryItemCount()}/{model.InventoryCurLevel().Value}");
            // Looks for a plus sign followed by a whole number: \"+25\" counts, \"+fuel\" does
            // not.
            if (!hasFlown && isNamed && bot.Texts().Any(static text => text.StartsWith('+') && int.TryParse(text[1..], out _)))
            {
                hasFlown = true;
                bot.Shot("10-a-find");
            }

            return TaskManager.Instance.IsCompleted(TaskStepId.FindItem);
        });
        bot.Expect(isNamed && hasFlown, "each find to be named, counted and to give experience");
        // Rounded to one decimal and written without a trailing zero: -2.34 gives \"-2.3m\", -2.04
        // gives \"-2m\".
        bot.WaitForText($"{MathF.Round(bot.Feet.Y, 1)}m", 1);
    }

    private static void SeeTheDayBegin(Bot bot)
    {
        bot.WaitForText("08:01");
        bot.WaitUntil(() => bot.Sees("Guard return in"), 60, bot.DismissNotices);
    }
}
