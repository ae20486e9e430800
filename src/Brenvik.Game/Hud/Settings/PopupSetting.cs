/*
 * Shows the stored sound, look, vibration and shadow settings and writes each change straight
 * back, with no separate step to confirm. OnEnable fills the controls, attaches their handlers and
 * decides whether the graphics panel and the privacy button appear. The support buttons run an
 * action and then close the popup through CloseAfter, while the checkpoint and privacy buttons
 * leave it open.
 */
namespace Brenvik.Game.Hud;

/// <summary>The settings, and the way to the support tools.</summary>
public sealed partial class PopupSetting : NativeAdPopup
{
    /// <summary>
    /// These limits apply when remote configuration gives no usable number.
    /// </summary>
    private const float DefaultSlowestLook = 5;
    private const float DefaultFastestLook = 15;

    // The gaps of the button row, with and without the privacy button in it.
    private const float SpacingWithPrivacy = 23;
    private const float SpacingWithoutPrivacy = 108;

    public required Slider SoundSlider { get; init; }

    public required Slider MusicSlider { get; init; }

    public required Slider RotationSpeedSlider { get; init; }

    public required Toggle VibrationToggle { get; init; }

    public required Toggle BlobShadowToggle { get; init; }

    public required Button PrivacyButton { get; init; }

    /// <summary>The row that holds the privacy button.</summary>
    public required Widget ButtonRow { get; init; }

    public required Button UnstuckButton { get; init; }

    public required Button ClearDebrisButton { get; init; }

    public required Button CheckpointButton { get; init; }

    public required Button QuickSupportButton { get; init; }

    protected override NativeAdType NativeAdId => NativeAdType.PopupSetting;

    /// <summary>Shakes loose the finds that hang in the air near the player.</summary>
    public static void ClearDebris()
    {
        // The quick support menu calls this as well, without a settings popup at hand, so nothing
        // here may depend on an instance.
        GameManager.Instance.PlayerTerravoxController.PurgeAllDebris();
        SoundFXID.SOUND_FX_ButtonClick.Play();
        GUIManager.Instance.SetMessage("Debris Cleared Successfully!", 2);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundFXID.SOUND_FX_UI_tap.Play();
        ShowNativeAd();
        InitRotationSpeed();
        InitGraphics();

        Bind(SoundSlider, SoundManager.Instance.SoundVolume, SoundManager.Instance.SetSoundVolume);
        Bind(MusicSlider, SoundManager.Instance.MusicVolume, SoundManager.Instance.SetMusicVolume);
        Bind(VibrationToggle, Haptics.IsEnabled, static isOn => Haptics.IsEnabled = isOn);
        Bind(BlobShadowToggle, GameManager.Instance.IsBlobShadowEnable, static isOn => GameManager.Instance.IsBlobShadowEnable = isOn);

        // Without an ad service the comparison with true fails and the button is hidden. The row's
        // gap is chosen from this result, so it has to be set first.
        PrivacyButton.Active = GoogleAdService.Current?.IsShowBtnPrivacyPolice() == true;
        ButtonRow.Spaced(PrivacyButton.Active ? SpacingWithPrivacy : SpacingWithoutPrivacy);
        PrivacyButton.Handler = static () => GoogleAdService.Instance.OpenPrivacy();
        CheckpointButton.Handler = static () => PopupManager.Open<PopupSavingCheckPoints>();
        UnstuckButton.Handler = () => CloseAfter(static () => PopupManager.Open<PopupUnstuck>());
        QuickSupportButton.Handler = () => CloseAfter(static () => PopupManager.Open<PopupQuickSupport>());
        ClearDebrisButton.Handler = () => CloseAfter(ClearDebris);
    }

    /// <summary>
    /// The stored value is shown silently and before the handler is attached; otherwise opening the
    /// settings would already count as a change and call the setter.
    /// </summary>
    private static void Bind(Slider slider, float value, Action<float> changed)
    {
        slider.SetWithoutNotify(value);
        slider.Changed += changed;
    }

    private static void Bind(Toggle toggle, bool isOn, Action<bool> changed)
    {
        toggle.SetWithoutNotify(isOn);
        toggle.Changed += changed;
    }

    /// <summary>
    /// Gives -1 when there is no manager or the fetch has not finished. Both callers reject
    /// negative numbers, so -1 leads them to their defaults.
    /// </summary>
    private static float RemoteNumber(string key) =>
        FirebaseManager.Current is { IsFetchRemoteConfigFinish: true } remote ? remote.GetRemoteConfigValue(key).FloatValue : -1;

    /// <summary>
    /// The action runs before the popup closes, so a popup that it opens is already there when this
    /// one goes.
    /// </summary>
    private void CloseAfter(Action action)
    {
        action();
        OnBackBtnClick();
    }

    private void InitRotationSpeed()
    {
        // The maximum must be above 0, but the minimum may be 0. A remote 0 for both would give a
        // range from 0 to 15, and -1 for both gives 5 to 15.
        RotationSpeedSlider.Max = RemoteNumber("RotateSpeed_max") is > 0 and var max ? max : DefaultFastestLook;
        RotationSpeedSlider.Min = RemoteNumber("RotateSpeed_min") is >= 0 and var min ? min : DefaultSlowestLook;
        // Unlike the HUD's slider, which sets the speed on the player's body directly, this one
        // stores it in the game data and then has GameManager reset the speed.
        Bind(RotationSpeedSlider, GameManager.Data.CameraRotationSpeed, static speed =>
        {
            GameManager.Data.CameraRotationSpeed = speed;
            GameManager.Instance.ResetRotateSpeed();
        });
    }
}
