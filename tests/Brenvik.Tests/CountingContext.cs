namespace Brenvik.Tests;

/// <summary>A host's own context, such as a test runner's, that holds on to whatever is posted to it and counts it.</summary>
public sealed class CountingContext : SynchronizationContext
{
    public int Posts { get; private set; }

    public override void Post(SendOrPostCallback call, object? state) => Posts++;
}
