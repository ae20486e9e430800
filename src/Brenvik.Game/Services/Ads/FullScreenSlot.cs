namespace Brenvik.Game.Services.Ads;

/// <summary>Keeps one mediated full-screen format loaded, backing off while loads fail, and reports its funnel.</summary>
internal sealed class FullScreenSlot(AdFunnel funnel)
{
    // The wait between failed loads doubles up to 64 seconds.
    private const int MaxDoublings = 6;

    private IAdUnit? unit;
    private int failedLoads;

    public bool IsReady => unit is { IsReady: true };

    /// <param name="hear">Told each notice once the next ad has been asked for, and before the notice is reported.</param>
    public void Start(IAdUnit adUnit, Action<AdEvent, AdInfo> hear)
    {
        unit = adUnit;
        unit.Noticed += (notice, info) =>
        {
            KeepLoaded(notice);
            Log.Guard(() => hear(notice, info));
            if (funnel.Notices.TryGetValue(notice, out var name))
                Report(name);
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

    private static void Report(string eventName) => FirebaseManager.Current?.LogEvent(eventName);

    private void KeepLoaded(AdEvent notice)
    {
        if (notice == AdEvent.Loaded)
            failedLoads = 0;
        else if (notice == AdEvent.LoadFailed)
            LoadLater(1 << Math.Min(++failedLoads, MaxDoublings)).Forget();
        else if (notice is AdEvent.DisplayFailed or AdEvent.Hidden)
            Load();
    }

    private void Load()
    {
        unit?.Load();
        Report(funnel.Load);
    }

    private async Task LoadLater(float seconds)
    {
        await Wait.RealSeconds(seconds);
        Load();
    }
}
