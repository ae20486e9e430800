namespace Brenvik.Game.UI;

/// <summary>A popup beside which an ad card may stand, in place of the banner.</summary>
public abstract class NativeAdPopup : PopupBase
{
    /// <summary>Moves aside for the card.</summary>
    public required Widget Board { get; init; }

    protected abstract NativeAdType NativeAdId { get; }

    // The back action ends here too, so the card goes and the banner returns whichever way it closes.
    public override void Hide()
    {
        base.Hide();
        MAXManager.Current?.ShowBanner();
        NativeOverlayAdManager.Current?.HideNativeOverlayAd(NativeAdId);
    }

    /// <summary>Does nothing unless a card is loaded.</summary>
    protected void ShowNativeAd()
    {
        if (NativeOverlayAdManager.Current is not { } cards || !cards.IsAdLoaded(NativeAdId))
            return;

        Board.Pivoted(Align.Left).At(-60, Board.LocalPosition.Y);
        MAXManager.Current?.HideBanner();
        cards.ShowNativeOverlayAd(NativeAdId);
    }
}
