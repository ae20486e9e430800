namespace Brenvik.Game.UI;

/// <summary>Plays a tween each time its node is shown, and stops it when the node is hidden.</summary>
public sealed class PlayOnShow(Func<Widget, Tween> play) : Component
{
    private Tween? tween;

    /// <summary>For an effect that is over when its tween is.</summary>
    public bool HidesWhenDone { get; init; }

    protected override void OnEnable() => tween = play((Widget)Node).OnComplete(() => Node.Active &= !HidesWhenDone);

    protected override void OnDisable() => tween?.Kill();
}
