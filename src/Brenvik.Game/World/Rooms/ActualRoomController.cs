namespace Brenvik.Game.World.Rooms;

/// <summary>An interior, which remembers what the player has done to it in a preference of its own.</summary>
public abstract class ActualRoomController : BaseRoomController
{
    /// <summary>Whether the record has changed in this run.</summary>
    protected bool IsChanged { get; set; }

    /// <summary>Writes the record and flushes it.</summary>
    public abstract void SaveCollectedData();

    protected void SaveIfChanged()
    {
        if (IsChanged)
            SaveCollectedData();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveIfChanged();
    }

    protected override void OnQuit() => SaveIfChanged();

    // While the player is in another room, this one hears neither pause nor quit.
    protected override void OnDisable() => SaveIfChanged();
}
