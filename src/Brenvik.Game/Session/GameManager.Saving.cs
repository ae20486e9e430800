namespace Brenvik.Game.Session;

// The save file, and the checkpoints of the underground world.
public sealed partial class GameManager
{
    // Seconds of real time. Pause and focus loss arrive together, and one save serves both.
    private const float MIN_SAVE_INTERVAL = 2;
    private const float UnsavedNoticeSeconds = 5;

    private float lastGameDataSaveTime;
    private float lastAutoSaveTime;
    private float lastManualSave;
    private bool isUnsavedTold;

    /// <summary>Seconds of play between two offers of a checkpoint.</summary>
    public float AUTO_SAVE_INTERVAL { get; private set; } = 600;

    /// <summary>Seconds of play after the last checkpoint until the HUD suggests another.</summary>
    public float INDICATOR_SAVE_INTERVAL => IndicatorConfig.Load().IndicatorManualSaveInterval;

    /// <summary>Saves the player's state and the buried world, unless they have just been saved. The ground saves itself.</summary>
    public void TrySaveGameData(bool force = false)
    {
        if (!IsDue(ref lastGameDataSaveTime, force))
            return;

        // The record's save writes the buried world too, so that the two always agree.
        if (GameModel.IsLoaded)
        {
            GameModel.GameData.PlayedTime = PlayedTime;
            sessionStartTime = Time.Scaled;
            GameModel.SaveGameData();
        }
        else if (ObjectSpawnerManager.Current is { } spawner)
        {
            Log.Guard(spawner.SaveImmediate);
        }
    }

    public void CheckShowAutoSavePopup()
    {
        var isWanted = !PopupAutoSave.IsShowing && PopupAutoSave.IsShowAgain;
        if (isWanted && PlayedTime - lastAutoSaveTime >= AUTO_SAVE_INTERVAL && ObjectSpawnerManager.Current is { IsLoadingSpawn: false })
            PopupManager.Open<PopupAutoSave>();
    }

    public void OnAutoSavePopupClosed() => lastAutoSaveTime = PlayedTime;

    public void OnManualSaveSuccess()
    {
        lastManualSave = PlayedTime;
        MainHUD.Current?.SetActiveSaveIndicator(false);
    }

    public void CheckIndicatorSaveGame()
    {
        if (PlayedTime - lastManualSave >= INDICATOR_SAVE_INTERVAL)
            MainHUD.Current?.SetActiveSaveIndicator(true);
    }

    /// <summary>
    /// A checkpoint holds the ground and the finds as they are in play, not the player's record, which is saved first but on its
    /// own: a record or a buried world that cannot be written is told of apart, and the checkpoint is made all the same.
    /// </summary>
    /// <param name="saveName">Without one, the checkpoint is named after the time.</param>
    public Task<bool> CreateManualSave(string? saveName = null)
    {
        TrySaveGameData();
        return SaveManager.CreateCheckpoint(saveName.IsNullOrEmpty() ? $"Save {Time.LocalNow:MM/dd HH:mm}" : saveName);
    }

    /// <summary>True means that the ground has been reloaded too; a cut under way is finished first.</summary>
    public Task<bool> LoadManualSave(string checkpointId) => SaveManager.LoadCheckpoint(checkpointId);

    public IReadOnlyList<SaveCheckpointInfo> GetManualSaves() => SaveManager.GetCheckpoints();

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnFocus(bool focused)
    {
        if (focused)
            sessionStartTime = Time.Scaled;
        else
            TrySaveGameData();
    }

    protected override void OnQuit()
    {
        Log.Guard(CheckGameOver);
        Log.Guard(OrderManager.Instance.SettleStarRewards);
        TrySaveGameData(force: true);
    }

    /// <summary>Once for each spell in which the game cannot be saved, at the first frame of play in which the player can see it.</summary>
    private void TellIfUnsaved()
    {
        if (GameModel.IsSaved)
            isUnsavedTold = false;
        else if (!isUnsavedTold && GUIManager.Current is { } screen)
        {
            isUnsavedTold = true;
            screen.SetMessage($"Could not save the game: see {Journal.FileName}", UnsavedNoticeSeconds);
        }
    }

    private static bool IsDue(ref float lastSaveTime, bool force)
    {
        if (!force && Time.Real - lastSaveTime <= MIN_SAVE_INTERVAL)
            return false;

        lastSaveTime = Time.Real;
        return true;
    }

    /// <summary>Quitting while caught is giving up: the shaft is filled in and the cell put straight.</summary>
    private void CheckGameOver()
    {
        if (!IsGameOver)
            return;

        // The cell is put straight even if the ground cannot be reset.
        Log.Guard(PopupGameOver.HandleResetProgress);
        MapManager.Instance.ResetCell();
    }
}
