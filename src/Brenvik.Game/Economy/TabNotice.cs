namespace Brenvik.Game.Economy;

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
