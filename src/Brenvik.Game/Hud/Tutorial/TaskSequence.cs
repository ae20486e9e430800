namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The tutorial's steps in the order of play. Stored progress is an index into them, so a shipped list must keep its order.</summary>
public sealed class TaskSequence
{
    public const string Path = "Configs/TaskSequence";

    public List<TaskStepDefinition> Steps { get; set; } = [];

    public static TaskSequence Load() => Resources.Require<TaskSequence>(Path);

    public TaskStepDefinition? Get(TaskStepId id) => Steps.Find(step => step.Id == id);

    public int IndexOf(TaskStepId id) => Steps.FindIndex(step => step.Id == id);
}

public sealed class TaskStepDefinition
{
    public TaskStepId Id { get; set; }

    /// <summary>The line on the task panel.</summary>
    public string DisplayText { get; set; } = "";

    /// <summary>Skipped, unless the manager is told to play such steps.</summary>
    public bool Optional { get; set; }

    public string EventName { get; set; } = "";

    /// <summary>Above 0 the step is counted up to this; otherwise its first report completes it.</summary>
    public int ProgressMax { get; set; }

    public bool AutoCompleteOnProgressFull { get; set; } = true;
}

[JsonSerializable(typeof(TaskSequence))]
[JsonSerializable(typeof(TutorialConfig))]
[JsonSerializable(typeof(SubTutJetpackConfig))]
[JsonSerializable(typeof(PrefsTaskPersistence.Wrapper))]
public sealed partial class TaskJson : JsonSerializerContext;
