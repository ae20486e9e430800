/*
 * Shows the current task's line, ticks it when done, and fades away at the end. TaskManager drives
 * it through ShowStep, UpdateProgress, CompleteStep and CompleteAll. Fades in and out share one
 * tween field, so a new fade replaces the one still running.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>The panel that names the current task.</summary>
public sealed class TutorialTaskUI : Component, ITaskUI
{
    private const float FadeDuration = 0.25f;
    private const float PulseSeconds = 0.2f;

    private Tween? fade;

    public required Label TitleText { get; init; }

    public required Widget TickIcon { get; init; }

    public void ShowStep(TaskStepDefinition def, int current, int max)
    {
        // A step without text leaves the panel as it stands.
        if (def.DisplayText.IsNullOrEmpty())
            return;

        TickIcon.Active = false;
        UpdateProgress(def, current, max);
        Node.Active = true;
        FadeTo(1);
    }

    /// <summary>
    /// With a max of 5 and 2 done, " 2/5" follows the text; with a max of 0 the text stands alone.
    /// </summary>
    public void UpdateProgress(TaskStepDefinition def, int current, int max) => TitleText.Text = max <= 0 ? def.DisplayText : $"{def.DisplayText} {current}/{max}";

    public void CompleteStep(TaskStepDefinition def)
    {
        TickIcon.Active = true;
        Tween.Sequence(this).After(0.5f)
            .Then(Node.TweenScale(1.05f, PulseSeconds).Eased(Ease.OutSine))
            .Then(Node.TweenScale(1, PulseSeconds).Eased(Ease.OutSine));
    }

    public void CompleteAll() => this.DoAction(() => FadeTo(0).OnComplete(() => Node.Active = false), 1);

    /// <summary>
    /// Starts invisible, so the first ShowStep has something to fade in from.
    /// </summary>
    protected override void OnCreate() => ((Widget)Node).Alpha = 0;

    private Tween FadeTo(float target)
    {
        fade?.Kill();
        return fade = ((Widget)Node).TweenAlpha(target, FadeDuration).Eased(Ease.Linear);
    }
}
