namespace Brenvik.Game.Services.Ads;

/// <summary>Loads and shows one mediated full-screen format, backing off while loads fail, and reports its funnel.</summary>
internal sealed class FullScreenSlot(AdFunnel funnel)
{
    // The wait between failed loads doubles up to 64 seconds.
    private const int MaxDoublings = 6;

    private IAdUnit? unit;
    private int failedLoads;

    public bool IsReady => unit is { IsReady: true };

    /// <param name="hear">Reports each notice, and loads the next ad after a showing: the formats do these in different orders.</param>
    public void Start(IAdUnit adUnit, Action<AdEvent, AdInfo> hear)
    {
        unit = adUnit;
        unit.Noticed += (notice, info) =>
        {
            if (notice == AdEvent.Loaded)
                failedLoads = 0;
            else if (notice == AdEvent.LoadFailed)
                LoadLater(1 << Math.Min(++failedLoads, MaxDoublings)).Forget();
            hear(notice, info);
        };
        Load();
    }

    /// <summary>Shows the ad if there is one. The caller reports the failure, with <see cref="Refuse"/>.</summary>
    public bool TryShow()
    {
        Report(funnel.Show);
        if (unit is not { IsReady: true })
            return false;

        unit.Show();
        Report(funnel.ShowReady);
        return true;
    }

    public void Refuse(Action? onNotReady)
    {
        onNotReady?.Invoke();
        Report(funnel.ShowNotReady);
    }

    public void Load()
    {
        unit?.Load();
        Report(funnel.Load);
    }

    public void Report(AdEvent notice)
    {
        if (funnel.Notices.TryGetValue(notice, out var name))
            Report(name);
    }

    private static void Report(string eventName) => FirebaseManager.Current?.LogEvent(eventName);

    private async Task LoadLater(float seconds)
    {
        await Wait.RealSeconds(seconds);
        Load();
    }
}
