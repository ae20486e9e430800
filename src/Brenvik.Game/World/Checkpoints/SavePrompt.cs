namespace Brenvik.Game.World.Checkpoints;

/// <summary>Asks whether to make a checkpoint. Whatever the answer, the next offer is a whole interval away.</summary>
public abstract class SavePrompt : PopupBase
{
    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public required Node LoadingIndicator { get; init; }

    /// <summary>Once: a second checkpoint while the first is being made would be refused, and reported as a failure.</summary>
    public void OnYesButtonClicked()
    {
        if (YesButton.Interactable)
            Save().Forget();
    }

    public void OnNoButtonClicked() => OnCloseBtnClick();

    /// <summary>Makes a checkpoint, and tells the player how that went.</summary>
    internal static async Task<bool> SaveAndReport()
    {
        var isSaved = GameManager.Current is { } session && await session.CreateManualSave();
        if (isSaved)
            GameManager.Current?.OnManualSaveSuccess();
        GUIManager.Current?.SetMessage(isSaved ? "Save success" : "Save failed");
        return isSaved;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (YesButton.Handler, NoButton.Handler, LoadingIndicator.Active) = (OnYesButtonClicked, OnNoButtonClicked, false);
    }

    protected override void OnDisable()
    {
        GameManager.Current?.OnAutoSavePopupClosed();
        base.OnDisable();
    }

    private async Task Save()
    {
        (YesButton.Interactable, LoadingIndicator.Active) = (false, true);
        try
        {
            await SaveAndReport();
        }
        finally
        {
            if (this.Exists())
                OnCloseBtnClick();
        }
    }
}

/// <summary>For a checkpoint that the player has asked for.</summary>
public sealed class PopupManualSave : SavePrompt;
