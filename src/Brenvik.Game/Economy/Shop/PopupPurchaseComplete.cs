/*
 * Confirms a purchase with an icon and an amount such as "+5", then closes itself. Create opens
 * the popup, fills it and brings it to the top; OnEnable starts a fade and a rise side by side,
 * and the end of the rise closes the popup.
 */
namespace Brenvik.Game.Economy;

/// <summary>What was just bought, floating up over the shop and fading away.</summary>
public sealed class PopupPurchaseComplete : PopupBase
{
    private const float MoveDistance = 50;
    private const float Duration = 1;
    private const float FadeSeconds = 0.3f;

    /// <summary>Holds the icon and the quantity.</summary>
    public required Widget Content { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label QuantityText { get; init; }

    public static PopupPurchaseComplete Create(Sprite? icon, int quantity)
    {
        var popup = PopupManager.Open<PopupPurchaseComplete>();
        (popup.RewardIcon.Sprite, popup.QuantityText.Text) = (icon, $"+{quantity}");
        popup.MakePopupToTop();
        return popup;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The fade waits 1 - 0.3 = 0.7 seconds, so it ends together with the rise. Both run
        // unscaled because the shop sets the time scale to 0, which would hold scaled tweens
        // still.
        Content.TweenAlpha(0, FadeSeconds).After(Duration - FadeSeconds).Unscaled();
        Content.TweenLocalY(MoveDistance, Duration).Unscaled().OnComplete(OnCloseBtnClick);
    }
}
