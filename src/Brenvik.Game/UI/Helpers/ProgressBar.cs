/*
 * Sets a slider and its label together in one call.
 */
namespace Brenvik.Game.UI;

public sealed class ProgressBar(Slider slider, Label label) : Component
{
    public void UpdateBar(float ratio, string text) => (slider.Value, label.Text) = (ratio, text);
}
