namespace Brenvik.Game.Digging.Tools;

/// <summary>Turns the events of the shovel's clips, which are named after its methods, into effects and callbacks.</summary>
public sealed class ShovelFxHandler : Component
{
    private const float DirtSeconds = 0.2f;

    private Action? onDiging;
    private Action? onHit;
    private Action? onCompleted;

    /// <summary>The crumbs that spill from the blade.</summary>
    public required ParticleEmitter DigFx { get; init; }

    /// <summary>The clump on the blade.</summary>
    public required Visual Dirt { get; init; }

    public required ParticleEmitter FxBreak { get; init; }

    public void RegisterActionDigging(Action action) => onDiging = action;

    public void RegisterActionHit(Action? action) => onHit = action;

    public void RegisterActionCompleted(Action? action) => onCompleted = action;

    public void PlayDigFx()
    {
        onDiging?.Invoke();
        DigFx.Play(Dirt.Tint);
        ToggleDirt(true);
        StartRoutine(async cancel =>
        {
            await Wait.Seconds(DirtSeconds, cancel);
            ToggleDirt(false);
        });
    }

    public void OnHitFx() => onHit?.Invoke();

    /// <summary>Ends a strike, also one that is cut short. Its callbacks serve that strike alone.</summary>
    public void OnCompleted()
    {
        var completed = onCompleted;
        onHit = onCompleted = null;
        completed?.Invoke();
    }

    public void ToggleDirt(bool show) => Dirt.Enabled = show;

    public void PlayBreakFx(Vector3 position)
    {
        FxBreak.Node.Position = position;
        FxBreak.Play();
    }

    protected override void OnCreate() => Node.Require<Animator>().Signalled += name =>
    {
        if (name == nameof(PlayDigFx))
            PlayDigFx();
        else if (name == nameof(OnHitFx))
            OnHitFx();
        else if (name == nameof(OnCompleted))
            OnCompleted();
    };

    protected override void OnEnable() => ToggleDirt(false);

    protected override void OnDisable() => OnCompleted();
}
