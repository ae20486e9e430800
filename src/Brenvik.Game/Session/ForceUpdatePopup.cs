using System.Globalization;

namespace Brenvik.Game.Session;

/// <summary>The boot's version gate: it holds an outdated game back for good, and offers an update to one that is merely old.</summary>
public sealed class ForceUpdatePopup : Component
{
    private const string Min_AppVersion_Key = "Min_AppVersion";
    private const string Max_AppVersion_Key = "Max_AppVersion";
    private const string Android_AppLink_Key = "Android_AppLink";

    private string appLink = "";

    public required Widget Root { get; init; }

    public required Label MessageText { get; init; }

    public required Label VersionText { get; init; }

    public required Button BtnUpdate { get; init; }

    public required Button BtnContinue { get; init; }

    public required Button BtnClose { get; init; }

    /// <summary>True while the check runs or its panel is up.</summary>
    public bool IsCheckingUpdate { get; private set; }

    /// <summary>a.b.c as a x 10000 + b x 100 + c; 0 for an empty text and null for any other.</summary>
    public static int? GetVersionNumber(string versionName) => versionName.Split('.') switch
    {
        [""] => 0,
        [var a, var b, var c, ..] => Number(a) * 10000 + Number(b) * 100 + Number(c),
        _ => null,
    };

    /// <summary>True if the panel is now up. The boot has already waited for the remote values; without them the game goes on.</summary>
    public bool CheckingUpdateVersion()
    {
        if (IsCheckingUpdate || FirebaseManager.Current is not { FirebaseRemoteconfig: true, IsFetchRemoteConfigFinish: true } remote)
            return IsCheckingUpdate;

        appLink = remote.GetRemoteConfigValue(Android_AppLink_Key).StringValue;
        if (appLink.Length == 0)
            return false;

        VersionText.Text = "Your Version: " + HistoryVersion.Installed;
        if (IsOlderThan(remote, Min_AppVersion_Key))
            Show("Please update your app to continue using it.", isForceUpdate: true);
        else if (IsOlderThan(remote, Max_AppVersion_Key))
            Show("There is a new version available. Please update your app to continue using it.", isForceUpdate: false);
        return IsCheckingUpdate;
    }

    public void Show(string message, bool isForceUpdate)
    {
        MessageText.Text = message;
        BtnContinue.Active = BtnClose.Active = !isForceUpdate;
        Root.Active = IsCheckingUpdate = true;
    }

    public void Hide() => Root.Active = IsCheckingUpdate = false;

    protected override void OnCreate()
    {
        BtnUpdate.Handler = OnUpdateButtonClick;
        BtnContinue.Handler = OnContinueButtonClick;
        BtnClose.Handler = OnCloseButtonClick;
        Hide();
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool IsOlderThan(FirebaseManager remote, string key)
    {
        var wanted = GetVersionNumber(remote.GetRemoteConfigValue(key).StringValue);
        if (wanted is null)
            Log.Warning($"The remote value {key} is not a version of the form a.b.c, and is ignored.");
        return GetVersionNumber(HistoryVersion.Installed) < wanted;
    }

    private void OnUpdateButtonClick()
    {
        Platform.Current.Device.OpenLink(appLink);
        if (BtnContinue.Active)
            FirebaseManager.VersionUpdateEvent("update");
        else
            FirebaseManager.VersionForceEvent("update");
        SoundFXID.SOUND_FX_UI_tap.Play();
    }

    private void OnContinueButtonClick()
    {
        FirebaseManager.VersionUpdateEvent("continue");
        OnCloseButtonClick();
    }

    private void OnCloseButtonClick()
    {
        SoundFXID.SOUND_FX_UI_tap.Play();
        Hide();
    }
}
