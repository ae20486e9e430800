namespace Brenvik.Game.Digging.Interaction;

/// <summary>The one who uses things.</summary>
public interface IInteractor
{
    /// <summary>In metres.</summary>
    float InteractRange { get; }

    Vector3 Position { get; }

    void Interact();

    void ToggleInteract(bool active);

    bool InInteractRange(Vector3 position);
}
