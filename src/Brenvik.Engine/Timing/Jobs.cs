namespace Brenvik.Engine.Timing;

/// <summary>Work for other cores. A job has no current run, so it takes what it needs with it.</summary>
public static class Jobs
{
    /// <summary>Runs on a worker thread; the caller resumes on the main thread, never inside the call.</summary>
    public static async Task<T> Run<T>(Func<T> work)
    {
        var job = Task.Run(work);
        await Join(job);
        return job.Result;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Join(Start(work));

    /// <summary>The worker's own task, which the main thread may block on if it must. Await it only through <see cref="Join"/>.</summary>
    public static Task Start(Action work) => Task.Run(work);

    /// <summary>Awaits work that is already under way on other threads, as if it were a job.</summary>
    public static async Task Join(Task job)
    {
        var runtime = Runtime.Current;
        var frame = runtime.Clock.Frame;
        runtime.Scheduler.Track(job);
        await Wait.Until(() => runtime.Options.LockstepJobs ? runtime.Clock.Frame > frame : job.IsCompleted);
        job.GetAwaiter().GetResult();
    }

    /// <summary>Queues a call for the main thread's next update.</summary>
    public static void Post(Action action) => Runtime.Current.Scheduler.Post(_ => action(), null);
}
