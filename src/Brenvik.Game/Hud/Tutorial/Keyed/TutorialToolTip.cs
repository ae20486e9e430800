/*
 * Collects a tip's header, text, picture and progress mode in fields, and copies them to the
 * widgets when SetShown(true) runs, so callers set them first. The panel slides to OffScreenX,
 * ShowPending swaps the content there, and it slides back to 0. SetValueProgressUnlock differs: it
 * writes to the widgets at once.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The keyed tutorial's tip, which slides out of sight to change its text.</summary>
public sealed class TutorialToolTip : Singleton<TutorialToolTip>
{
    private const float OffScreenX = 425;
    private const float SlideSeconds = 0.25f;

    private string header = "";
    private string description = "";
    private Sprite? image;
    private bool usesProgress;
    private Tween? slide;

    public required Widget Container { get; init; }

    public required Label HeaderText { get; init; }

    public required Label ContentText { get; init; }

    public required Image Picture { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required Label ProgressText { get; init; }

    public void UpdateHeaderToolTip(string text) => header = text;

    /// <summary>
    /// Turns a typed backslash followed by n into a real line break.
    /// </summary>
    public void UpdateNextTutoriaDescription(string text) => description = text.Replace("\\n", "\n");

    public void UpdateImageToolTip(Sprite? sprite) => image = sprite;

    public void SetUseProgressUnlock(bool uses) => usesProgress = uses;

    /// <summary>
    /// Assigned left to right, so Max is in place before Value. 3 of 12 reads "03/12".
    /// </summary>
    public void SetValueProgressUnlock(int current, int target) => (ProgressSlider.Max, ProgressSlider.Value, ProgressText.Text) = (target, current, $"{current:00}/{target:00}");

    public void SetShown(bool shown)
    {
        // A panel that is out, at rest and showing this description stays put; the description
        // alone is compared.
        if (shown && Container.Active && slide is not { IsActive: true } && ContentText.Text == description)
            return;

        // Two slides would fight over the container's position.
        slide?.Kill();
        Container.Active = true;
        var steps = Tween.Sequence(this).Then(SlideTo(OffScreenX));
        slide = shown ? steps.Then(ShowPending).Then(SlideTo(0)) : steps.Then(() => Container.Active = false);
    }

    private Tween SlideTo(float x) => Container.TweenLocalPosition(Container.LocalPosition with { X = x }, SlideSeconds);

    /// <summary>
    /// Picture and progress mode last for one showing, while header and description stay until
    /// replaced.
    /// </summary>
    private void ShowPending()
    {
        (HeaderText.Text, ContentText.Text, Picture.Sprite) = (header, description, image);
        Picture.Active = image is not null && !usesProgress;
        ProgressSlider.Active = ProgressText.Active = usesProgress;
        (image, usesProgress) = (null, false);
    }
}
