/*
 * Names the kinds of goods and maps each to a popup header and to the workbench entry that
 * TradeOffer reads. None falls to the default arms, and its null entry makes GetItemUpgrade return
 * no offer.
 */
namespace Brenvik.Game.Prison.Characters;

/// <summary>What an inmate deals in.</summary>
public enum UpgradeType
{
    None,
    /// <summary>
    /// The name becomes part of a resource path in LoadTemplateItem: Shovel with number 2 loads
    /// Prefabs/Tools/Shovel/Shovel_2, so a rename changes what is loaded.
    /// </summary>
    Shovel,
    Bag,
    Rope,
    MaxEnergy,
    HealEnergy,
}

public static class InmateUpgradeExtension
{
    public static string GetUpgradeName(this UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Shovel => "Tools",
        UpgradeType.Bag => "Bag",
        UpgradeType.Rope => "Rope",
        UpgradeType.MaxEnergy => "Dumbell",
        UpgradeType.HealEnergy => "Food",
        _ => "",
    };

    /// <summary>The entry of the workbench's table that holds its levels and prices.</summary>
    public static WorkbenchType? GetWorkbenchType(this UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Shovel => WorkbenchType.Shovel,
        UpgradeType.Bag => WorkbenchType.Inventory,
        UpgradeType.Rope => WorkbenchType.Jetpack,
        UpgradeType.MaxEnergy => WorkbenchType.Battery,
        UpgradeType.HealEnergy => WorkbenchType.HealEnergy,
        _ => null,
    };
}
