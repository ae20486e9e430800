namespace Brenvik.Game.State.Configs;

/// <summary>What gave the player away.</summary>
public enum GameOverReason
{
    OutOfBounds,
    ExposedGround,
    ExposedHole,
    ShovelInHand,
    None,
}

/// <summary>What a caught player is told, and what it costs to go on.</summary>
public sealed class GameOverConfig
{
    public const string Path = "Configs/GameOverConfig";

    public Dictionary<GameOverReason, GameOverData> PowerupDict { get; set; } = [];

    /// <summary>In gems.</summary>
    public int PriceContinue { get; set; }

    public static GameOverConfig Load() => Resources.Require<GameOverConfig>(Path);

    public GameOverData? GetData(GameOverReason reason)
    {
        if (!PowerupDict.TryGetValue(reason, out var data))
            Log.Warning($"[GameOverConfig] Not Found data for: {reason}");
        return data;
    }
}

public sealed class GameOverData
{
    public string Reason { get; set; } = "";

    public Ref<Sprite> ReasonImage { get; set; }
}
