using System.Runtime.CompilerServices;
using Brenvik.Content.Models.Finds;
using Brenvik.Content.Models.Tools;

namespace Brenvik.Content.World;

/// <summary>The templates of everything that can be dug up.</summary>
public static class BuriedItems
{
    public const string PiggyBank = "PiggyBank";
    public const string Radar = "Radar";
    public const string Drill = "Drill";

    // Stands for a find while it is in the ground. Its core, a quarter as large, is what must be dug clear.
    private const float BuriedRadius = 0.3f;

    private static readonly ConditionalWeakTable<Model, Mesh> Hulls = [];

    private static readonly (string Name, Model Model)[] Plain =
    [
        .. FindModels.Types.Select(type => (type.ToString(), FindModels.Of(type))),
        ("PaperRoll", FindModels.PaperRoll),
        ("PaperBundle", FindModels.PaperBundle),
        ("PaperStash", FindModels.PaperBundle),
    ];

    /// <summary>Each makes one find's meshes ahead of need.</summary>
    public static IEnumerable<Action> Preparations => Plain
        .Select(find => find.Model)
        .Concat([FindModels.PiggyBank, FindModels.DynamiteBox, FindModels.Ticket])
        .Select(model => (Action)(() => _ = (model.Parts, Hull(model))));

    public static void Register(Resources resources)
    {
        foreach (var (name, model) in Plain)
            Add(name, () => Find(new CollectableItem { Config = SellableConfig.Load(name) }, model));

        Add(PiggyBank, () => Find(new CollectableItem { Name = CollectableItem.PiggyBankName, Config = SellableConfig.Load(PiggyBank) }, FindModels.PiggyBank));
        Add("DynamiteBox", () => Find(new DynamiteBoxCollectableItem { Name = "dynamitebox", Value = 2 }, FindModels.DynamiteBox));
        Add("Ticket", () => Find(new SkipAdsTicketItem { Value = 1 }, FindModels.Ticket));
        Add(Radar, () => Find(new RadarCollectibleItem { Name = "radar" }, GadgetModels.LooseRadar));
        Add(Drill, () => Find(new DrillCollectableItem { Name = "drill" }, GadgetModels.LooseDrill));
        Add("Rock", () => Ore("Rock", FindModels.RockOre));
        Add("Bronze", () => Ore("Bronze", FindModels.BronzeOre));

        void Add(string name, Func<Node> build) => resources.AddTemplate(SpawnConfig.TemplateFolder + name, build);
    }

    /// <summary>A new one of the registered finds, to be placed in a scene or a room.</summary>
    public static Node Build(string name) => Resources.Require<Template>(SpawnConfig.TemplateFolder + name).Build();

    /// <summary>Makes a find of any model that is centred on its origin.</summary>
    public static Node Find(CollectableItem item, Model model) => Root(item, Looks(model, model.ToNode()));

    private static Mesh Hull(Model model) => Hulls.GetValue(model, static model => model.Shape.ToMesh());

    private static Node Root(CollectableItem item, Node looks) => new Node().With(
        new SphereCollider { Radius = BuriedRadius, IsTrigger = true },
        new RigidBody { IsKinematic = true },
        new Outline { Color = Colors.Action, Enabled = false },
        item,
        looks).OnLayer(Layers.Item);

    /// <summary>Aslant and half on its back, as things come to lie, with its face to one who digs down to it.</summary>
    private static Node Looks(Model model, Node meshes) => new Node("Model") { Tag = Tags.ObjectPhysic }
        .Turned(pitch: -40, yaw: model.Parts[0].Mesh.Vertices.Length * 47 % 360, roll: 25)
        .With(new ConvexCollider(Hull(model)) { Enabled = false }, meshes);

    private static Node Ore(string name, Model model) => Root(new CollectableItem { Config = SellableConfig.Load(name) }, Looks(model, model.ToNode().As(out var real)).As(out var looks))
        .With(new SupportHighlightOre { ParentOreModel = looks, RealOreModel = real, HighLightTemplate = new Template("Highlight", () => Highlight(model)) });

    private static Node Highlight(Model model) => new Node().With(
        new MeshRenderer(model.Parts[0].Mesh, Materials.Glowing) { Tint = Palette.Gold },
        new Outline { Color = Palette.Gold, ShowsThroughWalls = true });
}
