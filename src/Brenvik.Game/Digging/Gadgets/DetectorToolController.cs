namespace Brenvik.Game.Digging.Gadgets;

/// <summary>The radar. The nearer a find in the cone ahead, the more of its segments light; with none, a light sweeps along them.</summary>
public sealed class DetectorToolController : Component, ITool
{
    private readonly Collider[] inRange = new Collider[300];
    private float tick;
    private float blinkTick;
    private bool found;
    private Tween? blinking;

    /// <summary>Shown once the radar has been found.</summary>
    public required Button Button { get; init; }

    /// <summary>Shown while it is switched on.</summary>
    public required Node Model { get; init; }

    public required Node CameraRoot { get; init; }

    public required LayerMask Layer { get; init; }

    /// <summary>A find counts if the number of its type has a bit in common with this.</summary>
    public required CollectionItemType ItemTypes { get; init; }

    /// <summary>The shares of the range that lie between the segments.</summary>
    public required IReadOnlyList<float> RangeThreshold { get; init; }

    /// <summary>The lit and the dark look of each, beginning with the one that lights first.</summary>
    public required IReadOnlyList<(Node On, Node Off)> Segments { get; init; }

    // Seconds.
    public float DetectInterval { get; init; } = 1;
    public float BlinkInterval { get; init; } = 2;

    public float MaxRange { get; init; } = 5;

    /// <summary>Degrees off the line of sight.</summary>
    public float AngleThreshold { get; init; } = 30;

    /// <summary>Switches it on at the start, for a player who has it.</summary>
    public bool AutoUse { get; init; }

    public Action? OnUse { get; set; }

    public bool IsActive => Model.Active;

    public void Use() => Model.Active = !IsActive;

    /// <summary>It needs no setting up: the segments and the thresholds are given.</summary>
    public void SetupRadar() { }

    public void ToggleRadar(int index, bool shouldOn) => (Segments[index].On.Active, Segments[index].Off.Active) = (shouldOn, !shouldOn);

    protected override void OnStart()
    {
        Button.Clicked += Use;
        Model.Active = AutoUse && GameManager.Data.RadarUnlock;
        LightFirst(0);
    }

    protected override void OnUpdate()
    {
        Button.Active = GameManager.Data.RadarUnlock;
        if (!IsActive)
            return;

        if (HasElapsed(ref tick, DetectInterval))
            Scan();
        if (!found && HasElapsed(ref blinkTick, BlinkInterval))
            Sweep();
    }

    private static bool HasElapsed(ref float seconds, float interval)
    {
        seconds += Time.Delta;
        if (seconds < interval)
            return false;

        seconds -= interval;
        return true;
    }

    /// <summary>Of several finds, the last that the query lists is shown, whichever is nearest.</summary>
    private void Scan()
    {
        found = false;
        foreach (var collider in inRange.AsSpan(0, Probe.OverlapSphere(Node.Position, MaxRange, Layer, inRange)))
        {
            var place = collider.Node.Position;
            if (Vector3.Angle(CameraRoot.Forward, place - CameraRoot.Position) >= AngleThreshold
                || collider.Node.Get<CollectableItem>()?.Config is not { } config || (config.Type & ItemTypes) == 0)
            {
                continue;
            }

            ShowDistance(Vector3.Distance(Node.Position, place) / MaxRange);
            (found, blinkTick) = (true, BlinkInterval);
        }
    }

    /// <summary>Walking the thresholds from the last, the first one below the ratio tells how many segments light; with none, all do.</summary>
    internal void ShowDistance(float ratio)
    {
        blinking?.Kill();
        var last = RangeThreshold.Count - 1;
        var below = last;
        while (below >= 0 && RangeThreshold[below] >= ratio)
            below--;
        LightFirst(below < 0 ? Segments.Count : last - below + 1);
    }

    private void LightFirst(int count)
    {
        for (var i = 0; i < Segments.Count; i++)
            ToggleRadar(i, i < count);
    }

    private void Sweep()
    {
        SoundManager.Current?.PlaySoundFX(SoundFXID.SOUND_FX_Radar, 0.5f);
        blinking?.Kill();

        // One step more than there are segments, in which all are dark.
        blinking = Tween.Value(this, 0, Segments.Count + 1, BlinkInterval, step =>
        {
            for (var i = 0; i < Segments.Count; i++)
                ToggleRadar(i, i == (int)step);
        }).Eased(Ease.Linear);
    }
}
