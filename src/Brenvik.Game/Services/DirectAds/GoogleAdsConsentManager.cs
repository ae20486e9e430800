namespace Brenvik.Game.Services.DirectAds;

/// <summary>Gathers consent to ads as soon as the game starts. The platform keeps the answer; a failure is only logged.</summary>
public sealed class GoogleAdsConsentManager : Component
{
    private bool isInitConsent;

    /// <summary>The consent step has ended, whatever came of it: there is nothing more to wait for.</summary>
    public bool IsFinished { get; private set; }

    public bool IsCanRequestAds => Consent.CanRequestAds;

    private static IConsent Consent => Platform.Current.Consent;

    public bool IsShowButtonPrivacy() => Consent.PrivacyOptions == PrivacyOptionsRequirementStatus.Required;

    /// <summary>Only the first call does anything.</summary>
    public void StartConsent(Action? callback)
    {
        if (isInitConsent)
            return;

        isInitConsent = true;
        Gather(callback).Forget();
    }

    public void OpenPrivacyOptions() =>
        ShowPrivacyOptionsForm(static error => Log.Warning("Error showing privacy options form with error: " + error)).Forget();

    public async Task ShowPrivacyOptionsForm(Action<string> onError)
    {
        Log.Info("Showing privacy options form.");
        if (await Consent.ShowPrivacyOptionsForm() is { } error)
            onError(error);
        LogStatus();

        Log.Info("[Consent]: ConsentInformation Update -> " + await Consent.Update(new ConsentRequest()));
        LogStatus();
    }

    protected override void OnStart() => StartConsent(null);

    private static void LogStatus()
    {
        Log.Info($"[Consent]: CanRequestAds -> {Consent.CanRequestAds}");
        Log.Info($"[Consent]: ConsentStatus -> {Consent.Status}");
        Log.Info($"[Consent]: PrivacyOptionsRequirementStatus -> {Consent.PrivacyOptions}");
    }

    private async Task Gather(Action? callback)
    {
        var request = new ConsentRequest(IsUnderAgeOfConsent: true, DebugGeography: "EEA", GoogleAdService.TestDeviceIds);
        if ((await Consent.Update(request) ?? await Consent.ShowFormIfRequired()) is { } error)
            Log.Warning("[Consent]: " + error);
        else
            LogStatus();

        IsFinished = true;
        callback?.Invoke();
    }
}
