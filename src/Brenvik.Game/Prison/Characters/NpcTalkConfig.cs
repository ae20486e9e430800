namespace Brenvik.Game.Prison.Characters;

/// <summary>What the guard says. One line of a list is picked at random, so none may be empty.</summary>
public sealed class NpcTalkConfig
{
    public const string Path = "Configs/NpcTalkConfig";

    /// <summary>As he opens the cell.</summary>
    [JsonPropertyName("checkSell")]
    public List<string> CheckSell { get; set; } = [];

    /// <summary>As he locks it during work time.</summary>
    public List<string> CombackLockCell { get; set; } = [];

    /// <summary>As he locks it for the night.</summary>
    [JsonPropertyName("after22h00")]
    public List<string> After22h00 { get; set; } = [];

    public List<string> GameOverInCell { get; set; } = [];

    public List<string> GameOverOutCell { get; set; } = [];

    public static NpcTalkConfig Load() => Resources.Require<NpcTalkConfig>(Path);
}
