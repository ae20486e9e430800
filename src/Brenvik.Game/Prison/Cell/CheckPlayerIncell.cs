namespace Brenvik.Game.Prison;

/// <summary>On the trigger that fills the cell and the ground beneath it.</summary>
public sealed class CheckPlayerIncell : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Follow(other, isInside: true, TaskStepId.ReturnCell);

    public void OnTriggerExit(Collider other) => Follow(other, isInside: false, TaskStepId.ExitCell);

    private static void Follow(Collider other, bool isInside, TaskStepId step)
    {
        if (other.Node.Tag != Tags.Player && other.Node.Parent?.Tag != Tags.Player)
            return;

        MapManager.Current?.IsPlayerInCell = isInside;
        TaskManager.Current?.CompleteIfShowing(step);
    }
}
