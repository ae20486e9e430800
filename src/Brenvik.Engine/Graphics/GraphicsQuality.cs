namespace Brenvik.Engine.Graphics;

/// <summary>What a run is willing to spend on its picture.</summary>
public sealed class GraphicsQuality
{
    public const int MostLights = 4;

    public static GraphicsQuality Current => Runtime.Local<GraphicsQuality>();

    /// <summary>The size at which the world is drawn, as a share of the window's. The interface is always sharp.</summary>
    public float RenderScale { get; set => field = Scalar.Clamp(value, 0.25f, 2); } = 1;

    public bool SmoothsEdges { get; set; } = true;

    /// <summary>How many point lights may shine on one object; the strongest are chosen.</summary>
    public int LightsPerObject { get; set => field = Math.Clamp(value, 0, MostLights); } = MostLights;
}
