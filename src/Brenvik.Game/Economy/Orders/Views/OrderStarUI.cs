namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>The stars earned, on a bar with a reward at each threshold. Only stars that arrive while it exists pay one.</summary>
public sealed class OrderStarUI : Component, IObserver
{
    private const float FillSeconds = 0.3f;
    private const float PulseSeconds = 0.3f;

    private readonly Dictionary<StarThreshold, Widget> cacheRewards = [];

    public required Slider Slider { get; init; }

    /// <summary>A marker, which carries a <see cref="RewardItem"/>.</summary>
    public required Template StarRewardTemplate { get; init; }

    /// <summary>As wide as the bar.</summary>
    public required Widget RewardHolder { get; init; }

    public required Label StarCountText { get; init; }

    private static OrderStarConfig Config => OrderManager.Instance.StarConfig;

    private static Resource Stars => GameManager.Data.OrderStar;

    public void Init()
    {
        Slider.KillTweens();
        (Slider.Max, Slider.Value) = (Config.MaxStar, Stars.Value);
        SpreadReward();
        UpdateText();
        Pulse(OrderManager.Instance.TryClaimFullBar(2 * PulseSeconds), after: 0);
    }

    public void OnObjectChanged(Observable observable)
    {
        Slider.TweenValue(Stars.Value, FillSeconds);
        UpdateText();
        Pulse(OrderManager.Instance.TryClaimStarReward(FillSeconds + 2 * PulseSeconds), after: FillSeconds);
    }

    protected override void OnCreate() => this.Observe(Stars);

    private void SpreadReward()
    {
        cacheRewards.Clear();
        RewardHolder.DestroyChildren();
        foreach (var threshold in Config.Stars)
        {
            var marker = cacheRewards[threshold] = (Widget)StarRewardTemplate.Instantiate(RewardHolder);
            marker.Anchored(new Vector2((float)threshold.StarCount / Config.MaxStar, 0.5f)).Pivoted(Align.Centre);
            marker.Require<RewardItem>().Init(threshold.Reward);
        }
    }

    private void Pulse(StarThreshold? reached, float after)
    {
        if (reached is not null && cacheRewards.TryGetValue(reached, out var marker))
            marker.TweenScale(1.2f, PulseSeconds).After(after).Looping(2, yoyo: true);
    }

    // Stars beyond the top wait only for the bar to start anew.
    private void UpdateText() => StarCountText.Text = $"{MathF.Min(Stars.Value, Config.MaxStar)}/{Config.MaxStar}";
}
