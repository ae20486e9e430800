namespace Brenvik.Game.Hud;

/// <summary>The battery's bar. When it runs low it changes colour and becomes a way to a refill.</summary>
public sealed class BatteryGauge
{
    private const float LowShare = 0.3f;

    // Below this the bar's rounded fill would be narrower than its own ends, so it stays put until the battery is flat.
    private const float SmallestShare = 0.058f;

    public required Slider Bar { get; init; }

    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public required Button IconButton { get; init; }

    public required Widget AddIcon { get; init; }

    public required (Sprite Icon, Color Fill) NormalLook { get; init; }

    public required (Sprite Icon, Color Fill) LowLook { get; init; }

    public void Show(float battery, float capacity)
    {
        Text.Text = $"{(int)battery}/{capacity}";
        Bar.Max = capacity;
        if (battery / capacity is > SmallestShare or <= 0)
        {
            Bar.KillTweens();
            Bar.TweenValue(battery, 0.5f);
        }

        var isLow = battery < capacity * LowShare && !Scalar.Approximately(battery, capacity * LowShare);
        (IconButton.Sprite, Bar.Bar!.Color) = isLow ? LowLook : NormalLook;
        Button.Interactable = IconButton.Interactable = AddIcon.Active = isLow;
    }
}
