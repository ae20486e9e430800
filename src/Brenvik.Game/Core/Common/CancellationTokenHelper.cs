namespace Brenvik.Game.Core.Common;

/// <summary>A cancellation source for the length of a <c>using</c> block.</summary>
public sealed class CancellationTokenHelper : IDisposable
{
    private readonly CancellationTokenSource source = new();

    public CancellationToken CancellationToken => source.Token;

    public void Dispose() => source.Dispose();
}
