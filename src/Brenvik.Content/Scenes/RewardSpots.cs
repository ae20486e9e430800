/*
 * Turns four nodes of the hall into gifts to be had for watching an ad. Place pairs each spot with
 * a model, a resource and its limits, and Offer gives the spot a hidden spinning model, a trigger
 * and an outline, all handed to one ItemRewardController.
 */
using Brenvik.Content.Models.Finds;
using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Scenes;

/// <summary>The gifts that lie about the hall for the price of an ad.</summary>
internal static class RewardSpots
{
    private const float Minutes = 60;
    /// <summary>
    /// Serves as the model's height, the trigger's radius and the height of its centre, so the
    /// sphere just touches the spot's origin.
    /// </summary>
    private const float Hover = 0.36f;

    private static readonly Model Gem = new(() =>
        Lathe([(0, -0.22f), (0.24f, 0.06f), (0.15f, 0.18f), (0, 0.18f)], 8).Faceted().Painted(Colors.Gem, Materials.Glossy));

    /// <summary>
    /// The green body spans -0.21 to 0.05 and the copper top 0.05 to 0.18, so moving one opens a
    /// gap. The bolt is 0.28 deep against a diameter of 0.26, and so stands out at front and back.
    /// </summary>
    private static readonly Model Battery = new(() => Group(
        Cylinder(0.13f, 0.26f, 14, 0.015f).At(0, -0.08f, 0).Painted(Palette.Green, Materials.Glossy),
        Cylinder(0.13f, 0.13f, 14, 0.015f).At(0, 0.115f, 0).Painted(Palette.Copper, Materials.Metal),
        Cylinder(0.05f, 0.05f, 10, 0.01f).At(0, 0.2f, 0).Painted(Palette.Chrome, Materials.Metal),
        Extrusion([(0.02f, 0.1f), (-0.05f, -0.015f), (-0.005f, -0.015f), (-0.02f, -0.1f), (0.05f, 0.02f), (0.005f, 0.02f)], 0.28f, 0)
            .At(0, -0.08f, 0).Painted(Palette.Gold, Materials.Glossy)));

    /// <summary>
    /// Spots are matched by position: the list needs at least four, and further ones are ignored.
    /// </summary>
    public static void Place(IReadOnlyList<Node> spots)
    {
        Offer(spots[0], FindModels.PaperBundle, ResourceType.ToiletPaper, 20, "toilet paper", 5 * Minutes, 5);
        Offer(spots[1], Battery, ResourceType.Battery, 40, "battery", 5 * Minutes, 5);
        Offer(spots[2], FindModels.DynamiteBox, ResourceType.Dynamite, 3, "dynamite", 10 * Minutes, 3);
        Offer(spots[3], Gem, ResourceType.Dollar, 3, "gems", 10 * Minutes, 3);
    }

    /// <summary>
    /// The key is the resource's enum name, so two offers of one type would share it, and renaming
    /// the member changes it.
    /// </summary>
    private static void Offer(Node spot, Model model, ResourceType type, float amount, string name, float interval, int viewsADay) => spot.With(
        model.ToNode(name).At(0, Hover).With(new Spin(degreesPerSecond: 40) { Axis = Vector3.Up }).Hidden().As(out var gift),
        new SphereCollider { Radius = Hover, Centre = new Vector3(0, Hover, 0), IsTrigger = true }.As(out var collider),
        new Outline { Width = 3 }.As(out var outline),
        new ItemRewardController
        {
            Model = gift,
            Collider = collider,
            Outline = outline,
            KeyName = type.ToString(),
            Type = type,
            DisplayName = name,
            ValueReward = amount,
            AdsInterval = interval,
            AdsShowCount = viewsADay,
        });
}
