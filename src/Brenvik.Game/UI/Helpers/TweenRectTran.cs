/*
 * Interpolates a widget's size between From and To, with Tweener driving Show. Begin reuses the
 * tweener already on the widget, if there is one, and starts from the present size.
 */
namespace Brenvik.Game.UI;

/// <summary>Tweens the size of its widget.</summary>
public sealed class TweenRectTran : Tweener
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public Vector2 Value
    {
        get => ((Widget)Node).Size;
        set => ((Widget)Node).Size = value;
    }

    public static TweenRectTran Begin(Widget widget, float duration, Vector2 size)
    {
        var tweener = widget.GetOrAdd<TweenRectTran>();
        (tweener.From, tweener.To, tweener.Duration) = (tweener.Value, size, duration);
        // A reused tweener may still stand at 1, which would leave Play no distance to cover.
        // Without a duration the size jumps to To.
        tweener.Sample(duration > 0 ? 0 : 1);
        tweener.Play(forward: true);
        return tweener;
    }

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    public void SetCurrentValueToStart() => Value = From;

    public void SetCurrentValueToEnd() => Value = To;

    protected override void Show(float share) => Value = Vector2.Lerp(From, To, share);
}
