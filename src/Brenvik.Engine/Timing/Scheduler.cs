/*
 * Keeps the waits of async sequences in one list per frame point and completes the due ones in
 * Resume. Add hands out a waiter's task; Resume polls in order and drops finished waiters
 * afterwards. Continuations that reach Post are queued and run at the start of an Update pass.
 * Tracked jobs stand apart from the waits, and FinishJobs blocks on them.
 */
using System.Collections.Concurrent;

namespace Brenvik.Engine.Timing;

internal enum FramePoint
{
    Update,
    EndOfFrame,
}

/// <summary>Resumes awaiting sequences from the frame loop, in the order in which they began to wait.</summary>
internal sealed class Scheduler(Runtime runtime) : SynchronizationContext
{
    private readonly List<Waiter>[] waiting = [[], []];
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = new();
    private readonly List<Task> jobs = [];

    public override void Post(SendOrPostCallback call, object? state) => posted.Enqueue((call, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Add(FramePoint point, Func<bool> isDue, CancellationToken cancel)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);

        var waiter = new Waiter(isDue, cancel);
        waiting[(int)point].Add(waiter);
        return waiter.Task;
    }

    public void Track(Task job)
    {
        jobs.RemoveAll(static known => known.IsCompleted);
        jobs.Add(job);
    }

    /// <summary>No job may outlive the run: the next one may be about to open the same files.</summary>
    public void FinishJobs()
    {
        foreach (var job in jobs)
            job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    public void Resume(FramePoint point)
    {
        if (point == FramePoint.Update)
            RunPosted();

        // Those that begin to wait during this pass are first asked in the next one.
        var waiters = waiting[(int)point];
        // Completing a waiter can run its sequence right here, which may add waiters or quit the
        // run. Finished ones are removed only after the loop, so the indices hold.
        for (int i = 0, count = waiters.Count; i < count && !runtime.HasQuit; i++)
            waiters[i].Poll();
        waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private void RunPosted()
    {
        // Runs only as many calls as were queued on entry: if one of three posts another, that
        // fourth waits for the next Update instead of prolonging this frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var next); left--)
            Log.Guard(static item => item.Call(item.State), next);
    }

    private sealed class Waiter : TaskCompletionSource
    {
        private readonly Func<bool> isDue;
        private readonly CancellationTokenRegistration registration;

        public Waiter(Func<bool> isDue, CancellationToken cancel)
        {
            this.isDue = isDue;
            registration = cancel.UnsafeRegister(static (waiter, token) => ((Waiter)waiter!).TrySetCanceled(token), this);
        }

        public void Poll()
        {
            try
            {
                // A cancelled waiter stays listed until the pass ends; its condition must not be
                // asked again.
                if (Task.IsCompleted || !isDue())
                    return;

                registration.Unregister();
                TrySetResult();
            }
            catch (Exception exception)
            {
                // A condition that throws fails its own sequence, and the other waiters are still
                // polled.
                registration.Unregister();
                TrySetException(exception);
            }
        }
    }
}
