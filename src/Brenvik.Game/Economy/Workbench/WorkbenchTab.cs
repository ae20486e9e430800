namespace Brenvik.Game.Economy;

public sealed record WorkbenchTab(string Header, Toggle Button, Widget Content, Widget? Lock = null, TabNotice? Notice = null);

/// <summary>The badge on a tab that has been unlocked but not yet opened, which a preference remembers.</summary>
public sealed record TabNotice(Widget Badge, string PreferenceKey)
{
    public void Show() => Badge.Active = Preferences.Current.GetBool(PreferenceKey);

    public void Dismiss()
    {
        if (Badge.Active)
            Preferences.Current.SetBool(PreferenceKey, false);
        Badge.Active = false;
    }
}
