namespace Brenvik.Game.UI;

/// <summary>Plays tweeners forward when its toggle is switched on, and backward when it is switched off.</summary>
public sealed class ToggleTween(params Tweener[] tweeners) : Component
{
    protected override void OnCreate() => Node.Require<Toggle>().Changed += isOn => tweeners.FilterNull().ForEach(tweener => tweener.Play(forward: isOn));
}
