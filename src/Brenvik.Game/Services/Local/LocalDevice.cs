namespace Brenvik.Game.Services.Local;

/// <summary>A desktop. It counts as online whatever its network does, since the local services need none.</summary>
internal sealed class LocalDevice : IDevice
{
    private const string IdKey = "LocalDeviceId";

    public bool IsOnline => !ServiceSettings.Current.Offline;

    /// <summary>Random, so that it says nothing about the machine, and made once for each install.</summary>
    public string Id
    {
        get
        {
            if (!Preferences.Current.HasKey(IdKey))
                Preferences.Current.SetString(IdKey, Identity.New().ToString("N"));
            return Preferences.Current.GetString(IdKey);
        }
    }

    public string Version => HistoryVersion.Installed;

    public string PackageId => "game.brenvik";

    public float Dpi => 160;

    public float Scale => 1;

    public bool IsTablet => false;

    public bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opening \"{link}\": it is no web address.");
            return false;
        }

        Runtime.Current.Options.OpenLink?.Invoke(address);
        return true;
    }

    // A desktop has no motor.
    public void Vibrate(float seconds) { }
}

internal sealed class LocalStoreReview : IStoreReview
{
    public async Task<bool> Request()
    {
        await Wait.NextFrame();
        return true;
    }

    public Task Launch()
    {
        Log.Info("A store review would open here.");
        return Wait.NextFrame();
    }
}
