namespace Brenvik.Game.Digging.Gadgets;

/// <summary>The fuse of one thrown charge.</summary>
public sealed class DynamiteCollider : Component
{
    /// <summary>Lights it: <paramref name="onExplode"/> gets the charge after <paramref name="duration"/> seconds.</summary>
    public void Init(Action<Node> onExplode, float duration) => Tween.Call(this, duration, () => onExplode(Node));
}
