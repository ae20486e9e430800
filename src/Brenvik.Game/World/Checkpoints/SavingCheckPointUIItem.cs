/*
 * Shows a checkpoint's name and has the row's two buttons pass its Id to the list, which does the
 * loading and deleting; a further Initialize replaces both handlers.
 */
namespace Brenvik.Game.World.Checkpoints;

/// <summary>One row of the checkpoint list.</summary>
public sealed class SavingCheckPointUIItem : Component
{
    public required Label SaveNameText { get; init; }

    public required Button LoadButton { get; init; }

    public required Button DeleteButton { get; init; }

    public void Initialize(SaveCheckpointInfo info, PopupSavingCheckPoints list)
    {
        SaveNameText.Text = info.Name;
        LoadButton.Handler = () => list.LoadSave(info.Id);
        DeleteButton.Handler = () => list.DeleteSave(info.Id);
    }
}
