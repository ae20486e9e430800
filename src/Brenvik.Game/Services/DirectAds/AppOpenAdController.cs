namespace Brenvik.Game.Services.DirectAds;

/// <summary>The ad that greets the player at start and on coming back to the game.</summary>
public sealed class AppOpenAdController : Component
{
    private const int ShelfLifeHours = 4;
    private const int ShowAttempts = 3;
    private const float SecondsBetweenAttempts = 0.1f;

    private IAdUnit? ad;
    private DateTime expiry;
    private SynchronizationContext? frameLoop;

    public required string AdUnitId { get; init; }

    /// <summary>Seconds that <see cref="TryShowAppOpenAd"/> gives a load under way.</summary>
    public float AOAMaxTimeWait { get; set; } = 3;

    /// <summary>Runs once, when the next ad opens.</summary>
    public Action? EventActionLoadingScreen { get; set; }

    public bool IsLoadingAd { get; private set; }

    public bool IsAdAvailable => ad is { IsReady: true } && Time.LocalNow < expiry;

    public void Init()
    {
        frameLoop = Runtime.Current.FrameLoop;
        Platform.Current.DirectAds.AppStateChanged += OnAppStateChanged;
        Log.Info("[AOA]: Init AOA! => Load AOA");
        LoadAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        if (IsLoadingAd)
            return;

        ad?.Destroy();
        Log.Info("[AOA]: Loading the app open ad.");
        IsLoadingAd = true;
        ad = Platform.Current.DirectAds.CreateUnit(AdFormat.AppOpen, AdUnitId);
        ad.Noticed += OnNotice;
        ad.Load();
    }

    public void ShowAppOpenAd()
    {
        if (ad is not { IsReady: true })
        {
            Log.Warning("[AOA]: App open ad is not ready yet.");
            return;
        }

        Log.Info("[AOA]: Showing app open ad.");
        ad.Show();
    }

    /// <summary>Set once <see cref="AOAMaxTimeWait"/> has run out in <see cref="TryShowAppOpenAd"/>.</summary>
    public bool AOATimeOut { get; private set; }

    /// <summary>Waits a little for an ad and shows it. It does not wait for the ad to close.</summary>
    public async Task TryShowAppOpenAd()
    {
        AOATimeOut = false;
        DelayStopWaitingAOA().Forget();
        await Wait.Until(() => AOATimeOut || !IsLoadingAd, Lifetime);
        await ProcessShowAppOpenAd();
    }

    public async Task DelayStopWaitingAOA()
    {
        await Wait.Seconds(MathF.Round(AOAMaxTimeWait * 1000) / 1000, Lifetime);
        AOATimeOut = true;
    }

    /// <summary>A few tries, each loading afresh when no ad is there to show.</summary>
    public async Task ProcessShowAppOpenAd()
    {
        for (var attempt = 0; attempt < ShowAttempts; attempt++)
        {
            if (IsAdAvailable)
            {
                ShowAppOpenAd();
                return;
            }

            LoadAppOpenAd();
            await Wait.Seconds(SecondsBetweenAttempts, Lifetime);
        }
    }

    public void InvokeEventShowOpenAd()
    {
        Log.Info("[AOA]: InvokeEventShowOpenAd!");
        EventActionLoadingScreen?.Invoke();
        EventActionLoadingScreen = null;
    }

    protected override void OnDestroy() => Platform.Current.DirectAds.AppStateChanged -= OnAppStateChanged;

    // The network may tell of it from a thread of its own, where nothing of the game may be touched, not even the log:
    // it is handled in the frame loop, a frame later.
    private void OnAppStateChanged(AppState state) => frameLoop?.Post(_ => HandleAppState(state), null);

    private void HandleAppState(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        var mediated = MAXManager.Current;
        if (state != AppState.Foreground || mediated is { IsShowingInterReward: true } || GameManager.Current is not { } hub)
            return;

        if (!hub.InterOpenApp && IsAdAvailable)
            ShowAppOpenAd();
        else if (hub.InterOpenApp && mediated?.IsInterstitialOpenAppReady() == true)
            mediated.ShowInterstitial();
    }

    private void OnNotice(AdEvent notice, AdInfo info)
    {
        switch (notice)
        {
            case AdEvent.Loaded:
                IsLoadingAd = false;
                expiry = Time.LocalNow.AddHours(ShelfLifeHours);
                Log.Info("[AOA]: App open ad loaded with response : " + info.NetworkName);
                break;
            case AdEvent.LoadFailed:
                IsLoadingAd = false;
                Log.Warning("[AOA]: app open ad failed to load an ad with error : " + info.Error);
                break;
            case AdEvent.Displayed:
                Log.Info("[AOA]: App open ad full screen content opened.");
                Log.Info("[AOA]: App open ad recorded an impression.");
                InvokeEventShowOpenAd();
                break;
            case AdEvent.RevenuePaid:
                Log.Info($"[AOA]: App open ad paid {info.Micros} {info.Currency}.");
                GoogleAdService.Current?.OnRevenuePaidAOA(info);
                break;
            case AdEvent.Clicked:
                Log.Info("[AOA]: App open ad was clicked.");
                break;
            case AdEvent.Hidden:
                Log.Info("[AOA]: App open ad full screen content closed.");
                LoadAppOpenAd();
                break;
            case AdEvent.DisplayFailed:
                Log.Warning("[AOA]: App open ad failed to open full screen content with error : " + info.Error);
                LoadAppOpenAd();
                break;
        }
    }
}
