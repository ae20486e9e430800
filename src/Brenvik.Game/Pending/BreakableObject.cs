namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class BreakableObject : Component
{
    public void AddDamge(float damage) { }
}
