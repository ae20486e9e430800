namespace Brenvik.Engine.Storage;

/// <summary>For a file that is saved often: a failure that goes on for the same cause is told once, and so is its end.</summary>
public sealed class FailureNotice
{
    private string? cause;

    /// <summary>True unless the last attempt failed for the same cause.</summary>
    public bool IsNew(Exception exception)
    {
        var isNew = exception.Message != cause;
        cause = exception.Message;
        return isNew;
    }

    /// <summary>True if the last attempt failed.</summary>
    public bool Ends()
    {
        var wasFailing = cause is not null;
        cause = null;
        return wasFailing;
    }
}
