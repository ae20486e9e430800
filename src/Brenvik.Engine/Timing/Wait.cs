namespace Brenvik.Engine.Timing;

/// <summary>
/// What an <c>async</c> sequence awaits. It resumes on the main thread, after the components' updates.
/// Cancelling the token resumes it at once with <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Task Seconds(float seconds, CancellationToken cancel = default) => Elapsed(static clock => clock.Scaled, seconds, cancel);

    public static Task RealSeconds(float seconds, CancellationToken cancel = default) => Elapsed(static clock => clock.Real, seconds, cancel);

    public static Task NextFrame(CancellationToken cancel = default) => Frames(1, cancel);

    public static Task Frames(int count, CancellationToken cancel = default)
    {
        var clock = Runtime.Current.Clock;
        var due = clock.Frame + count;
        return Poll(FramePoint.Update, () => clock.Frame >= due, cancel);
    }

    /// <summary>Resumes after this frame's late updates.</summary>
    public static Task EndOfFrame(CancellationToken cancel = default) => Poll(FramePoint.EndOfFrame, static () => true, cancel);

    /// <summary>Asks once a frame. It never resumes inside the call, even if the condition already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => Poll(FramePoint.Update, condition, cancel);

    /// <summary>Like <see cref="Until(Func{bool}, CancellationToken)"/>, but false once <paramref name="limit"/> seconds of game time have passed.</summary>
    public static async Task<bool> Until(Func<bool> condition, float limit, CancellationToken cancel = default)
    {
        var due = Time.Scaled + limit;
        var met = false;
        await Until(() => (met = condition()) || Time.Scaled >= due, cancel);
        return met;
    }

    /// <summary>Lets a sequence run on by itself. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task sequence)
    {
        Runtime.Current.Enter();
        _ = Watch(sequence);
    }

    // Not async void, which would count among the pending work of the host's context a sequence that ends only with the run.
    private static async Task Watch(Task sequence)
    {
        try
        {
            await sequence;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private static Task Elapsed(Func<FrameClock, double> read, float seconds, CancellationToken cancel)
    {
        var clock = Runtime.Current.Clock;
        var due = read(clock) + seconds;
        return Poll(FramePoint.Update, () => read(clock) >= due, cancel);
    }

    // The run becomes the thread's context first, as in a frame: a sequence that a host starts between frames, under a
    // context of its own, would otherwise resume through that context, which may hold on to it or wait for it forever.
    private static Task Poll(FramePoint point, Func<bool> isDue, CancellationToken cancel)
    {
        var runtime = Runtime.Current;
        runtime.Enter();
        return runtime.Scheduler.Add(point, isDue, cancel);
    }
}
