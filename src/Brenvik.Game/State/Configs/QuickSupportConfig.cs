/*
 * Describes the self-help menu as a list of rows, each tied to a QuickSupportType and switched on
 * or off by IsActive. Rows that pay something out are of a derived class, which the JSON type
 * marker selects.
 */
namespace Brenvik.Game.State.Configs;

public enum QuickSupportType
{
    /// <summary>
    /// Counting starts at 1, so a row whose type was never set holds 0 and matches no named type.
    /// </summary>
    LoadSaveGame = 1,
    RespawnObject,
    Respawn,
    ResetTerrain,
    ClearDebris,
    Compensation,
}

/// <summary>The rows of the self-help menu.</summary>
public sealed class QuickSupportConfig
{
    public const string Path = "Configs/QuickSupportConfig";

    /// <summary>The preference that marks the compensation as claimed.</summary>
    public const string KeyCompensation = "KeyCompensation";

    /// <summary>In the order shown, one per type.</summary>
    public List<QuickSupportItemConfig> Items { get; set; } = [];

    public static QuickSupportConfig Load() => Resources.Require<QuickSupportConfig>(Path);

    /// <summary>
    /// A new list in the order of Items, but the rows in it are the table's own.
    /// </summary>
    public List<QuickSupportItemConfig> GetAllDataActive() => Items.FindAll(static item => item.IsActive);

    /// <summary>
    /// Ignores IsActive, so a hidden row is found too; null when no row has the type.
    /// </summary>
    public QuickSupportItemConfig? GetQuickSupportItemConfig(QuickSupportType type) => Items.Find(item => item.QuickSupportType == type);
}

/// <summary>
/// Reading a row marked "Reward" creates the derived class; without the marker its Rewards would be
/// lost.
/// </summary>
[JsonDerivedType(typeof(QuickSupportItemRewardConfig), "Reward")]
public class QuickSupportItemConfig
{
    public QuickSupportType QuickSupportType { get; set; }

    public string NameDisplay { get; set; } = "";

    public string NameButtonDisplay { get; set; } = "";

    public string Description { get; set; } = "";

    public Color ColorPanel { get; set; }

    public bool IsActive { get; set; }
}

public sealed class QuickSupportItemRewardConfig : QuickSupportItemConfig
{
    public QuickSupportReward Rewards { get; set; } = [];
}

public sealed class QuickSupportReward : Dictionary<ResourceType, int>;
