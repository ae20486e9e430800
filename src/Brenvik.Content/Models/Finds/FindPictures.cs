/*
 * Derives two things from each sellable model: a posed picture for the interface and a small
 * standing copy for the sell table. Both tables take their keys from FindModels.Types, and
 * Register walks the same list, so its lookups find an entry for each type. The piggy bank and
 * dynamite box are not registered by path but offered as properties.
 */
using System.Collections.Frozen;

namespace Brenvik.Content.Models.Finds;

/// <summary>The finds as the interface and the sell table show them.</summary>
public static class FindPictures
{
    // Slots on the table are 0.22 m apart.
    private const float PreviewWidth = 0.19f;
    private const float PreviewHeight = 0.26f;

    private static readonly FrozenDictionary<CollectionItemType, ModelPicture> Pictures = FindModels.Types.ToFrozenDictionary(type => type, Photograph);

    private static readonly FrozenDictionary<CollectionItemType, Model> Previews =
        FindModels.Types.ToFrozenDictionary(type => type, type => new Model(() => LaidOut(type)));

    public static ModelPicture PiggyBank { get; } = new(() => FindModels.PiggyBank.ToNode()) { Yaw = 40 };

    public static ModelPicture DynamiteBox { get; } = new(() => FindModels.DynamiteBox.ToNode());

    public static void Register(Resources resources)
    {
        foreach (var type in FindModels.Types)
        {
            // The loop variable is new on each pass, so these delayed lambdas keep their own type.
            // The enum name becomes part of the path, and renaming a member changes it.
            resources.Add($"Pictures/{type}", () => new Sprite(Pictures[type]));
            resources.AddTemplate($"Prefabs/SellPreviews/{type}", () => Previews[type].ToNode());
        }
    }

    /// <summary>
    /// The pan is shallow and opens upward, so a low pitch would show little but its rim.
    /// </summary>
    private static ModelPicture Photograph(CollectionItemType type) => new(() => FindModels.Of(type).ToNode())
    {
        Yaw = 22,
        Pitch = type is CollectionItemType.SmallPan or CollectionItemType.Binoculars ? 45 : 18,
        Roll = type switch
        {
            CollectionItemType.Swatter => 38,
            CollectionItemType.Flashlight or CollectionItemType.SmallPan => -25,
            CollectionItemType.OldBottle or CollectionItemType.SprayCan or CollectionItemType.OldThermos => 16,
            _ => 0,
        },
    };

    /// <summary>Small, and resting on its origin the way that it would if it were put down.</summary>
    private static Shape LaidOut(CollectionItemType type)
    {
        // These three are modelled facing +z; a pitch of -90 turns that face up.
        var liesOnItsBack = type is CollectionItemType.Swatter or CollectionItemType.Compass or CollectionItemType.ForgottenSardine;
        var shape = FindModels.Of(type).Shape.Turned(pitch: liesOnItsBack ? -90 : 0);
        // Measured after the turn, because width and height swap roles when a find is laid down.
        var size = shape.Bounds.Size;
        // The tighter limit wins and proportions stay. A shape 0.5 wide, 0.3 deep and 0.4 high
        // gets min(0.19 / 0.5, 0.26 / 0.4) = 0.38, and ends 0.19 wide and 0.152 high.
        return shape.Scaled(MathF.Min(PreviewWidth / MathF.Max(size.X, size.Z), PreviewHeight / size.Y)).Standing();
    }
}
