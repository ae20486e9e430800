using Brenvik.Content;

namespace Brenvik.Playtests;

// Getting into the game and out of it, and preparing its data folder in between.
public sealed partial class Bot
{
    private bool hasSkippedTutorial;

    /// <summary>Unless this is set, <see cref="EnterGame"/> first marks the tutorial as finished and its reward as claimed.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Launches the game and answers whatever stands between the loading screen and the cell.</summary>
    public void EnterGame()
    {
        if (!PlaysTutorial && !hasSkippedTutorial)
            EditFolder(SkipTutorial);
        Launch();
        WaitForCell();
        DeclineDailyGift();
    }

    public void WaitForCell() =>
        WaitUntil(() => GameManager.Current is { IsInitialized: true } && !Runtime.IsSuspended, 60, AnswerLoadingPanel, "the session to start");

    /// <summary>Answers a panel of the loading screen, if there is one, with its main or its close button.</summary>
    public void AnswerLoadingPanel()
    {
        if ((GameManager.Current is null || Runtime.IsSuspended) && (Ui.ButtonFor(Key.Enter) ?? Ui.ButtonFor(Key.Escape)) is { } button)
            Press(button.Key);
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        Calendar.Advance(away);
        EnterGame();
    }

    /// <summary>Switches to another window, which saves, and comes back to find that the game has died.</summary>
    public void RestartAfterCrash()
    {
        // Long enough for the game not to count the last save as recent.
        Frame(3);
        Runtime.SetFocus(false);
        Crash();
        EnterGame();
    }

    /// <summary>Writes a file of the data folder, such as "services.json".</summary>
    public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(Directory.CreateDirectory(DataDirectory).FullName, name), text);

    /// <summary>Edits the saved game, and the preferences, while the game is not running.</summary>
    public void Prepare(Action<GameData> edit) => EditFolder(() =>
    {
        var model = GameModel.Load(GameConfig.Load());
        edit(model.GameData);
        model.SaveGameData();
    });

    private void EditFolder(Action edit)
    {
        using var editor = new Runtime(RunOptions());
        BrenvikGame.RegisterResources(editor.Resources);
        edit();
        editor.Quit();
    }

    /// <summary>Marks the tutorial as done in the data folder, as for a player who finished it long ago.</summary>
    public void PrepareFinishedTutorial() => EditFolder(SkipTutorial);

    private void SkipTutorial()
    {
        var steps = TaskSequence.Load().Steps;
        new PrefsTaskPersistence().Save(new TaskProgressState { CurrentStepIndex = steps.Count, Completed = [.. steps.Select(step => step.Id)] });
        Preferences.Current.SetBool(PopupCompleteTutorial.ClaimedKey, true);
        hasSkippedTutorial = true;
    }
}
