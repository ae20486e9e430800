namespace Brenvik.Game.Hud;

/// <summary>The graphics presets of remote configuration. A preset's place in the list is its quality level.</summary>
public sealed class GraphicSettingConfig
{
    private const string RemoteKey = "GraphicSetting";

    /// <summary>Whether the settings offer the presets at all.</summary>
    public bool IsEnable { get; set; }

    public List<GraphicSetting> GraphicSettings { get; set; } = [];

    /// <summary>Null unless the fetch has finished and its text gives an enabled list with something in it.</summary>
    public static GraphicSettingConfig? FromRemote() =>
        FirebaseManager.Current is { IsFetchRemoteConfigFinish: true } remote
        && remote.GetRemoteConfigValue(RemoteKey).StringValue is { Length: > 0 } text
        && JsonFormat.Remote.TryRead<GraphicSettingConfig>(text, SettingsJson.Default, RemoteKey) is { IsEnable: true, GraphicSettings.Count: > 0 } config
        && !config.GraphicSettings.Contains(null!)
            ? config
            : null;

    public float GetRenderScaleWithIndex(int index) =>
        GraphicSettings.Count == 0 ? 0.7f : GraphicSettings[Math.Clamp(index, 0, GraphicSettings.Count - 1)].RenderScale;

    /// <summary>The first of the presets nearest to a resolution; -1 without any.</summary>
    public int GetSettingIndex(float resolution) =>
        GraphicSettings.Count == 0 ? -1 : GraphicSettings.Index().MinBy(preset => MathF.Abs(preset.Item.ResolutionPercent - resolution)).Index;
}

public sealed class GraphicSetting
{
    public string Name { get; set; } = "";

    public float ResolutionPercent { get; set; }

    /// <summary>0 or less leaves the quality level's own.</summary>
    public float RenderScale { get; set; }
}

[JsonSerializable(typeof(GraphicSettingConfig))]
internal sealed partial class SettingsJson : JsonSerializerContext;
