/*
 * Stores the tutorial's progress as JSON text under one preferences key. Save copies the live
 * state into a Wrapper of plain lists, and Load turns such a wrapper back into a state through
 * Unwrap. Load returns null for empty or malformed text, and TaskManager then keeps its fresh
 * state.
 */
using System.Text.Json;

namespace Brenvik.Game.Hud.Tutorial;

public sealed class TaskProgressState
{
    /// <summary>Equal to the number of steps once the tutorial is finished.</summary>
    public int CurrentStepIndex { get; set; }

    /// <summary>
    /// Being a set, it refuses a second Add, which is how TaskManager reports a step's completion
    /// once.
    /// </summary>
    public HashSet<TaskStepId> Completed { get; init; } = [];

    /// <summary>
    /// A step without an entry counts as 0.
    /// </summary>
    public Dictionary<TaskStepId, int> ProgressValues { get; } = [];
}

/// <summary>Keeps the tutorial's progress in the preferences, flushed at every change.</summary>
public sealed class PrefsTaskPersistence : ITaskPersistence
{
    public const string Key = "task_progress_v1";

    public bool HasSave() => Preferences.Current.HasKey(Key);

    public TaskProgressState? Load()
    {
        try
        {
            // Empty text gives null here; the parser would throw on it and send it down the path
            // for damaged saves.
            return Preferences.Current.GetString(Key) is { Length: > 0 } text ? Unwrap(JsonFormat.Saved.Read<Wrapper>(text, TaskJson.Default)) : null;
        }
        catch (JsonException exception)
        {
            Log.Warning("Task persistence load failed: " + exception.Message);
            // Returning null lets the tutorial begin afresh instead of failing at creation.
            // Exceptions other than JsonException still reach the caller.
            Preferences.Current.SetAside(Key);
            return null;
        }
    }

    public void Save(TaskProgressState state)
    {
        var wrapper = new Wrapper
        {
            CurrentStepIndex = state.CurrentStepIndex,
            Completed = [.. state.Completed],
            Progresses = [.. state.ProgressValues.Select(static entry => new StepEntry(entry.Key, entry.Value))],
        };
        Preferences.Current.SetString(Key, JsonFormat.Saved.Write(wrapper, TaskJson.Default));
        Preferences.Current.Flush();
    }

    public void Clear() => Preferences.Current.DeleteKey(Key);

    private static TaskProgressState Unwrap(Wrapper wrapper)
    {
        var state = new TaskProgressState { CurrentStepIndex = wrapper.CurrentStepIndex, Completed = [.. wrapper.Completed] };
        // Assigning by index lets a repeated id overwrite the earlier value, where Add would
        // throw.
        foreach (var (id, value) in wrapper.Progresses)
            state.ProgressValues[id] = value;
        return state;
    }

    /// <summary>
    /// The explicit JSON names keep stored text readable if the C# members are renamed.
    /// </summary>
    public sealed record StepEntry([property: JsonPropertyName("id")] TaskStepId Id, [property: JsonPropertyName("value")] int Value);

    public sealed class Wrapper
    {
        [JsonPropertyName("currentStepIndex")]
        public int CurrentStepIndex { get; set; }

        [JsonPropertyName("completed")]
        public List<TaskStepId> Completed { get; set; } = [];

        [JsonPropertyName("progresses")]
        public List<StepEntry> Progresses { get; set; } = [];
    }
}
