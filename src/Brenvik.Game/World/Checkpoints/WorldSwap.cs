namespace Brenvik.Game.World.Checkpoints;

/// <summary>
/// Replaces the saved terrain and the saved finds together or not at all, even if the game dies meanwhile.
/// While its temporary folder holds the old finds, the swap counts as not made, and <see cref="RollBack"/> can undo any part of it.
/// </summary>
internal sealed class WorldSwap(DataFolder data, string folder)
{
    /// <summary>Where the present world is kept until the swap is made.</summary>
    public string Folder => folder;

    /// <summary>Where the new terrain folders are to be put beforehand.</summary>
    public string Incoming => $"{folder}/Incoming";

    public bool IsUnfinished => data.FileExists(OldSpawnData);

    private string Outgoing => $"{folder}/Outgoing";

    private string OldSpawnData => $"{folder}/{CheckpointFolders.SpawnFile}";

    /// <summary>Only renames folders, so it is quick enough to do between two frames.</summary>
    public void Make(string oldSpawnText, string newSpawnText)
    {
        data.CreateFolder(Outgoing);
        data.WriteText(OldSpawnData, oldSpawnText);
        foreach (var name in data.Folders(Incoming))
        {
            // An empty folder stands for a terrain that had no files.
            data.CreateFolder(Live(name));
            data.MoveFolder(Live(name), $"{Outgoing}/{name}");
            data.MoveFolder($"{Incoming}/{name}", Live(name));
        }

        Store(newSpawnText);
        data.DeleteFile(OldSpawnData);
    }

    /// <summary>Does nothing to a swap that was finished or never begun. If it fails, it can be run again.</summary>
    public void RollBack()
    {
        if (!IsUnfinished)
            return;

        var spawnText = data.ReadText(OldSpawnData);
        foreach (var name in data.Folders(Outgoing))
        {
            data.DeleteFolder(Live(name));
            data.MoveFolder($"{Outgoing}/{name}", Live(name));
        }

        Store(spawnText);
        data.DeleteFile(OldSpawnData);
    }

    private static string Live(string name) => $"{CheckpointFolders.Base}/{name}";

    private static void Store(string spawnText)
    {
        if (!SpawnDataStore.Write(spawnText))
            throw new IOException("The buried world could not be written");
    }
}
