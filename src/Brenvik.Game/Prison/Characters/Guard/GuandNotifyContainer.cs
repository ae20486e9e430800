/*
 * Shows how long the guard's present wait still lasts and lets the player lengthen it. The wait
 * state switches the panel on and off and feeds it the remaining seconds each frame, while a
 * change in gems arrives through the observer and picks the icon. Bought time goes back through
 * the guard to that same wait state.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>Counts down to the guard's return, and sells more time: for gems, or for an ad to those who have too few.</summary>
public sealed class GuandNotifyContainer : Component, IObserver
{
    /// <summary>
    /// The second last written, so the label is rewritten only when it changes; -1 matches no
    /// clamped value, so the first update gets through.
    /// </summary>
    private int shownSeconds = -1;

    public required Label Message { get; init; }

    public required Label TxtTime { get; init; }

    public required Button BtnBuyTime { get; init; }

    public required Label TxtTimeBuy { get; init; }

    public required Node IconDollar { get; init; }

    public required Node IconAds { get; init; }

    private static Guard Guard => MapManager.Instance.Guard;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetMessage(string text) => Message.Text = text;

    public void UpdateTime(float seconds)
    {
        BtnBuyTime.Interactable = Guard.IsWaiting;
        // Rounded down and held at 0 or above: 75.9 becomes 75 and reads 01:15.
        var whole = Math.Max(0, Scalar.FloorToInt(seconds));
        if (whole != shownSeconds)
            (shownSeconds, TxtTime.Text) = (whole, $"{whole / 60:00}:{whole % 60:00}");
    }

    public void OnBuyTime()
    {
        if (!Guard.IsWaiting)
            return;

        if (GameManager.Model.TryConsumeDollar(Guard.PriceDollar, ""))
            AddTime();
        else if (MAXManager.Current is { } ads && ads.IsRewardedReady())
            ads.ShowRewardedVideo(AddTime);
    }

    public void UpdateUI()
    {
        IconDollar.Active = GameManager.Model.CurDollar >= Guard.PriceDollar;
        IconAds.Active = !IconDollar.Active;
    }

    public void OnObjectChanged(Observable observable) => UpdateUI();

    protected override void OnCreate() => SetActive(false);

    protected override void OnStart()
    {
        TxtTimeBuy.Text = $"+{Guard.AmountTimeAds}s";
        BtnBuyTime.Handler = OnBuyTime;
        this.Observe(GameManager.Data.Dollar);
        UpdateUI();
    }

    private static void AddTime() => Guard.AddTimeWait(Guard.AmountTimeAds);
}
