/*
 * Presses Yes twice in a row on the manual save prompt, with no frame between, and checks that the
 * prompt stays open without an error until the save succeeds, and that a single save results.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.World;

public sealed class SavePromptTests : IDisposable
{
    private readonly Bot bot = new(new());

    public void Dispose() => bot.Dispose();

    [Fact]
    public void Yes_pressed_again_while_the_checkpoint_is_made_neither_fails_nor_closes_the_prompt()
    {
        bot.EnterGame();
        bot.Press(Key.F5);
        var prompt = bot.Popup<PopupManualSave>()!;

        prompt.OnYesButtonClicked();
        prompt.OnYesButtonClicked();
        Assert.True(prompt.IsRunning && !bot.Sees("Save failed"));

        bot.WaitForText("Save success");
        Assert.Single(GameManager.Instance.GetManualSaves());
        Assert.Null(bot.Popup<PopupManualSave>());
    }
}
