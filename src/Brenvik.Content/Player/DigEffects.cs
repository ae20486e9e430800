/*
 * Builds the particle effects and lights of digging, drilling, flying, landing and blasting. Three
 * base effects, Dust, Clods and Sparks, hold the common settings, and the methods derive their
 * variants from them by `with`, so a change to a base reaches each variant that does not override
 * it. Impact, Crumbs, Splinters and DrillSparks make emitters that wait to be played and hand them
 * out to the caller. Exhaust, LandingPuff, Fuse and Explosion leave PlaysOnEnable at its default,
 * so nobody has to set them off.
 */
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Player;

/// <summary>What flies when something is hit. Soil is white here, and takes its band's colour when it is thrown.</summary>
internal static class DigEffects
{
    // Baked like the floor about the hole: all the ambient light, a third of the lamps' and a little daylight. Unbaked,
    // a clod would take the ambient light alone, and at night would fly up black out of brown soil.
    private const uint FloorLight = 0xFF1050FF;

    /// <summary>
    /// EndScale makes a puff swell as it ages: one born at 0.35 ends at 0.35 * 2.2 = 0.77.
    /// </summary>
    private static readonly ParticleEffect Dust = new()
    {
        Burst = 6,
        Life = (0.35f, 0.7f),
        Speed = (0.6f, 1.6f),
        Size = (0.2f, 0.35f),
        EndScale = 2.2f,
        Direction = Vector3.Forward,
        Spread = 80,
        Radius = 0.25f,
        Drag = 3,
        StartColor = Color.White.WithAlpha(0.35f),
    };

    /// <summary>
    /// Crumbs, Splinters and the rubble of Explosion start from this. A variant that keeps Bit also
    /// keeps its baked light, while one that brings its own Bit, as Splinters does, does without
    /// it.
    /// </summary>
    private static readonly ParticleEffect Clods = new()
    {
        Bit = AsLitAsTheFloor(Rock(0.5f, 7, 0.3f, coarse: true).Painted(Color.White).ToMesh()),
        Burst = 16,
        Life = (0.5f, 0.85f),
        Speed = (1.4f, 3.2f),
        Size = (0.05f, 0.12f),
        Direction = Vector3.Forward,
        Spread = 60,
        Radius = 0.22f,
        Gravity = 11,
        Spin = 500,
        EndColor = Color.White,
    };

    private static readonly ParticleEffect Sparks = new()
    {
        Material = ParticleEffect.Sparks,
        Burst = 12,
        Life = (0.15f, 0.35f),
        Speed = (2, 5),
        Size = (0.04f, 0.08f),
        Gravity = 6,
        StartColor = Color.Hex(0xFFD27A),
    };

    /// <summary>
    /// The arguments run from left to right, so both emitters are assigned before the DigImpact
    /// that takes them is made. SoilColors keeps the order of Soils.Bands, so a band's index finds
    /// its colour.
    /// </summary>
    public static Node Impact(Node view, out DigImpact impact) => new Node("Contact point").With(
        OnDemand(Clods).As(out var clods),
        OnDemand(Dust).As(out var dust),
        impact = new DigImpact { Clods = clods, Dust = dust, View = view, SoilColors = [.. Scenes.Soils.Bands.Select(static band => band.Clod)] });

    public static Node Crumbs(out ParticleEmitter emitter) =>
        new Node("Crumbs").With(emitter = OnDemand(Clods with { Burst = 6, Size = (0.015f, 0.035f), Speed = (0.6f, 1.4f), Radius = 0.06f, Direction = Vector3.Up }));

    public static Node Splinters(out ParticleEmitter emitter) => new Node("Splinters").With(
        emitter = OnDemand(Clods with { Bit = Box(1, 0.12f, 0.25f, 0).Painted(Palette.Pine).ToMesh(), Size = (0.08f, 0.2f), Direction = Vector3.Up, Spread = 90 }));

    public static Node DrillSparks(out ParticleEmitter emitter) => new Node("Drill sparks").With(emitter = OnDemand(Sparks));

    /// <summary>
    /// No burst, a Rate and an endless Duration turn the single puff of Dust into a stream that
    /// lasts as long as its emitter runs.
    /// </summary>
    public static ParticleEmitter Exhaust() =>
        new(Dust with { Burst = 0, Rate = 18, Duration = float.PositiveInfinity, Direction = Vector3.Down, Spread = 20, StartColor = Color.Hex(0xB8B0A6, 0.25f) });

    public static Node LandingPuff() => new Node().With(
        new ParticleEmitter(Dust with { Burst = 10, Direction = Vector3.Up, Spread = 90, StartColor = Color.Hex(0xC9B496, 0.4f) }).As(out var dust),
        new JumpPXAutoReturn { JumpPaticle = dust });

    /// <summary>
    /// The light takes its colour from Sparks, so that recolouring the sparks recolours their glow
    /// as well.
    /// </summary>
    public static Node Fuse() => new Node("Fuse").With(
        new ParticleEmitter(Sparks with { Burst = 0, Rate = 70, Duration = float.PositiveInfinity, Speed = (0.4f, 1.3f), Size = (0.025f, 0.06f), Gravity = 2 }),
        new PointLight { Color = Sparks.StartColor, Intensity = 0.4f, Range = 1.8f });

    /// <summary>The smoke comes first, because the first emitter says how long the whole lasts.</summary>
    public static Node Explosion()
    {
        // The negative gravity lets the smoke rise, where the 11 of Clods pulls soil down.
        var smoke = Dust with { Burst = 14, Life = (0.9f, 1.6f), Speed = (1.5f, 4), Size = (0.6f, 1), Spread = 180, Gravity = -0.8f };
        // Derived from smoke, so it keeps the burst, size, spread and lift. Its longest life, 0.5
        // s, is shorter than the smoke's shortest, 0.9 s, so the fire is gone while the smoke
        // still hangs.
        var fire = smoke with { Life = (0.25f, 0.5f), Speed = (2, 7), StartColor = Color.Hex(0xFFE9A0), EndColor = Color.Hex(0xE03A08, 0) };
        return new Node().With(
            new ParticleEmitter(smoke with { StartColor = Color.Hex(0xF08030, 0.5f), EndColor = Color.Hex(0x201C1A, 0) }),
            new Node("Fire").With(new ParticleEmitter(fire)),
            new Node("Sparks").With(new ParticleEmitter(Sparks with { Burst = 40, Speed = (4, 10), Life = (0.3f, 0.7f) })),
            new Node("Rubble").With(new ParticleEmitter(Clods with { Burst = 30, Speed = (3, 8), Spread = 180, StartColor = Palette.Walnut, EndColor = Palette.Walnut })),
            new Node("Flash").At(0, 0.4f).With(new PointLight { Color = Color.Hex(0xFFB040), Range = 9 }.As(out var light), new Flash(light)));
    }

    /// <summary>
    /// Keeps the emitter silent when its node is enabled. Whoever receives it must play it, which
    /// is why the methods that use this pass the emitter on.
    /// </summary>
    private static ParticleEmitter OnDemand(ParticleEffect effect) => new(effect) { PlaysOnEnable = false };

    /// <summary>
    /// Changes the mesh it is given and returns that same mesh, so pass one made for the purpose
    /// and not one that others draw.
    /// </summary>
    private static Mesh AsLitAsTheFloor(Mesh mesh)
    {
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex.Light = FloorLight;
        return mesh;
    }

    /// <summary>
    /// Fades the light from 1.8 to 0 within half a second. It starts in OnEnable, so an explosion
    /// that is disabled and enabled again flashes again.
    /// </summary>
    private sealed class Flash(PointLight light) : Component
    {
        protected override void OnEnable() => Tween.Value(this, 1.8f, 0, 0.5f, intensity => light.Intensity = intensity);
    }
}
