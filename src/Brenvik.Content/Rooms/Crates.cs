/*
 * Turns a list of placements and reward names into a breaking room's crates. Stock adds one node
 * per entry under the interior and gathers the resulting breakables, in list order, into the
 * controller it returns. Crate fits each node with a collider, a model and a health bar, and
 * RewardSet builds the finds from a template. HiddenRooms prepares both models ahead, so a further
 * model belongs in its Preparations too.
 */
using Brenvik.Content.Models.Furniture;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Rooms;

/// <summary>What a breaking room is stocked with.</summary>
internal static class Crates
{
    private const float Size = 0.8f;

    public static Model Wooden { get; } = new(() => Group(
        Joinery.Crate(Size),
        Box(0.06f, Size + 0.012f, Size + 0.012f, 0).At(0.22f, Size / 2, 0).Mirrored().Painted(Palette.Red, Materials.Wood)));

    /// <summary>
    /// The gold bands, 0.75 deep and 0.785 tall, stand just clear of the lid's 0.73 and 0.77, so
    /// their faces do not coincide.
    /// </summary>
    public static Model Strongbox { get; } = new(() => Group(
        Box(Size, 0.54f, Size - 0.1f, 0.03f).At(0, 0.27f, 0).Painted(Color.Hex(0x3F7A5C), Materials.WornMetal),
        Box(Size + 0.03f, 0.22f, Size - 0.07f, 0.06f).At(0, 0.66f, 0).Painted(Color.Hex(0x4C8F6C), Materials.WornMetal),
        Group(
            Box(0.08f, 0.785f, Size - 0.05f, 0.02f).At(0.26f, 0.393f, 0).Mirrored(),
            Box(0.17f, 0.2f, 0.06f, 0.02f).At(0, 0.48f, 0.37f),
            Torus(0.055f, 0.014f).Turned(pitch: 90).At(0, 0.59f, 0.39f),
            Torus(0.08f, 0.016f).Turned(roll: 90).At(0.41f, 0.36f, 0).Mirrored()).Painted(Palette.Gold, Materials.Metal),
        Box(0.025f, 0.07f, 0.01f, 0).At(0, 0.47f, 0.402f).Painted(Palette.Ink, Materials.Metal)));

    /// <param name="key">Of the room's record. Neither it nor the order of the crates and their rewards may ever change.</param>
    public static BreakingRoomController Stock(Node interior, string key, Model model, params (Placement Place, string[] Rewards)[] crates) => new()
    {
        KeySave = key,
        RootReward = interior.AddChild(new Node("Rewards")),
        BreakableOjects = [.. crates.Select(crate => Crate(interior.AddChild(crate.Place.ToNode("Crate")), model, crate.Rewards))],
    };

    private static BreakableObject Crate(Node node, Model model, string[] rewards)
    {
        var bar = Pieces.ProgressBar(Colors.Confirm, 40).Wide(280);
        var crate = new BreakableObject { SliderHealth = bar, Rewards = new Template("Reward set", () => RewardSet(rewards)) };

        // Only the collider is on the layer of usable things: the view through a portal does not draw that layer.
        node.Layer = Layers.Interactable;
        // Only the model's node is kept as looks, so the wobble below leaves the collider and the
        // bar still.
        node.With(
            new BoxCollider { Centre = Vector3.Up * Size / 2, Size = new Vector3(Size) },
            model.ToNode().OnLayer(Layers.Room).As(out var looks),
            new Node("Health").At(0, Size + 0.2f).With(new WorldCanvas { Content = bar, FacesCamera = true }).OnLayer(Layers.Room)).Usable(crate);
        crate.Damaged += () =>
        {
            // Both limits are exclusive: exactly 0.6 already shows Action, and exactly 0.3 shows
            // Danger.
            bar.Bar!.Color = bar.Normalized > 0.6f ? Colors.Confirm : bar.Normalized > 0.3f ? Colors.Action : Colors.Danger;
            // The swing shrinks with left, from about 5.9 degrees at 1 to 0 at 0, so the crate
            // ends upright.
            Tween.Value(looks, 1, 0, 0.3f, left => looks.LocalEuler = new Vector3(0, 0, 6 * left * MathF.Sin(14 * left)));
        };
        return crate;
    }

    private static Node RewardSet(string[] names) => new Node().With(names.Select((name, i) =>
    {
        // Spreads the finds evenly round a ring of radius 0.33: three names land at 0, 120 and 240
        // degrees.
        var find = BuriedItems.Build(name).At(Quaternion.Euler(0, 360f * i / names.Length, 0) * new Vector3(0, 0.4f, 0.33f));
        find.Require<CollectableItem>().CollectableItemType = CollectableItemType.BreakingRoom;
        return find;
    }));
}
