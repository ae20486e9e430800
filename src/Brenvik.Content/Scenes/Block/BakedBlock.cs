using Brenvik.Content.Models.Furniture;
using Brenvik.Content.Models.Kit.Baking;
using Brenvik.Content.Scenes.Block.Rooms;

namespace Brenvik.Content.Scenes.Block;

/// <summary>The block's meshes with their light, made once and shared by every run.</summary>
internal sealed class BakedBlock
{
    // Scenery gets less of the ambient light than people do, because it has the baked lamps and they have not.
    private const float AmbientShare = 0.5f;

    private const int CarpetFrames = 40;

    private static readonly Lazy<BakedBlock> Shared = new(() => new BakedBlock());

    private readonly Dictionary<Fixture, Model> fixtures;
    private readonly Lazy<Mesh>[] carpet;

    private BakedBlock()
    {
        Func<SetDressing>[] dressers =
            [PlayerCellSet.Dress, HallSet.Dress, GuardPostSet.Dress, .. Enum.GetValues<Trade>().Select(trade => (Func<SetDressing>)(() => InmateCellSet.Dress(trade)))];
        var sets = new SetDressing[dressers.Length];
        Parallel.For(0, sets.Length, i => sets[i] = dressers[i]());

        Fixture[] standing = [.. CellFixtures.All.Where(fixture => fixture.StaysPut)];
        var casters = Shape.Join([.. sets.Select(set => set.Casters), .. standing.Select(fixture => fixture.Model.Shape.At(fixture.Place))]);
        Sunbeam[] sunbeams = [.. sets.SelectMany(set => set.Sunbeams)];
        var bake = new LightBake(casters, [.. sets.SelectMany(set => set.Lights)], sunbeams) { Ambient = AmbientShare };

        Hall = new Model(() => Shape.Join(sets.Where(set => set.Entrance is null).Select(set => set.Lit(bake))));
        Rooms = [.. sets.Where(set => set.Entrance is not null).Select(set => (set, new Model(() => set.Lit(bake))))];
        fixtures = CellFixtures.All.ToDictionary(fixture => fixture, fixture => fixture.Lit(bake));
        Parallel.ForEach([Hall, .. Rooms.Select(room => room.Model), .. fixtures.Values, BrokenFloor.Underside], model => model.Prepare());

        Sky = Shape.Join(sets.Select(set => set.Sky)).ToParts()[0];
        SunShafts = Shape.Join(sunbeams.Select(Glare.Shafts)).ToParts()[0];
        Solids = [.. sets.SelectMany(set => set.Solids)];
        Obstacles = [.. Solids.Concat(standing.Select(fixture => fixture.Footprint)).Where(solid => solid.Min.Y < 1.2f), .. CellFixtures.OpenDoors];

        var flat = this[CellFixtures.Rug].Parts[0].Mesh;
        carpet = [.. Enumerable.Range(0, CarpetFrames + 1).Select(frame => new Lazy<Mesh>(() => Carpet.Rolled(flat, (float)frame / CarpetFrames)))];
    }

    public static BakedBlock Instance => Shared.Value;

    /// <summary>With the cells across it, which are in sight whenever it is.</summary>
    public Model Hall { get; }

    /// <summary>The rest, with the player's cell first.</summary>
    public IReadOnlyList<(SetDressing Set, Model Model)> Rooms { get; }

    public ModelPart Sky { get; }

    public ModelPart SunShafts { get; }

    /// <summary>The colliders of the walls and the scenery.</summary>
    public IReadOnlyList<Bounds> Solids { get; }

    /// <summary>Everything fixed that is low enough to walk into.</summary>
    public IReadOnlyList<Bounds> Obstacles { get; }

    public Model this[Fixture fixture] => fixtures[fixture];

    public Mesh CarpetRolledBy(float share) => carpet[Scalar.RoundToInt(Scalar.Clamp01(share) * CarpetFrames)].Value;
}
