namespace Brenvik.Game.State.Configs;

public sealed class RatingConfig
{
    public const string Path = "Configs/RatingConfig";

    /// <summary>A rating of this many stars or more goes on to the store's review.</summary>
    public int StarToStore { get; set; } = 4;

    // Where a store build would send a good rating. The desktop game has no store page.
    public string GooglePlay { get; set; } = "";
    public string IOS { get; set; } = "";

    public static RatingConfig Load() => Resources.Require<RatingConfig>(Path);
}

public sealed class IndicatorConfig
{
    public const string Path = "Configs/IndicatorConfig";

    /// <summary>Seconds of play after the last checkpoint until the HUD suggests another.</summary>
    public float IndicatorManualSaveInterval { get; set; } = 300;

    public static IndicatorConfig Load() => Resources.Require<IndicatorConfig>(Path);
}

/// <summary>What the notice board says about this version.</summary>
public sealed class BoardUpdateConfig
{
    public const string Path = "Configs/BoardUpdateConfig";

    public UpdateData UpdateData { get; set; } = new();

    public static BoardUpdateConfig Load() => Resources.Require<BoardUpdateConfig>(Path);
}

public sealed class UpdateData
{
    public string Title { get; set; } = "";

    public List<string> Logs { get; set; } = [];
}
