namespace Brenvik.Game.Digging.Interaction;

/// <summary>A trigger volume that tells the player when they come near.</summary>
public sealed class InteractionDetector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => InteractorOf(other)?.ToggleInteract(true);

    public void OnTriggerExit(Collider other) => InteractorOf(other)?.ToggleInteract(false);

    private static IInteractor? InteractorOf(Collider other) => other.Node.Tag == Tags.Player ? other.Node.Get<IInteractor>() : null;
}
