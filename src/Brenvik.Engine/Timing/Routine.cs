namespace Brenvik.Engine.Timing;

/// <summary>A sequence that belongs to a component and stops when its node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource cancellation = new();

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine at the wait where it stands; its <c>finally</c> blocks run inside this call.</summary>
    public void Stop()
    {
        IsRunning = false;
        cancellation.Cancel();
    }

    internal async Task Run(Func<CancellationToken, Task> body)
    {
        try
        {
            await body(cancellation.Token);
        }
        finally
        {
            IsRunning = false;
        }
    }
}
