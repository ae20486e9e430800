namespace Brenvik.Game.Hud;

/// <summary>Shows how far the fresh tunnel has got. Only its end closes it.</summary>
public sealed class PopupProgressionSupportTerravox : DigBlockingPopup
{
    public required Label TextProgression { get; init; }

    public required Slider Slider { get; init; }

    public void InitPopupInfo(float ratio) => UpdateProgression(ratio);

    public void UpdateProgression(float ratio) => (TextProgression.Text, Slider.Value) = ($"{Scalar.CeilToInt(ratio * 100)}%", ratio);

    public void FinishProgression() => OnBackBtnClick();
}
