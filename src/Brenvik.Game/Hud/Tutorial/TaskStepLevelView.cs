namespace Brenvik.Game.Hud.Tutorial;

/// <summary>A point of the world, given by a node and an offset from it.</summary>
public readonly record struct Landmark(Node Target, Vector3 Offset = default)
{
    public Vector3 Position => Target.Position + Offset;
}

/// <summary>How one step is pointed out in the world. Every part is optional.</summary>
public sealed record TaskStepLevelView(TaskStepId StepId)
{
    /// <summary>Outlined; using it completes the step.</summary>
    public InteractableItem? InteractableItemForComplete { get; init; }

    public Landmark? FocusCameraTarget { get; init; }

    public Landmark? ArrowIndicatorTarget { get; init; }

    public Landmark? GuideLineTarget { get; init; }

    public string? MessageTutText { get; init; }
}
