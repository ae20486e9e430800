namespace Brenvik.Game;

// TODO: replace with the real class.
public class PopupRewardAds : PopupBase
{
    public static void Create(Action? onNormal, Action? onAds, string rewardAdsType) { }
}
