using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;

namespace Brenvik.Content.Scenes.Block;

/// <summary>Gathers one room's scenery, colliders and lights. They are given in the room's own space and kept in the block's.</summary>
internal sealed class SetDressing(string name, Placement origin = default)
{
    private readonly List<Shape> casting = [];
    private readonly List<Shape> delicate = [];
    private readonly List<Shape> sky = [];

    public string Name => name;

    public List<Bounds> Solids { get; } = [];

    public List<BakedLight> Lights { get; } = [];

    public List<Sunbeam> Sunbeams { get; } = [];

    /// <summary>The space that the room's lights fill by bouncing.</summary>
    public Bounds Room { get; set; } = Bounds.Empty;

    /// <summary>The room in the block's space.</summary>
    public Bounds Inside => Room.Transformed(origin.Matrix);

    /// <summary>Its only opening onto the hall, in the block's space, if it is to be drawn only while that is in sight.</summary>
    public (Placement Middle, float Width)? Entrance { get; init; }

    public Shape Casters => Shape.Join(casting);

    public Shape Delicate => Shape.Join(delicate);

    /// <summary>What is seen through its windows.</summary>
    public Shape Sky => Shape.Join(sky);

    public void Add(params IEnumerable<Shape> shapes) => casting.Add(Shape.Join(shapes).At(origin));

    /// <summary>For things too thin to throw a shadow, and for lamps, which would stand in their own light.</summary>
    public void AddDelicate(params IEnumerable<Shape> shapes) => delicate.Add(Shape.Join(shapes).At(origin));

    /// <summary>Each gets a box that nobody can walk through.</summary>
    public void AddSolid(params Shape[] shapes)
    {
        Add(shapes);
        foreach (var bounds in shapes.Select(shape => shape.Bounds))
        {
            Block(bounds);
            Ground(bounds);
        }
    }

    /// <summary>Shades the floor under something. Legs are finer than the floor's grid, and would seem to float by the bake alone.</summary>
    public void Ground(Bounds footprint) => AddDelicate(
        Signs.Shade.Printed(1).Scaled(1.25f * footprint.Size.X + 0.25f, 1.25f * footprint.Size.Z + 0.25f, 1).Turned(pitch: -90).At(footprint.Centre with { Y = 0.007f }));

    public void AddSky(Shape shape) => sky.Add(shape.At(origin));

    public void Block(Bounds solid) => Solids.Add(solid.Transformed(origin.Matrix));

    public void Light(BakedLight light) => Lights.Add(light with
    {
        Position = Vector3.Transform(light.Position, origin.Matrix),
        Aim = Vector3.TransformNormal(light.Aim, origin.Matrix),
        Room = Inside,
    });

    public Shape Lit(LightBake bake) => bake.Lit(Casters, longestEdge: 2.2f) + bake.Lit(Delicate, longestEdge: 4);
}
