namespace Brenvik.Game.Hud;

// The crosshair, the depth, the level and the effects of digging.
public sealed partial class MainHUD
{
    private const int Flashes = 3;

    private Color crosshairColor;
    private float? shownDepth;

    public required Image Crosshair { get; init; }

    public required Color OutOfZoneColor { get; init; }

    public required Label DepthText { get; init; }

    public required Label LevelText { get; init; }

    public required Slider LevelSlider { get; init; }

    public required Widget LevelIcon { get; init; }

    /// <summary>A widget with a label for the amount.</summary>
    public required Template TextExpFx { get; init; }

    public ParticleEmitter? DiggingFx { get; init; }

    public Node? JetpackFx { get; init; }

    /// <param name="value">In metres, negative below ground.</param>
    public void SetTextDeep(float value)
    {
        // Adding zero turns a negative zero, which would print as "-0", into a plain one.
        if (shownDepth != value)
            DepthText.Text = $"{shownDepth = value + 0}m";
    }

    public void UpdateContentLevel(int level, float ratio) => (LevelText.Text, LevelSlider.Value) = ($"{level}", ratio);

    public void FeedbackOutRange()
    {
        GUIManager.Instance.SetFeedback("You need to dig in the ground area!", GUIManager.Orange);
        Crosshair.KillTweens();
        Crosshair.Color = OutOfZoneColor;
        var flashing = Tween.Sequence(Crosshair).OnComplete(() => Crosshair.Color = crosshairColor);
        for (var flash = 0; flash < Flashes; flash++)
            flashing.Then(Crosshair.TweenColor(OutOfZoneColor, 0.2f)).Then(Crosshair.TweenColor(crosshairColor.WithAlpha(0), 0.2f));
    }

    /// <summary>Pops the amount up above the crosshair and flies it to the level.</summary>
    public void OnAddExp(float exp)
    {
        var number = TextExpFx.Spawn(Vector3.Zero, Node).At(0, 80).Scaled(0);
        number.GetInChildren<Label>()!.Text = $"+{(int)exp}";
        Tween.Sequence(number)
            .Then(number.TweenScale(1, 0.4f))
            .Pause(0.3f)
            .Then(number.TweenPosition(new Vector3(LevelIcon.ScreenRect.Centre, 0), 0.5f))
            .Alongside(number.TweenScale(0, 0.5f).Eased(Ease.Linear))
            .OnComplete(() => number.Despawn());
    }

    /// <summary>Called whenever health drops. The health counter and the low-health notice already tell the player, so it adds nothing.</summary>
    public void FeedBackTakeDame() { }

    public void ShowDiggingFx(bool isShow, Vector3 position = default)
    {
        DiggingFx?.Node.Active = isShow;
        if (!isShow || DiggingFx is null)
            return;

        DiggingFx.Node.Position = position;
        DiggingFx.Play();
    }

    public void ShowJetpackFx(bool isShow) => JetpackFx?.Active = isShow && Battery > 0;
}
