namespace Brenvik.Content.Scenes.Block;

/// <summary>Sets the run's <see cref="Lighting"/> by the hour, and fades it into the dark of the shaft as the camera goes below the floor.</summary>
public sealed class Atmosphere : Component
{
    // The heights of the eye between which the cell's light gives way to the shaft's.
    private const float FadeStart = 0.6f;
    private const float FadeEnd = -3.5f;

    /// <summary>From 0 to 24.</summary>
    public Func<float> Hour { get; set; } = () => 10;

    /// <summary>The view through the windows.</summary>
    public required Visual Sky { get; init; }

    public required Visual SunShafts { get; init; }

    /// <summary>Follows the camera underground.</summary>
    public required PointLight DiggersLight { get; init; }

    /// <summary>Moves the light that goes with the eye, which must also light what is seen through a portal.</summary>
    public void ShineFrom(Vector3 eye) => DiggersLight.Node.Position = eye + 0.3f * Vector3.Up;

    protected override void OnCreate()
    {
        DiggersLight.Color = Color.Hex(0xFFE6C2);
        DiggersLight.Range = 11;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var eye = Camera.Main?.Node.Position ?? Vector3.Up;
        var buried = Scalar.SmoothStep(FadeStart, FadeEnd, eye.Y);
        var surface = Mood.At(Hour());
        var mood = Mood.Lerp(surface, Mood.Shaft, buried);

        var lighting = Lighting.Current;
        (lighting.Sky, lighting.Ground, lighting.Key, lighting.Lamps) = (mood.Sky, mood.Ground, mood.Key, mood.Lamps);

        // Dark at any hour, because the longest view from the cell is the one down the shaft.
        lighting.FogColor = Color.Hex(0x0B090E);
        lighting.FogStart = 5;
        lighting.FogEnd = 1 / float.Lerp(1 / 90f, 1 / 25f, buried);

        // Daylight is baked only above the floor, and keeps its hour when seen from the shaft.
        lighting.Daylight = surface.Daylight;
        Sky.Tint = surface.Outlook;
        SunShafts.Tint = surface.Shafts;
        DiggersLight.Enabled = buried > 0;
        DiggersLight.Intensity = 0.85f * buried;
        ShineFrom(eye);
    }
}
