namespace Brenvik.Tests.Engine.Timing;

/// <summary>
/// The test framework runs each test under a context of its own, and waits at the end for every operation begun and every
/// continuation posted through it. A game sequence left waiting when a test ends must not be one of those, or the test never
/// ends. The waits here end only once the framework has stopped waiting, in <see cref="Dispose"/>.
/// </summary>
public sealed class LooseSequenceTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly TaskCompletionSource gate = new();

    public void Dispose()
    {
        gate.SetResult();
        run.Dispose();
    }

    [Fact]
    public void A_sequence_let_run_on_by_itself_is_no_operation_of_the_callers_context()
    {
        Sequence().Forget();
        run.Frames(1);
    }

    [Fact]
    public void A_sequence_that_a_worker_resumes_after_the_last_frame_waits_for_a_frame_of_the_run_alone()
    {
        _ = run.Runtime.Stage;
        var ended = new TaskCompletionSource();
        Resume(ended.Task).Forget();

        var worker = new Thread(ended.SetResult);
        worker.Start();
        worker.Join();
    }

    private async Task Sequence() => await gate.Task;

    private static async Task Resume(Task ended) => await ended;
}
