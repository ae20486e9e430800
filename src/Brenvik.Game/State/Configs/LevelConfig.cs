/*
 * Looks up a level's experience and rewards in a replaceable map, with one shared fallback for
 * levels that have no entry.
 */
namespace Brenvik.Game.State.Configs;

/// <summary>What each player level takes and pays.</summary>
public sealed class LevelConfig : MapTable<int, LevelData>
{
    public const string Path = "Configs/LevelConfig";

    public Dictionary<int, LevelData> LevelsDict { get => Map; set => Map = value; }

    // For every level beyond the map.
    public float ExpForOverLevelConfig { get; set; }
    public Dictionary<ResourceType, int> RewardForOverLevelConfig { get; set; } = [];

    public static LevelConfig Load() => Resources.Require<LevelConfig>(Path);

    /// <summary>
    /// Any missing key takes the fallback, a gap within the map too. Its Rewards is the shared
    /// dictionary itself, so changing it changes every such level.
    /// </summary>
    public LevelData GetLevel(int level) => Map.GetValueOrDefault(level) ?? new() { ExpValue = ExpForOverLevelConfig, Rewards = RewardForOverLevelConfig };
}

public sealed class LevelData
{
    public float ExpValue { get; set; }

    public Dictionary<ResourceType, int> Rewards { get; set; } = [];
}
