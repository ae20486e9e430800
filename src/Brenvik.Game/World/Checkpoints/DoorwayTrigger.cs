namespace Brenvik.Game.World.Checkpoints;

/// <summary>A trigger across the cell's door, facing outward. Leaving is the moment at which a checkpoint is offered.</summary>
public sealed class DoorwayTrigger : Component, ITriggerListener
{
    public event Action? OnPlayerEnterHouse;

    public event Action? OnPlayerExitHouse;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;

        if (Vector3.Dot(other.Node.Position - Node.Position, Node.Forward) > 0)
        {
            OnPlayerEnterHouse?.Invoke();
            return;
        }

        OnPlayerExitHouse?.Invoke();
        GameManager.Instance.CheckShowAutoSavePopup();
    }

    public void OnTriggerExit(Collider other) { }
}
