namespace Brenvik.Game.Services.Local;

internal sealed class LocalMediatedAds : IMediatedAds
{
    public string? CountryCode { get; private set; }

    public async Task Initialize(bool verbose)
    {
        await Wait.NextFrame();

        // The code that stands for no country.
        CountryCode = "ZZ";
    }

    public IAdUnit CreateUnit(AdFormat format, string adUnitId) => new HouseAd(format, adUnitId);

    public float GetAdaptiveBannerHeight(float width) => 50;

    public void ShowDebugger() => Log.Info($"Only house ads are served. {ServiceSettings.FileName} decides how they behave.");
}

internal sealed class LocalDirectAds : IDirectAds
{
    public event Action<AppState>? AppStateChanged;

    public async Task<IReadOnlyDictionary<string, bool>?> Initialize(IReadOnlyList<string> testDeviceIds)
    {
        // Only a restore counts as coming back: mere focus would mean an ad for every switch of windows.
        Runtime.Current.Restored += () => ComeToForeground().Forget();
        await Wait.NextFrame();
        return new Dictionary<string, bool> { [HouseAd.Network] = true };
    }

    public IAdUnit CreateUnit(AdFormat format, string adUnitId) => new HouseAd(format, adUnitId);

    private async Task ComeToForeground()
    {
        // Behind a panel the notice would wait for it to close, and put one ad on top of another.
        if (ServicePanel.IsAnyOpen)
            return;

        await Wait.NextFrame();
        AppStateChanged?.Invoke(AppState.Foreground);
    }
}
