/*
 * Keeps overlay ads ready per popup, in a dictionary from slot to unit. Init opens the gate and
 * fills the slots, and OnUpdate repeats the filling at intervals, which also replaces units that
 * failed. Loading always destroys the slot's former unit before it creates the next. A popup calls
 * ShowNativeOverlayAd to style and show a loaded unit, then HideNativeOverlayAd, which hides it
 * and requests a new one.
 */
namespace Brenvik.Game.Services.DirectAds;

/// <summary>The popups that have room for an ad beside them.</summary>
public enum NativeAdType
{
    None,
    PopupGuardBuyItem,
    PopupFlipCard,
    PopupSetting,
    PopupLoadingScreen,
}

/// <param name="Size">In dp. A 0 in either part draws the large template, at the network's own size.</param>
public sealed record NativeOverlayAdConfig(NativeAdType Id, string AdUnitId, MediaAspectRatio MediaAspectRatio, AdPosition Position, Vector2 Size);

/// <summary>Keeps one ad loaded for each popup that shows one. An ad is shown once: hiding it fetches the next.</summary>
public sealed class NativeOverlayAdManager : Singleton<NativeOverlayAdManager>
{
    /// <summary>
    /// In scaled game time, so it stretches or shrinks with the speed of the game. After Init at
    /// 10, the next round comes in the first frame at 130 or later.
    /// </summary>
    private const float LoadInterval = 120;

    // Those still loading as well as those loaded.
    private readonly Dictionary<NativeAdType, IAdUnit> ads = [];
    private float lastLoadTime;
    private bool isStarted;

    public required IReadOnlyList<NativeOverlayAdConfig> AdConfigs { get; init; }

    /// <summary>Begins loading. Nothing is asked for before the network has started, or without consent.</summary>
    public void Init()
    {
        isStarted = true;
        FillEmptySlots();
    }

    /// <summary>
    /// False for an empty slot, for a unit still loading and for one whose load failed.
    /// </summary>
    public bool IsAdLoaded(NativeAdType slot) => ads.GetValueOrDefault(slot) is { IsReady: true };

    public bool IsAdVisible(NativeAdType slot) => IsAdLoaded(slot);

    /// <summary>
    /// A unit still loading counts as not loaded here, so it is destroyed and requested anew.
    /// </summary>
    public void UpdateNativeOverlayAd(NativeAdType slot)
    {
        if (IsAdLoaded(slot))
            return;

        Log.Info($"[NATIVE_OVERLAY] Ad for {slot} not found, loading new ad");
        LoadNativeOverlayAd(slot);
    }

    /// <summary>
    /// The callback gets false at once when the load is refused; otherwise it waits for the unit's
    /// Loaded or LoadFailed notice.
    /// </summary>
    public void LoadNativeOverlayAd(NativeAdType slot, Action<bool>? onComplete = null)
    {
        var config = ConfigOf(slot);
        if (config is null)
            Log.Error($"[NATIVE_OVERLAY] Config not found for id: {slot}");
        // Checked before the old unit is destroyed, so a refused load leaves the slot as it was.
        // Consent is read afresh each time, so a later round succeeds once it has been given.
        if (config is null || !isStarted || !Platform.Current.Consent.CanRequestAds)
        {
            onComplete?.Invoke(false);
            return;
        }

        DestroyNativeOverlayAd(slot);
        Log.Info($"[NATIVE_OVERLAY] Loading native overlay ad for id: {slot}");
        // Stored before it has loaded, so that DestroyNativeOverlayAd can also reach a unit under
        // way.
        var ad = ads[slot] = Platform.Current.DirectAds.CreateUnit(AdFormat.Overlay, config.AdUnitId);
        ad.NativeOptions = new(AdChoicesPlacement.TopLeft, config.MediaAspectRatio);
        ad.Noticed += (notice, info) => OnNotice(slot, notice, info, onComplete);
        ad.Load();
    }

    /// <summary>Null when the slot has no ad.</summary>
    public IAdUnit? ShowNativeOverlayAd(NativeAdType slot)
    {
        Log.Info("[NATIVE_OVERLAY] Showing native");
        Log.Info($"[NATIVE_OVERLAY] Start Render native overlay ad for id: {slot}");
        if (!IsAdLoaded(slot))
        {
            Log.Info($"[NATIVE_OVERLAY] No loaded ad found for id: {slot}");
            return null;
        }

        // The config cannot be missing here: a unit enters the dictionary only through
        // LoadNativeOverlayAd, which needs one.
        var (ad, config) = (ads[slot], ConfigOf(slot)!);
        // Both parts must be set: 300 by 200 gives the medium template at that size, while 300 by
        // 0 gives the large one and the 300 is ignored.
        var isSized = config.Size is { X: not 0, Y: not 0 };
        ad.Template = isSized ? NativeTemplate.Medium : NativeTemplate.Large;
        Log.Info($"[NATIVE_OVERLAY] Showing native overlay ad for id: {slot}");
        ad.Frame = new(config.Position, isSized ? config.Size : default);
        ad.Show();
        return ad;
    }

    public void HideNativeOverlayAd(NativeAdType slot)
    {
        // A unit still loading is left alone, so closing a popup early does not restart its
        // request.
        if (!IsAdLoaded(slot))
            return;

        Log.Info($"[NATIVE_OVERLAY] Hiding native overlay ad for id: {slot}");
        ads[slot].Hide();
        // Goes through the normal load, which destroys the unit just hidden. If the load is
        // refused, the hidden unit stays in its slot.
        LoadNativeOverlayAd(slot);
    }

    public void DestroyNativeOverlayAd(NativeAdType slot)
    {
        if (!ads.Remove(slot, out var ad))
            return;

        Log.Info($"[NATIVE_OVERLAY] Destroying native overlay ad for id: {slot}");
        ad.Destroy();
    }

    protected override void OnUpdate()
    {
        if (isStarted && Time.Scaled - lastLoadTime >= LoadInterval)
            FillEmptySlots();
    }

    protected override void OnDestroy()
    {
        // Loops over a copy of the keys, because each call removes its slot from the dictionary.
        foreach (var slot in ads.Keys.ToList())
            DestroyNativeOverlayAd(slot);
        base.OnDestroy();
    }

    private static void OnNotice(NativeAdType slot, AdEvent notice, AdInfo info, Action<bool>? onComplete)
    {
        switch (notice)
        {
            case AdEvent.Loaded:
                Log.Info($"[NATIVE_OVERLAY] Successfully loaded ad for {slot}");
                onComplete?.Invoke(true);
                break;
            // The failed unit stays in its slot but is not ready, so the next round of
            // FillEmptySlots replaces it. There is no quicker retry of its own.
            case AdEvent.LoadFailed:
                Log.Warning($"[NATIVE_OVERLAY] Failed to load ad for {slot}: {info.Error}");
                onComplete?.Invoke(false);
                break;
            case AdEvent.Displayed:
                Log.Info("[NATIVE_OVERLAY]: Native overlay ad recorded an impression.");
                break;
            case AdEvent.RevenuePaid:
                Log.Info($"[NATIVE_OVERLAY]: Native overlay ad paid {info.Micros} {info.Currency}.");
                GoogleAdService.Current?.OnRevenuePaidNativeOverlayAds(info);
                break;
            case AdEvent.Clicked:
                Log.Info("[NATIVE_OVERLAY]: Native overlay ad was clicked.");
                break;
        }
    }

    // A later entry for a slot replaces an earlier one.
    private NativeOverlayAdConfig? ConfigOf(NativeAdType slot) => AdConfigs.LastOrDefault(config => config.Id == slot);

    private void FillEmptySlots()
    {
        // Noted even if every load is then refused, so that without consent the slots are tried
        // once per interval and not in every frame.
        lastLoadTime = Time.Scaled;
        foreach (var config in AdConfigs)
            UpdateNativeOverlayAd(config.Id);
    }
}
