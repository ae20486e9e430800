/*
 * Checks TaskManager, which leads the player through a sequence of steps and keeps the progress in
 * the preferences. The test class is itself the ITaskUI: the manager calls it, and each call adds
 * a line to the panel list, which is then compared as one text. Start builds the same four steps
 * each time, so calling it again after a restart shows what was restored.
 */
using Brenvik.Playtests;
using static Brenvik.Game.Hud.Tutorial.TaskStepId;

namespace Brenvik.Tests.Game.Hud;

public sealed class TaskManagerTests : IDisposable, ITaskUI
{
    private readonly TestRun run = new();
    private readonly List<string> panel = [];

    public void Dispose() => run.Dispose();

    void ITaskUI.ShowStep(TaskStepDefinition def, int current, int max) => panel.Add($"show {def.Id} {current}/{max}");

    void ITaskUI.UpdateProgress(TaskStepDefinition def, int current, int max) => panel.Add($"{current}/{max}");

    void ITaskUI.CompleteStep(TaskStepDefinition def) => panel.Add($"done {def.Id}");

    void ITaskUI.CompleteAll() => panel.Add("all done");

    [Fact]
    public void Steps_follow_one_another_and_survive_a_restart()
    {
        var tasks = Start();
        tasks.CompleteStep(Introduce);
        // The repeat must not show up in the log, and CallGuard is not in this sequence, so
        // completing it adds no line of its own.
        tasks.CompleteStep(Introduce);
        tasks.CompleteStep(CallGuard);
        // Longer than the half second before the next step is shown; the log therefore has
        // FindItem at 0/3 before 1/3. The optional LookAround is ticked off without being shown.
        run.Seconds(0.6f);
        tasks.ReportProgress(FindItem);
        Assert.Equal(
            """{"currentStepIndex":2,"completed":[1,2],"progresses":[{"id":10,"value":1}]}""", Preferences.Current.GetString(PrefsTaskPersistence.Key));

        run.Restart();
        tasks = Start();
        // One find is already stored, so nine more would make ten; the count is held at the
        // maximum of 3.
        tasks.ReportProgress(FindItem, 9);
        tasks.ReportProgress(HideTool);

        Assert.Null(tasks.CurrentStep);
        Assert.Equal(
            "show Introduce 0/0, done Introduce, done LookAround, show FindItem 0/3, 1/3, show FindItem 1/3, 3/3, done FindItem, done HideTool, all done",
            string.Join(", ", panel));
    }

    /// <summary>
    /// Unreadable progress or a negative index starts over. Index 9 is past the four steps, so the
    /// completed ids decide and HideTool is what remains. Index 4 is exactly the end and means that
    /// all is finished.
    /// </summary>
    [Theory]
    [InlineData("{broken", Introduce)]
    [InlineData("""{"currentStepIndex":-1,"progresses":null}""", Introduce)]
    [InlineData("""{"currentStepIndex":9,"completed":[1,10]}""", HideTool)]
    [InlineData("""{"currentStepIndex":4}""", null)]
    public void Odd_stored_progress_still_leaves_a_step_that_can_be_finished(string stored, TaskStepId? expected)
    {
        Preferences.Current.SetString(PrefsTaskPersistence.Key, stored);

        Assert.Equal(expected, Start().CurrentStep?.Id);
    }

    [Fact]
    public void The_world_is_saved_at_the_end_of_the_frame_in_which_a_step_was_reported()
    {
        using var bot = new Bot(new());
        bot.EnterGame();
        var tasks = new TaskManager { Sequence = new() { Steps = [new() { Id = TakeChair }] }, UiBehaviour = this };
        bot.Runtime.Stage.Add(new Node().With(tasks));

        tasks.CompleteStep(TakeChair);
        // Changed after the step was reported but in the same frame. Finding 77 after the crash
        // proves that the save waited for the frame's end.
        GameManager.Data.Dollar.Value = 77;
        bot.Frame();
        bot.Crash();

        bot.Prepare(saved => Assert.Equal(77, saved.Dollar.Value));
    }

    private TaskManager Start()
    {
        TaskSequence sequence = new()
        {
            Steps = [new() { Id = Introduce }, new() { Id = LookAround, Optional = true }, new() { Id = FindItem, ProgressMax = 3 }, new() { Id = HideTool }],
        };
        run.Add(new TaskManager { Sequence = sequence, UiBehaviour = this }.As(out var tasks));
        // Lets the manager start and show its step before a test reports anything to it.
        run.Frames(2);
        return tasks;
    }
}
