namespace Brenvik.Playtests.Scenarios;

public sealed class TutorialResume() : Playtest("tutorial-resume", "Quits and restarts at every step of the tutorial, and still finishes it.")
{
    protected override void Play(Bot bot)
    {
        bot.PlaysTutorial = true;
        bot.EnterGame();
        while (bot.CurrentTask is { Id: var step })
        {
            // Every other time it is a crash, which must not leave the tutorial ahead of the world either.
            bot.Wait(0.1f);
            if ((int)step % 2 == bot.Seed % 2)
                bot.Crash();
            StartAgain(bot);
            bot.Wait(0.7f);
            bot.Note($"{step} resumes at {bot.CurrentTask?.Id}");
            bot.Expect(bot.CurrentTask?.Id == step || step is TaskStepId.TakePaper or TaskStepId.ReturnCell, $"to resume at {step}");

            // A day has passed since the gift was first due, so every start after the first offers it over the tutorial too;
            // the player waves it away along with the tutorial's notices.
            bot.Expect(step == TaskStepId.Introduce || bot.Popup<PopupDaily>() is not null, $"the daily gift offered over the tutorial at {step}");
            if (step == TaskStepId.SellItem_2)
            {
                bot.Press(Key.G);
                bot.WaitForPopup<PopupDaily>();
                bot.Press(Key.Escape);
                bot.WaitUntil(() => bot.Popup<PopupDaily>() is null, 1);
            }

            // Resuming did the step itself, so the next one is quit at once as well.
            if (bot.CurrentTask?.Id != step)
                continue;

            bot.ReadTask();
            bot.DoTask();
        }

        StartAgain(bot);
        bot.Expect(bot.CurrentTask is null && GameManager.Data.IsFinishedAllTut);
        bot.WaitForPopup<PopupDaily>();
    }

    // As a restart, but leaving open whatever greets the player, so that it can be checked.
    private static void StartAgain(Bot bot)
    {
        bot.Quit();
        bot.Launch();
        bot.WaitForCell();
    }
}
