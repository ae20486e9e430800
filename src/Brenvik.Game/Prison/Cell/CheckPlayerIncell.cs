namespace Brenvik.Game.Prison;

/// <summary>On the triggers that fill the cell and the ground beneath it. They overlap, so the player is inside while in any of them.</summary>
public sealed class CheckPlayerIncell : Component, ITriggerListener
{
    private int volumesEntered;

    public void OnTriggerEnter(Collider other) => Count(other, +1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    private void Count(Collider other, int change)
    {
        if (other.Node.Tag != Tags.Player && other.Node.Parent?.Tag != Tags.Player)
            return;

        volumesEntered += change;
        MapManager.Current?.IsPlayerInCell = volumesEntered > 0;
        TaskManager.Current?.CompleteIfShowing(volumesEntered > 0 ? TaskStepId.ReturnCell : TaskStepId.ExitCell);
    }
}
