/*
 * Starts the game as a separate process with no display and checks its exit code and what it
 * prints.
 */
namespace Brenvik.Tests.Desktop;

/// <summary>The real executable, on a machine without a display.</summary>
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir"), InlineData("--version", 0, "1.")]
    [InlineData("--fly", 1, "Usage"), InlineData("--size 1280", 1, "Usage"), InlineData("--size 0x720", 1, "Usage"), InlineData("--size", 1, "Usage")]
    [InlineData("--seed x", 1, "'x' is not a seed"), InlineData("--seed 99999999999", 1, "is not a seed")]
    public void Questions_and_mistakes_are_answered_without_a_window(string arguments, int code, string answer)
    {
        // Splitting at spaces turns "--size 1280" into an option and its value, while "--size"
        // alone tests a missing value.
        using var game = ChildProcess.Ours(null, "Brenvik", arguments.Split(' '));
        var result = game.Finish();
        Assert.Equal(code, result.Code);
        // The answer may come on either output stream.
        Assert.Contains(answer, string.Join('\n', [result.Output, .. game.Errors]));
    }

    [WindowFact]
    public void No_display_is_reported_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("brenvik-test-");
        using var game = ChildProcess.Ours(null, "Brenvik", "--data-dir", folder.FullName);
        Assert.Equal(1, game.Finish().Code);
        // The folder can go only after Finish, when the process no longer uses it.
        folder.Delete(recursive: true);
        Assert.Contains("no display", Assert.Single(game.Errors));
    }
}
