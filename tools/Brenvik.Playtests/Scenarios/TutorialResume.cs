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
            bot.Restart();
            bot.Wait(0.7f);
            bot.Note($"{step} resumes at {bot.CurrentTask?.Id}");
            bot.Expect(bot.CurrentTask?.Id == step || step is TaskStepId.TakePaper or TaskStepId.ReturnCell, $"to resume at {step}");

            // Resuming did the step itself, so the next one is quit at once as well.
            if (bot.CurrentTask?.Id != step)
                continue;

            bot.ReadTask();
            bot.DoTask();
        }

        bot.Restart();
        bot.Expect(bot.CurrentTask is null && GameManager.Data.IsFinishedAllTut);
    }
}
