/*
 * Sets the contracts around TaskManager for the panel, the stored progress and the step events. A
 * played step gets ShowStep, then UpdateProgress as counts arrive, then CompleteStep; CompleteAll
 * comes when no step is left.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The task panel.</summary>
public interface ITaskUI
{
    /// <summary>
    /// A max of 0 or less means the step is not counted.
    /// </summary>
    void ShowStep(TaskStepDefinition def, int current, int max);

    void UpdateProgress(TaskStepDefinition def, int current, int max);

    void CompleteStep(TaskStepDefinition def);

    void CompleteAll();
}

public interface ITaskPersistence
{
    bool HasSave();

    TaskProgressState? Load();

    void Save(TaskProgressState state);

    void Clear();
}

public interface ITaskAnalytics
{
    void TrackStepStarted(string eventName, TaskStepId id);

    void TrackStepCompleted(string eventName, TaskStepId id);
}

/// <summary>Reports nothing, which is what the game ships with.</summary>
public sealed class NullTaskAnalytics : ITaskAnalytics
{
    public void TrackStepStarted(string eventName, TaskStepId id) { }

    public void TrackStepCompleted(string eventName, TaskStepId id) { }
}
