/*
 * Starts a three-second countdown whenever it is enabled, then swaps the countdown button for the
 * resolve button, which purges the debris, opens a guide and closes this popup.
 */
namespace Brenvik.Game.Hud;

/// <summary>Tells of floating debris, and offers to clear it once there has been time to read.</summary>
public sealed class PopupNotify : PopupBase
{
    private const int CountDownTime = 3;

    public required Button ResolveButton { get; init; }

    public required Button CountDownButton { get; init; }

    /// <summary>
    /// The value falls linearly from the given seconds to 0 over that same time, so one unit lasts
    /// one second. It is rounded to the nearest whole number: 2.6 left reads "3s" and 2.4 reads
    /// "2s".
    /// </summary>
    public void CountDown(int seconds) =>
        Tween.Value(this, seconds, 0, seconds, left => CountDownButton.Label!.Text = $"{Scalar.RoundToInt(left)}s")
            .Eased(Ease.Linear)
            .OnComplete(() => (CountDownButton.Active, ResolveButton.Active) = (false, true));

    public void OnClickResolve()
    {
        GameManager.Instance.PlayerTerravoxController.PurgeAllDebris();
        PopupManager.Open<PopupGuideResolve>();
        OnBackBtnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CountDown(CountDownTime);
        ResolveButton.Handler = OnClickResolve;
    }
}
