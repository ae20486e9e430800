using Brenvik.Content.Models.Kit.Baking;
using Brenvik.Content.Scenes.Block;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>What one hidden room looks like and holds. Its origin is on the floor in the middle of the doorway, and it runs along +z.</summary>
internal abstract class RoomDesign
{
    // The largest cell of a wall's grid, which is as fine as its baked light gets.
    protected const float Cell = 0.34f;

    private readonly Lazy<SetDressing> set;

    protected RoomDesign(string name, string title, Vector3 size)
    {
        (Name, Title, Size) = (name, title, size);
        set = new(Dressed);
        Interior = new Model(() => Baked(set.Value));
        Outside = new Model(() => Shell.Scenery(this));
        Picture = new ModelPicture(() => new Model(Emblem).ToNode());
    }

    public string Name { get; }

    public string Title { get; }

    public Vector3 Size { get; }

    public Model Interior { get; }

    /// <summary>The doorway as it stands in the shaft.</summary>
    public Model Outside { get; }

    public ModelPicture Picture { get; }

    /// <summary>The colliders of the scenery. Asking for them builds it.</summary>
    public IEnumerable<Bounds> Furniture => set.Value.Solids;

    /// <summary>The colliders of the floor, the ceiling and the walls.</summary>
    public IEnumerable<Bounds> Walls => Doorway.Slabs(Inside, thickness: 1).Concat(Doorway.Around(Size.X, Size.Y, 0.3f));

    /// <summary>The one live light, which gives the room its colour and shines on what is not baked.</summary>
    public abstract (Vector3 Position, Color Color) Glow { get; }

    /// <summary>The paint of the passage and of the shell's masonry.</summary>
    public abstract Color Stone { get; }

    protected float Side => Size.X / 2;

    private Bounds Inside => new(new Vector3(-Side, 0, 0), Size with { X = Side });

    public void Prepare() => Parallel.Invoke(Interior.Prepare, Outside.Prepare);

    /// <summary>What surrounds the doorway on either side of the passage, with the wall at z = 0.</summary>
    public abstract Shape Frame();

    /// <summary>Puts the crates, or the soil and its finds, under <paramref name="interior"/>.</summary>
    public abstract ActualRoomController Fill(Node interior);

    /// <summary>A lamp, whose light is baked a little below it.</summary>
    protected static void Hang(SetDressing set, Shape lamp, Vector3 place, float strength = 0.8f, float range = 5)
    {
        set.AddDelicate((lamp + Models.Furniture.Glare.Aura(0.55f, Palette.Bulb)).At(place));
        set.Light(new BakedLight(place + Vector3.Down * 0.12f, strength, range));
    }

    /// <summary>Smooth patches from 0 to 1, a metre or two across, on a wall or a floor alike.</summary>
    protected static float Mottle(Vector3 point) => Noise.Fractal(new Vector2(point.X + 0.6f * point.Y, point.Z + 0.8f * point.Y) / 16, 12, octaves: 2);

    /// <summary>Stands for the room on the depth map.</summary>
    protected abstract Shape Emblem();

    protected abstract void Dress(SetDressing set);

    protected Shape Floor() => Sheet(Size.X, Size.Z, Cell).Turned(pitch: -90).At(0, 0, Size.Z / 2).Projected();

    protected Shape Ceiling() => Sheet(Size.X, Size.Z, Cell).Turned(pitch: 90).At(0, Size.Y, Size.Z / 2).Projected();

    protected Shape FourWalls() => Group(
        Sheet(Size.Z, Size.Y, Cell).Turned(yaw: 90).At(-Side, Size.Y / 2, Size.Z / 2).Mirrored(),
        Sheet(Size.X, Size.Y, Cell).Turned(yaw: 180).At(0, Size.Y / 2, Size.Z),
        Group(Doorway.Around(Size.X, Size.Y, 0).Select(part => Sheet(part.Size.X, part.Size.Y, Cell).At(part.Centre)))).Projected();

    // The player's own light casts no shadows, so some of the bake goes into the paint as well.
    private static Vertex Shaded(Vertex vertex)
    {
        var light = Color.Unpack(vertex.Light);
        return vertex with { Color = Color.Unpack(vertex.Color).Darker(0.5f * (1 - Scalar.Clamp01(0.9f * light.R + 2.4f * light.G))).Packed };
    }

    private Shape Baked(SetDressing dressed)
    {
        var bake = new LightBake(dressed.Casters, [.. dressed.Lights]) { Ambient = 0.6f };
        return bake.Lit(dressed.Casters).Remeshed((vertices, indices) => (Array.ConvertAll(vertices, Shaded), indices))
            + bake.Lit(dressed.Delicate, longestEdge: 4)
            + Doorway.Passage(Stone);
    }

    private SetDressing Dressed()
    {
        var dressing = new SetDressing(Name) { Room = Inside };
        dressing.Add(Frame());
        dressing.Light(new BakedLight(new Vector3(0, 1.8f, 0.6f), 0.3f, 3.5f));
        Dress(dressing);
        return dressing;
    }
}
