namespace Brenvik.Game.UI;

/// <summary>A tween that stays on its node, to be played either way from wherever it stands.</summary>
public abstract class Tweener : Component
{
    private float factor;

    public float Duration { get; set; } = 1;

    public void Play(bool forward)
    {
        Tween.KillAll(this);
        var end = forward ? 1 : 0;
        Tween.Value(this, factor, end, Duration * MathF.Abs(end - factor), Sample).Eased(Ease.Linear).Unscaled();
    }

    /// <summary>Shows the point that lies a share of the way from the start to the end.</summary>
    public void Sample(float share) => Show(factor = share);

    protected abstract void Show(float share);
}
