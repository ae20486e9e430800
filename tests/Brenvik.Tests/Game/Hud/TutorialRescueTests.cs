/*
 * Checks that the tutorial cannot get stuck when the world and the current step disagree. Each
 * test calls ResumeAt, which writes a save and tutorial progress that stand at a chosen step and
 * then enters the game. From there the tests wait, or act through Bot, and ask TaskManager whether
 * the step is completed or still showing.
 */
using Brenvik.Playtests;
using static Brenvik.Game.Hud.Tutorial.TaskStepId;

namespace Brenvik.Tests.Game.Hud;

// A step whose thing was done, or undone, while nobody was listening would otherwise wait for ever.
public sealed class TutorialRescueTests : IDisposable
{
    private readonly Bot bot = new(new PlaytestOptions());

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// Each step is paired with a world. Rolling up a carpet that is already rolled up is ticked
    /// off, while one still lying flat leaves the step showing. Hiding a tool counts as done when
    /// none is held.
    /// </summary>
    [Theory]
    [InlineData(RollupCarpet, true, false, true)]
    [InlineData(RollupCarpet, false, false, false)]
    [InlineData(TakeTool, true, true, true)]
    [InlineData(UnrollCarpet, false, true, true)]
    [InlineData(UnrollCarpet, true, true, false)]
    [InlineData(HideTool, false, false, true)]
    [InlineData(PutOnTable, false, true, true)]
    public void A_step_that_the_world_already_shows_done_or_that_can_no_longer_be_done_is_ticked_off(
        TaskStepId step, bool isCarpetRolledUp, bool holdsShovel, bool isTickedOff)
    {
        // IsOpenedCarpet is true when the carpet is rolled up, which its name does not make plain.
        ResumeAt(step, data => (data.IsOpenedCarpet, data.IsTakingShovel) = (isCarpetRolledUp, holdsShovel));
        bot.Wait(2);

        Assert.Equal((isTickedOff, !isTickedOff), (TaskManager.Instance.IsCompleted(step), TaskManager.Instance.IsShowingStep(step)));
    }

    [Fact]
    public void A_guard_who_was_not_sold_to_comes_back_until_he_is()
    {
        ResumeAt(SellItem, static _ => { });
        var guard = bot.Map.Guard;
        // The three waits follow one full round: the guard can be spoken to, then no longer, then
        // again, without anything having been sold.
        bot.WaitUntil(() => guard.CanInterac, 60);
        bot.WaitUntil(() => !guard.CanInterac, 60);
        bot.WaitUntil(() => guard.CanInterac, 120, step: "the guard to come again");

        Assert.True(TaskManager.Instance.IsShowingStep(SellItem));
    }

    // The call comes in the half second between the flush and the next step's showing, while nothing listens to the door.
    [Fact]
    public void A_call_made_as_soon_as_the_dirt_is_flushed_counts_and_the_guard_comes_to_buy()
    {
        ResumeAt(DitchDirt, static _ => { });
        bot.Use(LevelView.Instance.Toilet);
        bot.WaitUntil(() => TaskManager.Instance.IsCompleted(DitchDirt), 5);
        // Called directly, since walking to the door would take longer than the gap that is being
        // tested.
        bot.Map.CellDoorController.OnInteract();
        bot.WaitUntil(() => TaskManager.Instance.IsShowingStep(SellItem), 2, step: "the call to tick off its step");

        bot.WaitUntil(() => bot.Guard.CanInterac, 60, step: "the guard to open the cell");
        bot.AskGuard();
        Assert.True(TaskManager.Instance.IsCompleted(SellItem));
    }

    /// <summary>
    /// Stores every step before the given one as completed, so the third step gives two ids and
    /// index 2. A step missing from the sequence would mark all of them completed and leave nothing
    /// to resume.
    /// </summary>
    private void ResumeAt(TaskStepId step, Action<GameData> world)
    {
        // Set before entering, because the game decides on its way in whether the tutorial runs.
        bot.PlaysTutorial = true;
        bot.Prepare(data =>
        {
            world(data);
            var before = TaskSequence.Load().Steps.Select(static each => each.Id).TakeWhile(id => id != step).ToList();
            new PrefsTaskPersistence().Save(new TaskProgressState { CurrentStepIndex = before.Count, Completed = [.. before] });
        });
        bot.EnterGame();
    }
}
