/*
 * Takes a frame rate sample about every half second of real time and shows it on the label. Once
 * TimeAvgFps seconds have gathered, the samples are summed up for FirebaseManager and dropped.
 */
namespace Brenvik.Game.UI;

/// <summary>Shows the frame rate, and now and then reports how it has been.</summary>
public sealed class FPSCanvas(Label fpsText) : Component
{
    private const float UpdateInterval = 0.5f;
    private const float LowFps = 20;

    private readonly List<float> samples = [];
    private float elapsedTime;
    private float periodTime;
    private int frames;

    /// <summary>Seconds between two reports.</summary>
    public float TimeAvgFps { get; init; } = 600;

    protected override void OnUpdate()
    {
        periodTime += Time.RealDelta;
        elapsedTime += Time.RealDelta;
        frames++;
        if (elapsedTime < UpdateInterval)
            return;

        samples.Add(frames / elapsedTime);
        (frames, elapsedTime) = (0, 0);
        fpsText.Text = $"FPS: {samples[^1]:F2}";
        if (periodTime < TimeAvgFps)
            return;

        // A sample was added just above, so the list is not empty here; Average, Min and Max would
        // throw if it were.
        FirebaseManager.UserStatsEvent(samples.Average(), samples.Min(), samples.Max(), samples.Count(static fps => fps < LowFps), samples.Count, TimeAvgFps);
        samples.Clear();
        periodTime = 0;
    }
}
