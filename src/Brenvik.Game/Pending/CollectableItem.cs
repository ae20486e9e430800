namespace Brenvik.Game;

// TODO: replace with the real class.
public class CollectableItem : Component
{
    public Node? Model => null;
    public void Init() { }
}
