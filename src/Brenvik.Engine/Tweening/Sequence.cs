namespace Brenvik.Engine.Tweening;

/// <summary>Tweens, pauses and calls on one timeline. Steps that a long frame skips still run, in order.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float seconds;
    private float latestStart;
    private float shown = -1;

    internal Sequence(object? owner) : base(owner) { }

    private protected override float Seconds => seconds;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Then(Tween tween) => At(latestStart = seconds, tween);

    /// <inheritdoc cref="Then(Tween)"/>
    public Sequence Then(Action action) => Then(Call(null, 0, action));

    /// <summary>Starts together with the last <see cref="Then(Tween)"/>.</summary>
    public Sequence Alongside(Tween tween) => At(latestStart, tween);

    public Sequence Pause(float pause)
    {
        latestStart = seconds;
        seconds += pause;
        return this;
    }

    public Sequence At(float start, Tween tween)
    {
        tween.IsAdopted = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        seconds = MathF.Max(seconds, start + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float time)
    {
        var isBackward = time < shown;
        shown = time;
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            // Compared on the timeline, where the step's end was summed: subtracting could round to just short of it.
            var (start, tween) = steps[isBackward ? steps.Count - 1 - i : i];
            tween.Seek(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start);
        }
    }
}
