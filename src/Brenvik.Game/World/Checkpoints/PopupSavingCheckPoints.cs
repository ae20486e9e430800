/*
 * Lists the saved checkpoints and starts creating, loading or deleting one. All three go through
 * Run, which locks the controls, awaits the operation, logs a failure and then rebuilds the rows
 * from the session's list. Each row is given this popup, through which it can call LoadSave and
 * DeleteSave with an id.
 */
namespace Brenvik.Game.World.Checkpoints;

/// <summary>The list of checkpoints. An operation runs to its end even if the popup is closed meanwhile.</summary>
public sealed class PopupSavingCheckPoints : PopupBase
{
    public required Template SaveItemTemplate { get; init; }

    public required Widget SaveItemContainer { get; init; }

    /// <summary>Shown in place of the rows while there are none.</summary>
    public required Node EmptyNotice { get; init; }

    public required Button CreateSaveButton { get; init; }

    public required Node LoadingIndicator { get; init; }

    private static GameManager Session => GameManager.Instance;

    public void RefreshSaveList()
    {
        SaveItemContainer.DestroyChildrenImmediate();
        foreach (var info in Session.GetManualSaves())
            SaveItemTemplate.Instantiate<SavingCheckPointUIItem>(SaveItemContainer).Initialize(info, this);
        EmptyNotice.Active = Session.GetManualSaves().Count == 0;
    }

    /// <summary>
    /// Nothing awaits the task, so Run has to catch what the operation throws.
    /// </summary>
    public void CreateSave() => Run(SavePrompt.SaveAndReport, "Failed to create save", "Save failed").Forget();

    public void LoadSave(string saveId) => Run(() => Load(saveId), "Failed to load save", "Load failed").Forget();

    public void DeleteSave(string saveId) => Run(() => Delete(saveId), "Failed to delete save", "Delete failed").Forget();

    protected override void OnEnable()
    {
        base.OnEnable();
        CreateSaveButton.Handler = CreateSave;
        ShowBusy(false);
        RefreshSaveList();
    }

    private static async Task<bool> Load(string saveId)
    {
        var isLoaded = await Session.LoadManualSave(saveId);
        // Soil may be back where the player stands, so the return to the start is signalled, but
        // only after a load that succeeded.
        if (isLoaded)
            GameManager.Data.EventBackStartPosition?.Invoke();
        GUIManager.Current?.SetMessage(isLoaded ? "Load success" : "Load failed");
        return isLoaded;
    }

    private static async Task<bool> Delete(string saveId)
    {
        var isDeleted = await Session.SaveManager.DeleteCheckpoint(saveId);
        // Success needs no message, since the row goes when Run refreshes the list.
        if (!isDeleted)
            GUIManager.Current?.SetMessage("Delete failed");
        return isDeleted;
    }

    /// <param name="toast">Told the player if the operation breaks off; a refusal tells its own.</param>
    private async Task Run(Func<Task<bool>> operation, string failure, string toast)
    {
        ShowBusy(true);
        try
        {
            if (!await operation())
                Log.Error(failure);
        }
        catch (Exception exception)
        {
            Log.Error($"{failure}: {exception}");
            GUIManager.Current?.SetMessage(toast);
        }
        finally
        {
            // The popup may be gone by now. The list is rebuilt after a failure too, because
            // deleting a checkpoint whose folder is missing strikes it from the index and still
            // returns false.
            if (this.Exists())
            {
                ShowBusy(false);
                RefreshSaveList();
            }
        }
    }

    /// <summary>
    /// The container is locked along with the button to keep the rows from starting a second
    /// operation meanwhile.
    /// </summary>
    private void ShowBusy(bool isBusy) => (LoadingIndicator.Active, CreateSaveButton.Interactable, SaveItemContainer.Interactable) = (isBusy, !isBusy, !isBusy);
}
