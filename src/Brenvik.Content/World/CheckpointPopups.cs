/*
 * Builds the three checkpoint popups: two yes-or-no prompts and a list of saved checkpoints.
 * Register hands the builder methods to the resources, so no widget is made until one of them is
 * called. Each builder lays out its dialog first and catches the controls in out variables, then
 * passes them to the popup component through AsPopup.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.World;

public static class CheckpointPopups
{
    /// <summary>
    /// The count of three is also written out in the caption of the checkpoint list, so the two
    /// texts must change together.
    /// </summary>
    private const string WhatIsKept = "A checkpoint keeps your tunnels and what lies buried.\nThe three newest are kept.";

    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupManualSave>(ManualSave);
        resources.AddPopup<PopupAutoSave>(AutoSave);
        resources.AddPopup<PopupSavingCheckPoints>(Checkpoints);
    }

    private static Widget ManualSave() => Prompt("Save a checkpoint?", out var yes, out var no, out var spinner)
        .AsPopup(new PopupManualSave { YesButton = yes, NoButton = no, LoadingIndicator = spinner });

    private static Widget AutoSave() => Prompt("Time for a checkpoint?", out var yes, out var no, out var spinner, Row(Checkbox("Don't ask again").As(out var silence)))
        .AsPopup(new PopupAutoSave { YesButton = yes, NoButton = no, LoadingIndicator = spinner, ToggleShowAgain = silence });

    /// <summary>
    /// Uses the Dialog overload without a close button, which leaves Escape free to press No. The
    /// options land between the explanation and the buttons; with none given, the list simply
    /// closes up.
    /// </summary>
    private static DialogFrame Prompt(string title, out Button yes, out Button no, out Image spinner, params IEnumerable<Widget> options) => Dialog(title, 880,
    [
        Picture(Icons.Save),
        Body(WhatIsKept),
        .. options,
        Row(Button("No", Tone.Neutral).OnKey(Key.Escape).As(out no), Button("Yes", Tone.Confirm).OnKey(Key.Enter).As(out yes), Busy(out spinner)),
    ]);

    /// <summary>
    /// The well's spacing of 0 replaces the default 18, which would otherwise part the rows from
    /// the notice even while there are no rows.
    /// </summary>
    private static Widget Checkpoints() => Dialog("Checkpoints", 1000, out var close,
        Body("Loading one brings back its tunnels and buried finds.\nYour money, tools and backpack stay as they are."),
        Well(Column().Spaced(10).As(out var rows), Caption("No checkpoints yet. The three newest are kept.").As(out var empty)).Spaced(0),
        Row(Button("New checkpoint", Tone.Confirm, Icons.Save).As(out var create), Busy(out var spinner)))
        .AsPopup(
            new PopupSavingCheckPoints
            {
                SaveItemTemplate = new Template("Checkpoint", CheckpointRow),
                SaveItemContainer = rows,
                EmptyNotice = empty,
                CreateSaveButton = create,
                LoadingIndicator = spinner,
            },
            close);

    /// <summary>
    /// Runs once for each row built from the template, so every row's item component holds its own
    /// label and buttons. The flexible name takes the spare width and pushes the buttons to the
    /// right end.
    /// </summary>
    private static Widget CheckpointRow() => CardRow(
        Icon(Icons.Hole, 64),
        Heading("", 36).Aligned(Align.Left).Flexible().As(out var name),
        Button("Load", Tone.Action, Icons.Load).Small().As(out var load),
        IconButton(Icons.Trash, Tone.Danger, 68).Named("Delete").As(out var delete),
        new SavingCheckPointUIItem { SaveNameText = name, LoadButton = load, DeleteButton = delete });

    // Outside the row's layout, so that the buttons do not shift when it appears.
    private static Image Busy(out Image spinner) => spinner = Spinner().Anchored(Align.Right, -20, 0);
}
