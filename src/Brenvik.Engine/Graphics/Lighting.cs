namespace Brenvik.Engine.Graphics;

/// <summary>
/// The light that has no place of its own, and the fog. Amounts are linear (<see cref="Color.Linear"/> times a strength):
/// where they add up to 1, a surface shows its own colour.
/// </summary>
public sealed record Lighting
{
    /// <summary>The run's own, which every camera uses unless it has another.</summary>
    public static Lighting Current => Runtime.Local<Lighting>();

    /// <summary>Bright and clear, for showing off a model to a camera that looks along +z.</summary>
    public static Lighting Studio => new()
    {
        Sky = new Vector3(0.66f, 0.68f, 0.74f),
        Ground = new Vector3(0.34f, 0.29f, 0.27f),
        Key = new Vector3(0.85f, 0.8f, 0.7f),
        KeyDirection = new Vector3(0.55f, -0.65f, 0.55f),
        FogColor = Color.Clear,
    };

    /// <summary>Ambient light on what faces up.</summary>
    public Vector3 Sky { get; set; } = new(0.55f, 0.57f, 0.62f);

    /// <summary>Ambient light on what faces down.</summary>
    public Vector3 Ground { get; set; } = new(0.3f, 0.27f, 0.24f);

    /// <summary>A soft light from one side that gives things form. Baked occlusion dims it along with the ambient light.</summary>
    public Vector3 Key { get; set; } = new(0.45f, 0.42f, 0.36f);

    /// <summary>The way in which the key light travels.</summary>
    public Vector3 KeyDirection { get; set; } = new(0.45f, -0.75f, 0.5f);

    /// <summary>What a full green channel of <see cref="Vertex.Light"/> stands for.</summary>
    public Vector3 Lamps { get; set; } = new(1.3f, 1, 0.62f);

    /// <summary>What a full blue channel of <see cref="Vertex.Light"/> stands for.</summary>
    public Vector3 Daylight { get; set; } = new(1.3f, 1.3f, 1.2f);

    public Color FogColor { get; set; } = Color.Hex(0x14161C);

    /// <summary>Metres from the eye.</summary>
    public float FogStart { get; set; } = 500;

    /// <summary>Metres from the eye. Nothing beyond it is drawn at all, so a near end saves time.</summary>
    public float FogEnd { get; set; } = 1000;
}
