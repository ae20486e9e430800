namespace Brenvik.Content.Models.Kit;

/// <summary>
/// The shared materials. Their textures are pale and nearly grey: the colour comes from the shape's paint.
/// Each one that a model uses costs a draw call.
/// </summary>
public static class Materials
{
    private static readonly Lazy<Surface> concrete = Tiled(SurfaceTextures.Concrete, 3);
    private static readonly Lazy<Surface> brick = Tiled(SurfaceTextures.Brick, 2, gloss: 0.08f);
    private static readonly Lazy<Surface> tile = Tiled(SurfaceTextures.Tile, 1, gloss: 0.4f);
    private static readonly Lazy<Surface> wornMetal = Tiled(SurfaceTextures.WornMetal, 1, gloss: 0.35f);
    private static readonly Lazy<Surface> wood = Tiled(SurfaceTextures.Wood, 1, gloss: 0.08f);
    private static readonly Lazy<Surface> fabric = Tiled(SurfaceTextures.Fabric, 0.4f);
    private static readonly Lazy<Surface> ticking = Tiled(SurfaceTextures.Ticking, 0.2f);

    public static Material Matt => Material.Plain;

    /// <summary>Plastic, enamel, china, gems.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.5f };

    /// <summary>Bare, polished metal.</summary>
    public static Material Metal { get; } = new() { Gloss = 0.9f };

    /// <summary>Bulbs, screens, embers.</summary>
    public static Material Glowing { get; } = new() { Glow = 1 };

    /// <summary>As clear as the alpha of its paint.</summary>
    public static Material Glass { get; } = new() { Gloss = 0.9f, Blending = Blending.Alpha };

    public static Material Concrete => concrete.Value;

    /// <summary>Painted blockwork in courses of 0.25 m.</summary>
    public static Material Brick => brick.Value;

    public static Material Tile => tile.Value;

    /// <summary>Painted steel, chipped and scratched.</summary>
    public static Material WornMetal => wornMetal.Value;

    /// <summary>The grain runs along a box's x and along a tube.</summary>
    public static Material Wood => wood.Value;

    public static Material Fabric => fabric.Value;

    /// <summary>Mattress cloth, with blue stripes.</summary>
    public static Material Ticking => ticking.Value;

    /// <summary>Each paints one texture ahead of need.</summary>
    public static IEnumerable<Action> Preparations =>
        new[] { concrete, brick, tile, wornMetal, wood, fabric, ticking }.Select(surface => (Action)(() => _ = surface.Value));

    private static Lazy<Surface> Tiled(Func<Texture> paint, float tileSize, float gloss = 0) =>
        new(() => new Surface(tileSize) { Texture = paint(), Gloss = gloss });
}
