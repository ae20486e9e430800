/*
 * Plays a consent service whose status is worked out at each read from the stored answer, an
 * earlier successful Update and the settings. Without a stored answer, Update has to succeed
 * before ShowFormIfRequired can open the form. The tasks give null for success, or else the
 * obstacle's text.
 */
namespace Brenvik.Game.Services.Local;

/// <summary>Asks once and remembers. Either answer permits the house ads, which are never personalised.</summary>
public sealed class LocalConsent : IConsent
{
    public const string FormPath = "Prefabs/Services/ConsentForm";
    public const string AnswerKey = "ConsentGiven";

    private bool isUpdated;

    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>
    /// The first match wins. With consent required, the status goes from Unknown to Required after
    /// Update, then to Obtained after the form; a stored no counts as well, since only the key's
    /// presence is tested.
    /// </summary>
    public ConsentStatus Status =>
        Preferences.Current.HasKey(AnswerKey) ? ConsentStatus.Obtained
        : !isUpdated ? ConsentStatus.Unknown
        : ServiceSettings.Current.ConsentRequired ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public PrivacyOptionsRequirementStatus PrivacyOptions =>
        Status == ConsentStatus.Unknown ? PrivacyOptionsRequirementStatus.Unknown : PrivacyOptionsRequirementStatus.Required;

    private static string? Obstacle =>
        !Platform.Current.Device.IsOnline ? "The device is offline."
        : ServiceSettings.Current.ConsentError ? "The consent service failed."
        : null;

    public async Task<string?> Update(ConsentRequest request)
    {
        await Wait.NextFrame();
        // An earlier success is kept: a later failed update returns its obstacle without bringing
        // back Unknown.
        isUpdated |= Obstacle is null;
        return Obstacle;
    }

    public Task<string?> ShowFormIfRequired() => ShowForm(Status == ConsentStatus.Required);

    /// <summary>
    /// Skips the status check, so a stored answer can be replaced.
    /// </summary>
    public Task<string?> ShowPrivacyOptionsForm() => ShowForm(isNeeded: true);

    private static async Task<string?> ShowForm(bool isNeeded)
    {
        await Wait.NextFrame();
        if (isNeeded && Obstacle is null)
        {
            Preferences.Current.SetBool(AnswerKey, await ServicePanel.Open(FormPath));
            Preferences.Current.Flush();
        }

        return Obstacle;
    }
}
