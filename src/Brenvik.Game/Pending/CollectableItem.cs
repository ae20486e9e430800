/*
 * Refuses every interactor and has no model; the one value it stores itself is its type, which
 * starts as DefaultTerrain, the first enum member.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class CollectableItem : Component, IInteractable
{
    public Node? Model => null;
    public CollectableItemType CollectableItemType { get; set; }
    public void Init() { }
    public bool CanInteract(IInteractor interactor) => false;
    public void OnInteract() { }
    public void OnVisible() { }
    public void OnInvisible() { }
}

public enum CollectableItemType { DefaultTerrain, FilledRoom, BreakingRoom }
