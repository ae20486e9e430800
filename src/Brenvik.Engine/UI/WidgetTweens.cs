using Brenvik.Engine.Tweening;

namespace Brenvik.Engine.UI;

/// <summary>Tweens of what widgets have beyond a placement, owned by the widget.</summary>
public static class WidgetTweens
{
    /// <summary>Fades the widget with its children.</summary>
    public static Tween TweenAlpha(this Widget widget, float to, float seconds) =>
        Tween.From(widget, () => widget.Alpha, seconds, (from, t) => widget.Alpha = Scalar.Lerp(from, to, t));

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.From(graphic, () => graphic.Color, seconds, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.From(slider, () => slider.Value, seconds, (from, t) => slider.Value = float.Lerp(from, to, t));
}
