namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class ResEffectSystem : Singleton<ResEffectSystem>
{
    public void StartEffect(byte count, Node? targetRect, ResourceType resourceType, Action? callBackFinish) { }
}
