namespace Brenvik.Engine.Timing;

/// <summary>The current run's clocks, in seconds since it began.</summary>
public static class Time
{
    /// <summary>Game time: follows <see cref="Scale"/>.</summary>
    public static float Scaled => (float)Clock.Scaled;

    /// <summary>Ignores <see cref="Scale"/>, but stops while the game is suspended.</summary>
    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary>Never stops.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>The game time of this frame, or of this fixed step.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <inheritdoc cref="FrameClock.UnclampedDelta"/>
    public static float UnclampedDelta => Clock.UnclampedDelta;

    public static float RealDelta => Clock.RealDelta;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int Frame => Clock.Frame;

    public static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    private static FrameClock Clock => Runtime.Current.Clock;
}
