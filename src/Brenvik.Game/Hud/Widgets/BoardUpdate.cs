/*
 * Fills two labels from the update config when it starts, ending each log line, the last included,
 * with a line break.
 */
namespace Brenvik.Game.Hud;

/// <summary>Shows the update notes.</summary>
public sealed class BoardUpdate(Label txtTitle, Label txtContent) : Component
{
    public void ShowLogs()
    {
        var notes = BoardUpdateConfig.Load().UpdateData;
        txtTitle.Text = notes.Title;
        txtContent.Text = string.Concat(notes.Logs.Select(static line => line + "\n"));
    }

    protected override void OnStart() => ShowLogs();
}
