namespace Brenvik.Playtests.Scenarios;

public sealed class Tutorial() : Playtest("tutorial", "A new game, from the introduction to the last trade.")
{
    protected override void Play(Bot bot)
    {
        bot.PlaysTutorial = true;
        bot.EnterGame();
        while (bot.CurrentTask is { Id: var step })
        {
            bot.Note($"{step}");
            bot.ReadTask($"{(int)step:00}-{step}");
            if (step == TaskStepId.RollupCarpet)
                TryTheBedOutOfTurn(bot);
            bot.DoTask();
            if (step == TaskStepId.ReturnCell)
                SeeTheDayBegin(bot);
        }

        bot.Note("finished");
        bot.Expect(GameManager.Data.IsFinishedAllTut);
        bot.WaitUntil(() => Stage.Current.Find<TutorialTaskUI>() is null, step: "the task panel to go");
    }

    private static void TryTheBedOutOfTurn(Bot bot)
    {
        bot.Use(bot.Map.BedController.Node);
        bot.WaitForText("Need to follow tutorials!");
        bot.Expect(!bot.Digger.IsTakingShovel);
    }

    private static void SeeTheDayBegin(Bot bot)
    {
        bot.WaitForText("08:01");
        bot.WaitUntil(() => bot.Sees("Guard return in"), 60, bot.DismissNotices);
    }
}
