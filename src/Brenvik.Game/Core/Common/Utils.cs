namespace Brenvik.Game.Core.Common;

public static class Utils
{
    private const int LongestRetrySeconds = 60;

    /// <summary>The ten-second bucket of the time since a local moment: "[30, 40) seconds".</summary>
    public static string GetElapsedTimeRange(DateTime startTime)
    {
        var seconds = (Time.LocalNow - startTime).TotalSeconds;
        var lower = (long)(seconds / 10) * 10;
        return seconds < 0 ? "N/A" : $"[{lower}, {lower + 10}) seconds";
    }

    /// <summary>The range must hold some other value.</summary>
    public static int RandomRangeExcept(int min, int max, int except)
    {
        int drawn;
        do
            drawn = Rng.Range(min, max);
        while (drawn == except);
        return drawn;
    }

    /// <summary>Tries a rate-limited call once more after the wait that it asked for. Any failure gives the default.</summary>
    public static async Task<T?> RetryEconomyFunction<T>(Func<Task<T>> functionToRetry, int retryAfterSeconds)
    {
        if (retryAfterSeconds > LongestRetrySeconds)
        {
            Log.Info("Economy returned a rate limit exception with an extended Retry After time "
                + $"of {retryAfterSeconds} seconds. Suggest manually retrying at a later time.");
            return default;
        }

        Log.Info($"Economy returned a rate limit exception. Retrying after {retryAfterSeconds} seconds");
        using var helper = new CancellationTokenHelper();
        try
        {
            await Wait.RealSeconds(retryAfterSeconds, helper.CancellationToken);
            var result = await functionToRetry();
            helper.CancellationToken.ThrowIfCancellationRequested();
            Log.Info("Economy retry successfully completed");
            return result;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Error(exception);
            return default;
        }
    }
}
