namespace Brenvik.Game.Digging.Interaction;

/// <summary>Something in the world that the player can use. It is found on a collider's node or above it.</summary>
public interface IInteractable
{
    bool CanInteract(IInteractor interactor);

    void OnInteract();

    /// <summary>Called every frame while it is in the crosshair.</summary>
    void OnVisible();

    /// <summary>Called once when it no longer is.</summary>
    void OnInvisible();
}

/// <summary>Marks what <see cref="TouchController.CheckRaycastObject"/> may use.</summary>
public interface ITappable;
