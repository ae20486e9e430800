namespace Brenvik.Game.Hud.Tutorial;

/// <summary>
/// The one record of how far the tutorial has come. Things gate on <see cref="IsCompleted"/>, and whoever can
/// finish a step asks <see cref="IsShowingStep"/> before reporting it. It answers from its creation on.
/// </summary>
public sealed partial class TaskManager : Singleton<TaskManager>
{
    // Time to see the tick before the next task replaces it.
    private const float NextStepDelay = 0.5f;

    private readonly PrefsTaskPersistence persistence = new();
    private ITaskAnalytics analytics = new NullTaskAnalytics();
    private TaskProgressState state = new();
    private bool isGameSaveDue;

    public event Action<TaskStepDefinition>? OnStepStarted;

    /// <summary>Told the progress and its maximum.</summary>
    public event Action<TaskStepDefinition, int, int>? OnStepProgress;

    public event Action<TaskStepDefinition>? OnStepCompleted;

    public event Action? OnAllCompleted;

    public required TaskSequence Sequence { get; init; }

    public ITaskUI? UiBehaviour { get; init; }

    public TaskLevelViewHelper? LevelViewHelper { get; init; }

    public bool AutoSkipOptional { get; init; } = true;

    /// <summary>Null once the tutorial is finished.</summary>
    public TaskStepDefinition? CurrentStep => state.CurrentStepIndex < Sequence.Steps.Count ? Sequence.Steps[state.CurrentStepIndex] : null;

    public bool IsCompleted(TaskStepId id) => state.Completed.Contains(id);

    public bool IsShowingStep(TaskStepId id) => CurrentStep?.Id == id;

    public void CompleteIfShowing(TaskStepId id)
    {
        if (IsShowingStep(id))
            CompleteStep(id);
    }

    public void ProgressIfShowing(TaskStepId id, int amount = 1)
    {
        if (IsShowingStep(id))
            ReportProgress(id, amount);
    }

    public int GetProgress(TaskStepId id) => state.ProgressValues.GetValueOrDefault(id);

    public void SetAnalytics(ITaskAnalytics? analytics) => this.analytics = analytics ?? new NullTaskAnalytics();

    /// <summary>Accepts any unfinished step of the sequence, but moves on only from the current one.</summary>
    public void CompleteStep(TaskStepId id)
    {
        if (Unfinished(id) is not { } step)
            return;

        MarkCompleted(step);
        LevelViewHelper?.HideArrow();
        DrawGuideLineController.Current?.SetTargetObject(null, Vector3.Zero);
        if (step == CurrentStep)
        {
            PassOverSteps();
            StartCurrentStep(NextStepDelay);
        }

        if (HasPrison)
            OnEndStep(id);
        Save();
    }

    public void ReportProgress(TaskStepId id, int amount = 1)
    {
        if (Unfinished(id) is not { } step)
            return;

        if (step.ProgressMax <= 0)
        {
            CompleteStep(id);
            return;
        }

        var progress = state.ProgressValues[id] = Math.Min(GetProgress(id) + amount, step.ProgressMax);
        UiBehaviour?.UpdateProgress(step, progress, step.ProgressMax);
        OnStepProgress?.Invoke(step, progress, step.ProgressMax);
        if (step.AutoCompleteOnProgressFull && progress == step.ProgressMax)
            CompleteStep(id);
        else
            Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UiBehaviour is null)
            Log.Error("TaskManager: UI Behaviour not assigned.");

        state = persistence.Load() ?? state;
        if (state.CurrentStepIndex < 0 || state.CurrentStepIndex > Sequence.Steps.Count)
            state.CurrentStepIndex = 0;
        if (PassOverSteps())
            persistence.Save(state);
    }

    private TaskStepDefinition? Unfinished(TaskStepId id) => IsCompleted(id) ? null : Sequence.Get(id);

    /// <summary>Moves on past optional steps, and past completed ones, which could never be completed again. True if it moved.</summary>
    private bool PassOverSteps()
    {
        var from = state.CurrentStepIndex;
        while (CurrentStep is { } step && (IsCompleted(step.Id) || (AutoSkipOptional && step.Optional)))
        {
            if (MarkCompleted(step) && step.ProgressMax > 0)
                state.ProgressValues[step.Id] = step.ProgressMax;
            state.CurrentStepIndex++;
        }

        return state.CurrentStepIndex != from;
    }

    private bool MarkCompleted(TaskStepDefinition step)
    {
        if (!state.Completed.Add(step.Id))
            return false;

        analytics.TrackStepCompleted(step.EventName, step.Id);
        UiBehaviour?.CompleteStep(step);
        OnStepCompleted?.Invoke(step);
        return true;
    }

    private void StartCurrentStep(float delay)
    {
        if (CurrentStep is { } step)
        {
            analytics.TrackStepStarted(step.EventName, step.Id);
            ShowStep(step, GetProgress(step.Id), delay).Forget();
        }
        else
        {
            UiBehaviour?.CompleteAll();
            OnAllCompleted?.Invoke();
        }
    }

    private async Task ShowStep(TaskStepDefinition step, int progress, float delay)
    {
        await Wait.Seconds(delay, Lifetime);
        if (HasPrison)
            OnStatStep(step.Id);
        UiBehaviour?.ShowStep(step, progress, step.ProgressMax);
        LevelViewHelper?.StartStepView(step.Id);
        OnStepStarted?.Invoke(step);
    }

    private void Save()
    {
        persistence.Save(state);
        if (!isGameSaveDue)
            SaveGameAfterThisFrame().Forget();
    }

    // Or a crash would leave the tutorial ahead of the world. Not at once: whoever reported may be half-way through changing it.
    private async Task SaveGameAfterThisFrame()
    {
        isGameSaveDue = true;
        await Wait.EndOfFrame(Lifetime);
        isGameSaveDue = false;
        if (GameManager.Current is { GameModel: { IsLoaded: true } model })
            model.SaveGameData();
    }
}
