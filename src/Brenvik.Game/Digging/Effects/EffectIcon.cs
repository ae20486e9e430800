using System.Globalization;

namespace Brenvik.Game.Digging.Effects;

/// <summary>A running effect on the HUD: its picture, the share of it that is left, and its last seconds.</summary>
public sealed class EffectIcon : Component
{
    private const float CountDownFrom = 5;

    private float duration;

    public required Image Icon { get; init; }

    public required Image DurationSlider { get; init; }

    public required Label CountDownText { get; init; }

    public void Init(IEffectConfig config) => (Icon.Sprite, duration) = (config.Icon.Value, config.Duration);

    public void UpdateDuration(float tick)
    {
        DurationSlider.Fill = Scalar.Clamp01(tick / duration);
        CountDownText.Text = tick > CountDownFrom ? "" : MathF.Max(tick, 0).ToString("0.0", CultureInfo.InvariantCulture);
    }

    public void Dispel()
    {
        Node.Despawn();
        UIEffectManager.Current?.UpdateEffectIcons();
    }
}
