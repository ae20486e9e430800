namespace Brenvik.Game.Hud.Tutorial;

/// <summary>Points the current step out in the world, and completes the steps that are done by using one thing.</summary>
public sealed class TaskLevelViewHelper : Component
{
    private TaskStepLevelView? current;

    public required Node ArrowIndicator { get; init; }

    public required Widget MessagePanel { get; init; }

    public required Label MessageTutText { get; init; }

    public required IReadOnlyList<TaskStepLevelView> StepLevelViews { get; init; }

    public void StartStepView(TaskStepId stepId)
    {
        if (StepLevelViews.FirstOrDefault(candidate => candidate.StepId == stepId) is not { } view)
        {
            Log.Info($"No level view found for step {stepId}");
            return;
        }

        HideArrow();
        current = view;
        if (view.FocusCameraTarget is { } focus)
            GameManager.Instance.FirstPersonController.LookTarget(focus.Position, null);

        ArrowIndicator.Active = view.ArrowIndicatorTarget is not null;
        ArrowIndicator.Position = view.ArrowIndicatorTarget?.Position ?? Vector3.Zero;
        (MessagePanel.Active, MessageTutText.Text) = (view.MessageTutText is not null, view.MessageTutText.OrEmpty());
        DrawGuideLineController.Instance.SetTargetObject(view.GuideLineTarget?.Target, view.GuideLineTarget?.Offset ?? Vector3.Zero);
        view.InteractableItemForComplete?.OnInteractSuccess += OnInteractableSuccess;
    }

    /// <summary>Takes down all of the current guidance.</summary>
    public void HideArrow()
    {
        ArrowIndicator.Active = MessagePanel.Active = false;
        current?.InteractableItemForComplete?.HideOutline();
        current?.InteractableItemForComplete?.OnInteractSuccess -= OnInteractableSuccess;
        current = null;
    }

    protected override void OnStart() => HideArrow();

    // Looking away from a thing switches its outline off, but the thing to use must stay marked.
    protected override void OnLateUpdate() => current?.InteractableItemForComplete?.ShowOutline();

    private void OnInteractableSuccess(InteractableItem used)
    {
        if (current is { } view)
            TaskManager.Instance.CompleteStep(view.StepId);
    }
}
