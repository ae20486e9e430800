/*
 * Keeps the player's settings in Preferences, applies them when a session starts, and locks or
 * frees the controls. The getters read Preferences each time and hold no copy, so a default
 * applies until a value is stored. Most setters go through Store, which changes the value and
 * flushes at once. StartSession calls InitSettings after LoadGame has filled GameData, because the
 * rotation speed is read from there.
 */
namespace Brenvik.Game.Session;

// The stored settings, and the lock on the controls.
public sealed partial class GameManager
{
    /// <summary>Scales the look speed when the view is dragged.</summary>
    public const float RatioRotateSpeed = 0.3f;

    /// <summary>
    /// The property's name is also the storage key, so renaming it would leave the player's stored
    /// value behind.
    /// </summary>
    public float ResolutionPercent
    {
        get => Preferences.Current.GetFloat(nameof(ResolutionPercent), 0.8f);
        set => Store(settings => settings.SetFloat(nameof(ResolutionPercent), value));
    }

    public int IndexSettingGraphic
    {
        get => Preferences.Current.GetInt(nameof(IndexSettingGraphic), 1);
        set => Store(settings => settings.SetInt(nameof(IndexSettingGraphic), value));
    }

    /// <summary>-1 for none.</summary>
    public float CacheRenderScale
    {
        get => Preferences.Current.GetFloat(nameof(CacheRenderScale), -1);
        set => Store(settings => settings.SetFloat(nameof(CacheRenderScale), value));
    }

    public bool IsBlobShadowEnable
    {
        get => Preferences.Current.GetBool(nameof(IsBlobShadowEnable));
        set
        {
            Store(settings => settings.SetBool(nameof(IsBlobShadowEnable), value));
            // Applies the change at once; the stored value alone would not show until the next
            // InitSettings.
            BlobShadow.Active = value;
        }
    }

    public float RatioScaleFactor
    {
        get => Preferences.Current.GetFloat(nameof(RatioScaleFactor), 1);
        // Bypasses Store, so no Flush follows the change here.
        set => Preferences.Current.SetFloat(nameof(RatioScaleFactor), value);
    }

    public void ForceEnableControl()
    {
        // Lifts both the lock and the forced rotation, while ForceDisableControl sets only the
        // lock.
        FirstPersonController.SetLockedControl(false);
        FirstPersonController.SetForceRotate(false);
    }

    public void ForceDisableControl() => FirstPersonController.SetLockedControl(true);

    // The tutorial starts itself once the session is ready, and the interface scales itself to the window.
    public void CheckAndShowTutorial() { }

    public void SetResolutionUI(float width, int referenceWidth, float ratio) { }

    public void ResetRotateSpeed() => FirstPersonController.RotationSpeed = GameModel.GameData.CameraRotationSpeed;

    private static void Store(Action<Preferences> change)
    {
        change(Preferences.Current);
        Preferences.Current.Flush();
    }

    private void InitSettings()
    {
        PopupSetting.SetDefaultResolution();
        PopupSetting.SetGraphicPack(IndexSettingGraphic);
        ResetRotateSpeed();
        // Sets the node directly, since the property's setter would store the same value again and
        // flush it.
        BlobShadow.Active = IsBlobShadowEnable;
    }
}
