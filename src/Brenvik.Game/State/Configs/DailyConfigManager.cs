namespace Brenvik.Game.State.Configs;

/// <summary>The runs of daily gifts, and which of them a new run uses.</summary>
public sealed class DailyConfigManager
{
    public const string Path = "Configs/Daily/DailyManager";

    public string CodeNameSelectConfig { get; set; } = "Daily_1";

    [JsonIgnore]
    public string CodeNameSelectConfigCurrent => CodeNameSelectConfig;

    public List<DailyConfig> DailyConfigs { get; set; } = [];

    public static DailyConfigManager Load() => Resources.Require<DailyConfigManager>(Path);

    public void LoadRemoteConfigIndex(string codeNameConfig) => CodeNameSelectConfig = codeNameConfig;

    /// <summary>The run of that name, else the first. An empty or unknown name becomes the selected one.</summary>
    public DailyConfig GetConfigDaily(ref string? codeNameSelect)
    {
        var wanted = string.IsNullOrEmpty(codeNameSelect) ? CodeNameSelectConfig : codeNameSelect;
        var found = string.IsNullOrEmpty(wanted) ? null : DailyConfigs.Find(config => config.ConfigName == wanted);
        codeNameSelect = found is null ? CodeNameSelectConfig : wanted;
        return found ?? DailyConfigs[0];
    }
}

public sealed class DailyConfig
{
    public string ConfigName { get; set; } = "";

    public List<DailyDayConfig> Days { get; set; } = [];

    public DailyDayConfig? GetDayConfig(int dayIndex) => Days.Find(day => day.DayIndex == dayIndex);
}

public sealed class DailyDayConfig
{
    /// <summary>From 1.</summary>
    public int DayIndex { get; set; }

    public ResourceType RewardType { get; set; }

    public Ref<Sprite> RewardIcon { get; set; }

    public int Quantity { get; set; }

    /// <summary>Tilts the icon.</summary>
    public bool IsRotationLocal { get; set; }
}
