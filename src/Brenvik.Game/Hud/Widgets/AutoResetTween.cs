namespace Brenvik.Game.Hud;

/// <summary>Plays a tween while its widget is shown, and puts the widget back as it was when it is hidden.</summary>
public sealed class AutoResetTween(Func<Widget, Tween> play) : Component
{
    private Tween? tween;

    protected override void OnEnable() => tween = play((Widget)Node);

    protected override void OnDisable() => tween?.Rewind();
}
