namespace Brenvik.Game.Services.Ads;

// Showing interstitials and rewarded ads, and calling back when they close.
public sealed partial class MAXManager
{
    private Action? onInterstitialDone;
    private (Action? Complete, Action? Fail) onRewardedDone;
    private bool isRewardEarned;
    private bool isAdShown;

    /// <summary>From the revenue notice of a full-screen ad until it closes.</summary>
    public bool IsShowingInterReward { get; private set; }

    private FullScreenSlot Interstitials => field ??= new(Analytics.Interstitial);

    private FullScreenSlot RewardedAds => field ??= new(Analytics.Rewarded);

    private static string? RewardedPlacement => FirebaseManager.PlacementRewardAds switch
    {
        >= PlacementRewardAds.Dynamite and <= PlacementRewardAds.Auction and var placement => placement.ToString(),
        PlacementRewardAds.RewardCash => "reward3d_cash",
        PlacementRewardAds.RewardGem => "reward3d_gem",
        _ => null,
    };

    public bool IsAdsShown() => isAdShown;

    /// <summary>Shows a rewarded ad under a placement, if one is ready. Otherwise nothing happens, and nothing is said.</summary>
    public void OfferRewarded(PlacementRewardAds placement, Action onWatched)
    {
        if (!IsRewardedReady())
            return;

        FirebaseManager.PlacementRewardAds = placement;
        ShowRewardedVideo(onWatched);
    }

    public bool IsRewardedReady() => MAXConfigs.HasRewarded && RewardedAds.IsReady;

    /// <summary>Calls one of the three, or none if the ad fails to display. The reward comes when the ad closes, never before.</summary>
    public void ShowRewardedVideo(Action? onWatchComplete, Action? onWatchFail = null, Action? onRewardedNotReady = null)
    {
        if (MAXConfigs.HasRewarded && RewardedAds.TryShow())
        {
            isRewardEarned = false;
            onRewardedDone = (onWatchComplete, onWatchFail);
        }
        else
        {
            RewardedAds.Refuse(onRewardedNotReady);
        }
    }

    /// <summary>Calls exactly one of the two. The completion also runs if the ad fails to display, since the game waits on it.</summary>
    public void ShowInterstitial(Action? onWatchAdsComplete = null, Action? onInterstitialAdNotReady = null)
    {
        if (MAXConfigs.HasInterstitial && GameManager.Current?.IsReadyToShowIntertisial() == false)
            onInterstitialAdNotReady?.Invoke();
        else if (MAXConfigs.HasInterstitial && Interstitials.TryShow())
            onInterstitialDone = onWatchAdsComplete;
        else
            Interstitials.Refuse(onInterstitialAdNotReady);
    }

    // A caller that throws must not keep the next ad from loading.
    private static void CallBack(Action? done) => Log.Guard(() => done?.Invoke());

    private void OnInterstitial(AdEvent notice, AdInfo info)
    {
        Follow(AdFormat.Interstitial, notice, info, placement: null);
        if (notice is AdEvent.Hidden or AdEvent.DisplayFailed)
        {
            Interstitials.Load();
            var done = onInterstitialDone;
            onInterstitialDone = null;
            CallBack(done);
        }

        Interstitials.Report(notice);
        if (notice == AdEvent.Hidden)
            Log.Info("Interstitial OnHidden");
    }

    private void OnRewarded(AdEvent notice, AdInfo info)
    {
        Follow(AdFormat.Rewarded, notice, info, RewardedPlacement);
        isRewardEarned |= notice == AdEvent.Rewarded;
        if (notice == AdEvent.Hidden)
        {
            var done = isRewardEarned ? onRewardedDone.Complete : onRewardedDone.Fail;
            onRewardedDone = default;
            isRewardEarned = false;
            CallBack(done);
            RewardedAds.Load();
        }

        RewardedAds.Report(notice);
        if (notice == AdEvent.DisplayFailed)
            RewardedAds.Load();
    }

    private void Follow(AdFormat format, AdEvent notice, AdInfo info, string? placement)
    {
        switch (notice)
        {
            case AdEvent.Displayed:
                isAdShown = true;
                SetLastPlayedTimeShowAds();
                break;
            case AdEvent.DisplayFailed or AdEvent.Hidden:
                isAdShown = IsShowingInterReward = false;
                break;
            case AdEvent.RevenuePaid when MAXConfigs.HasTrackRevenue:
                Analytics.OnRevenuePaid(info.AdUnitIdentifier, info, placement);
                IsShowingInterReward = true;
                Log.Info("DoDouble: ShowInterRewardEvent");
                break;
        }

        Node.Get<MAXEvents>()?.Raise(format, notice);
    }
}
