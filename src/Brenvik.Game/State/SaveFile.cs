using System.Text.Json;

namespace Brenvik.Game.State;

/// <summary>The file of the player's record. It never writes over a save that it could not read.</summary>
internal sealed class SaveFile
{
    public const string Name = "/brenvik-save.json";

    private readonly FailureNotice failures = new();
    private bool holdsUnreadSave;

    /// <summary>Whether the last write reached the disk; true before the first.</summary>
    public bool IsWritten { get; private set; } = true;

    private static DataFolder Folder => Runtime.Current.Data;

    /// <summary>Null when there is no file, or it cannot be used.</summary>
    public GameData? Read()
    {
        try
        {
            return Folder.FileExists(Name) ? JsonFormat.Saved.Read<GameData>(Folder.ReadText(Name), SaveJson.Default) : null;
        }
        catch (JsonException exception)
        {
            Log.Error(">>> Parse GameSave error: " + exception.Message);
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Error($"Failed to load saved game due to: {exception}");
        }

        holdsUnreadSave = true;
        return null;
    }

    public bool Write(GameData data)
    {
        try
        {
            if (holdsUnreadSave && Folder.FileExists(Name))
                Log.Warning($"Kept the unreadable save as {Folder.SetAside(Name)}.");

            holdsUnreadSave = false;
            Folder.WriteText(Name, JsonFormat.Saved.Write(data, SaveJson.Default));
            if (failures.Ends())
                Log.Info("Saved the game again.");
            return IsWritten = true;
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            if (failures.IsNew(exception))
                Log.Error($"Could not save the game: {exception.Message}");
            return IsWritten = false;
        }
    }
}

[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(HistoryVersionData))]
public sealed partial class SaveJson : JsonSerializerContext;
