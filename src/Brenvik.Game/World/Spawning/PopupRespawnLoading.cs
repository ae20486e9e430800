namespace Brenvik.Game.World.Spawning;

/// <summary>Holds the player while the buried world is drawn again. The spawner opens and closes it.</summary>
public sealed class PopupRespawnLoading : PopupBase
{
    public required Label TextProcessing { get; init; }

    public void UpdateTextProcessing(string content) => TextProcessing.Text = content;
}
