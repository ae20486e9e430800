namespace Brenvik.Game.State;

// Saves and remote tables hold these by number or by name: append new members, and change none.

public enum ResourceType
{
    /// <summary>The cash of the prison, shown as "$".</summary>
    ToiletPaper,
    Lamp,
    Dynamite,
    Battery,
    Health,
    Fuel,
    FuelBottle,
    FuelTank,
    DieselTank,

    /// <summary>The premium currency, drawn as a gem.</summary>
    Dollar,

    /// <summary>Stands in for one rewarded ad.</summary>
    SkipAdsTicket,
    OrderStar,
    Exp,
}

/// <summary>The finds that can be carried and sold.</summary>
public enum CollectionItemType
{
    None,
    OldBottle,
    OldFoodCan,
    OldThermos,
    Compass,
    ForgottenSardine,
    BrokenRadio,
    BrokenTracker,
    Flashlight,
    Swatter,
    HotpotKettle,
    SprayCan,
    Lantern,
    Binoculars,
    ElectricLamp,
    SmallPan,
    MattressRoll,
}

public enum WorkbenchType
{
    Shovel,
    Inventory,
    Battery,
    Jetpack,
    Drill,
    Dynamite,
    HealEnergy,
}

public enum FuelType
{
    FuelBottle,
    FuelTank,
    DieselTank,
}
