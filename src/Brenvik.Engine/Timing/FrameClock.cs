namespace Brenvik.Engine.Timing;

/// <summary>The clocks of a run. Game code reads them through <see cref="Time"/>.</summary>
public sealed class FrameClock(TimeProvider calendar)
{
    public const float FixedDelta = 0.02f;

    // A longer frame slows the game down instead of making it leap.
    private const float LongestFrame = 0.1f;

    private float frameDelta;
    private double unsimulated;
    private bool isInFixedStep;

    public TimeProvider Calendar => calendar;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public float Delta => isInFixedStep ? FixedDelta : frameDelta;

    public float UnscaledDelta { get; private set; }

    /// <summary>The game time of the whole frame, however long: for clocks that must keep pace with the wall, not for motion.</summary>
    public float UnclampedDelta { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedBlend => (float)(unsimulated / FixedDelta);

    internal void Advance(float seconds, bool suspended)
    {
        Frame++;
        RealDelta = seconds;
        UnscaledDelta = suspended ? 0 : MathF.Min(seconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnclampedDelta = suspended ? 0 : seconds * Scale;
        Real += RealDelta;
        Unscaled += UnscaledDelta;
        Scaled += frameDelta;
        unsimulated += frameDelta;
    }

    internal bool TryBeginFixedStep() => isInFixedStep = unsimulated >= FixedDelta;

    internal void EndFixedStep()
    {
        unsimulated -= FixedDelta;
        isInFixedStep = false;
    }
}
