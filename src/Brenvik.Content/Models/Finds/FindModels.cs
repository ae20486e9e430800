/*
 * Turns the shape recipes of the neighbouring classes into finished models, each fitted to a
 * length in metres and given one shared glinting material. Finds that can be sold are kept in a
 * table by item type, while the treasures have a property each. FindPictures walks Types and calls
 * Of, so an entry in the table is enough to give a new find its picture and its sell preview.
 */
using System.Collections.Frozen;

namespace Brenvik.Content.Models.Finds;

/// <summary>Everything that lies buried, centred on its origin and large enough to be known by the half that shows.</summary>
public static class FindModels
{
    // A little light of their own lifts finds off the soil, however deep it is.
    private static readonly Material Glinting = new() { Gloss = 0.65f, Glow = 0.16f };

    /// <summary>
    /// The indexer form lets a repeated key silently replace the earlier entry instead of throwing,
    /// so check for an existing line before adding one.
    /// </summary>
    private static readonly FrozenDictionary<CollectionItemType, Model> Sellable = new Dictionary<CollectionItemType, Model>
    {
        [CollectionItemType.OldBottle] = Find(KitchenFinds.Bottle, 0.54f),
        [CollectionItemType.OldFoodCan] = Find(KitchenFinds.FoodCan, 0.46f),
        [CollectionItemType.OldThermos] = Find(KitchenFinds.Thermos, 0.52f),
        [CollectionItemType.Compass] = Find(GadgetFinds.Compass, 0.48f),
        [CollectionItemType.ForgottenSardine] = Find(KitchenFinds.Sardines, 0.46f),
        [CollectionItemType.BrokenRadio] = Find(GadgetFinds.Radio, 0.5f),
        [CollectionItemType.BrokenTracker] = Find(GadgetFinds.Tracker, 0.52f),
        [CollectionItemType.Flashlight] = Find(GadgetFinds.Flashlight, 0.52f),
        [CollectionItemType.Swatter] = Find(HouseholdFinds.Swatter, 0.6f),
        [CollectionItemType.HotpotKettle] = Find(KitchenFinds.Kettle, 0.5f),
        [CollectionItemType.SprayCan] = Find(HouseholdFinds.SprayCan, 0.48f),
        [CollectionItemType.Lantern] = Find(HouseholdFinds.Lantern, 0.56f),
        [CollectionItemType.Binoculars] = Find(GadgetFinds.Binoculars, 0.44f),
        [CollectionItemType.ElectricLamp] = Find(HouseholdFinds.ElectricLamp, 0.52f),
        [CollectionItemType.SmallPan] = Find(KitchenFinds.Pan, 0.6f),
        [CollectionItemType.MattressRoll] = Find(HouseholdFinds.MattressRoll, 0.56f),
    }.ToFrozenDictionary();

    /// <summary>
    /// Sorted by enum value, since a frozen dictionary promises no order of its own; the sort runs
    /// again on each enumeration.
    /// </summary>
    public static IEnumerable<CollectionItemType> Types => Sellable.Keys.Order();

    public static Model PaperRoll { get; } = Find(Treasures.PaperRoll, 0.4f);

    public static Model PaperBundle { get; } = Find(Treasures.PaperBundle, 0.5f);

    public static Model PiggyBank { get; } = Find(Treasures.PiggyBank, 0.5f);

    public static Model DynamiteBox { get; } = Find(Treasures.DynamiteBox, 0.5f);

    public static Model Ticket { get; } = Find(Treasures.Ticket, 0.48f);

    /// <summary>
    /// Wrapped in a lambda because Ore takes arguments. The last one seeds the stone and, counted
    /// up by one per lump, its veins: 3 to 13 here, 8 to 18 for bronze.
    /// </summary>
    public static Model RockOre { get; } = Find(() => Treasures.Ore(Palette.Iron, Color.Hex(0xE6F1F7), 3), 0.44f);

    public static Model BronzeOre { get; } = Find(() => Treasures.Ore(Color.Hex(0x66564E), Color.Hex(0xF0A050), 8), 0.44f);

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry in the table; Types lists the ones
    /// that have one.
    /// </summary>
    public static Model Of(CollectionItemType type) => Sellable[type];

    /// <param name="length">Metres along its longest side.</param>
    private static Model Find(Func<Shape> describe, float length) => new(() => describe().Fitted(length).MadeOf(Glinting));
}
