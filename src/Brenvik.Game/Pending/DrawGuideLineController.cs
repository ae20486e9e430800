namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class DrawGuideLineController : Singleton<DrawGuideLineController>
{
    public void SetTargetObject(Node? target, Vector3 offset) { }
}
