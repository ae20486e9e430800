namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class TaskLevelViewHelper : Component
{
    public void HideArrow() { }

    public void StartStepView(TaskStepId id) { }
}
