namespace Brenvik.Game.Services;

/// <summary>Vibration, for a device that has it and a player who wants it.</summary>
public static class Haptics
{
    private const string Key = "IsVibrationSetting";

    /// <summary>Switched off, it also stops a vibration under way, such as the drill's.</summary>
    public static bool IsEnabled
    {
        get => Preferences.Current.GetBool(Key, fallback: true);
        set
        {
            if (!value)
                Stop();
            Preferences.Current.SetBool(Key, value);
        }
    }

    /// <summary>The tick of picking something up or using it.</summary>
    public static void Pop() => Vibrate(0.05f);

    public static void Vibrate(float seconds)
    {
        if (IsEnabled)
            Platform.Current.Device.Vibrate(seconds);
    }

    public static void Stop() => Platform.Current.Device.Vibrate(0);
}
