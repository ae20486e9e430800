/*
 * Counts frames and adds up their Time.Delta until updateInterval is reached, then writes the
 * average to the label and starts again from zero. Outside development builds OnStart hides the
 * label and disables the component.
 */
namespace Brenvik.Game.UI;

/// <summary>Shows the average frame rate, in development builds only.</summary>
public sealed class DebugInfoUtils(Label? fpsText, float updateInterval = 1) : Component
{
    private int frameCount;
    private float elapsedTime;

    protected override void OnStart()
    {
        if (fpsText is null)
            Log.Warning("FPSUtils: No Text component assigned.");
        if (Runtime.Current.Options.IsDevelopmentBuild)
            return;

        Log.Warning("FPSUtils: Disabled outside development builds.");
        fpsText?.Active = false;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        frameCount++;
        elapsedTime += Time.Delta;
        if (elapsedTime < updateInterval)
            return;

        // Divides by the time really gathered: 30 frames in 1.2 seconds show 25.
        fpsText?.Text = $"Average FPS: {frameCount / elapsedTime:0.}";
        (frameCount, elapsedTime) = (0, 0);
    }
}
