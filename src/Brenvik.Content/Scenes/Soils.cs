namespace Brenvik.Content.Scenes;

/// <summary>A stratum of the ground.</summary>
/// <param name="Top">The world height at which it begins.</param>
/// <param name="Clod">The colour of what flies off a spade.</param>
public sealed record SoilBand(string Name, float Top, Color Clod, Func<PixelTexture> Paint);

public static class Soils
{
    private static readonly Lazy<SoilMaterial> Painted = new(() => new SoilMaterial
    {
        Layers = [.. Bands!.AsParallel().AsOrdered().Select(static band => new SoilLayer(band.Paint(), band.Top))],
        Faceting = 0.65f,
    });

    /// <summary>From the top down; a band's place is its texture index.</summary>
    public static IReadOnlyList<SoilBand> Bands { get; } =
    [
        new("Loam", 0, Color.Hex(0x8B5E3C), SoilTextures.Loam),
        new("Clay", -8, Color.Hex(0xA4664A), SoilTextures.Clay),
        new("Gravel", -25, Color.Hex(0x8C8274), SoilTextures.Gravel),
        new("Sandstone", -55, Color.Hex(0xCDA468), SoilTextures.Sandstone),
        new("Slate", -95, Color.Hex(0x5A6A7C), SoilTextures.Slate),
        new("Deep rock", -145, Color.Hex(0x4A4260), SoilTextures.DeepRock),
    ];

    /// <summary>All the bands, each at its own depth.</summary>
    public static SoilMaterial Banded => Painted.Value;

    /// <summary>The band at a world height.</summary>
    public static int IndexAt(float height) => Bands.Skip(1).Count(band => band.Top > height);

    /// <summary>Paints the textures ahead of time, on any thread.</summary>
    public static void Prepare() => _ = Banded;
}
