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

    public Shape Casters => Shape.Join(casting);

    /// <summary>What is seen through its windows.</summary>
    public Shape Sky => Shape.Join(sky);

    public void Add(params IEnumerable<Shape> shapes) => casting.Add(Shape.Join(shapes).At(origin));

    /// <summary>For things too thin to throw a shadow, and for lamps, which would stand in their own light.</summary>
    public void AddDelicate(params IEnumerable<Shape> shapes) => delicate.Add(Shape.Join(shapes).At(origin));

    /// <summary>Each gets a box that nobody can walk through.</summary>
    public void AddSolid(params Shape[] shapes)
    {
        Add(shapes);
        foreach (var shape in shapes)
            Block(shape.Bounds);
    }

    public void AddSky(Shape shape) => sky.Add(shape.At(origin));

    public void Block(Bounds solid) => Solids.Add(solid.Transformed(origin.Matrix));

    public void Light(BakedLight light) => Lights.Add(light with
    {
        Position = Vector3.Transform(light.Position, origin.Matrix),
        Aim = Vector3.TransformNormal(light.Aim, origin.Matrix),
        Room = Room.Transformed(origin.Matrix),
    });

    public Shape Lit(LightBake bake) => bake.Lit(Casters) + bake.Lit(Shape.Join(delicate), longestEdge: 3.1f);
}
