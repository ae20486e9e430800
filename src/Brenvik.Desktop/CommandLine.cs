/*
 * Turns the command line into LaunchOptions and passes them to the caller's play function. Run
 * declares the options and hands parsing to System.CommandLine, which calls ParseSize and
 * ParseSeed for the two options that need checking. A parser that refuses its text adds an error
 * to the argument, and play is then not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Brenvik.Desktop;

internal static class CommandLine
{
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    /// <summary>Calls <paramref name="play"/>, unless the arguments ask for help or the version, or are wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        // DoNotVerify gives the path even where the folder does not exist yet. Without it the
        // result would be an empty string, and the combined path would be relative to the working
        // directory.
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameWindow.Title),
        };
        var size = new Option<(int, int)?>("--size") { Description = "The size of the window [default: 1280x720]", HelpName = "WxH", CustomParser = ParseSize };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen (F11 switches)" };
        var seed = new Option<int?>("--seed") { Description = "The seed of all chance in this sitting", HelpName = "N", CustomParser = ParseSeed };

        var command = new RootCommand("Dig your way out from under a prison cell.") { dataDirectory, size, fullScreen, seed };
        // The nullable types tell an absent option from a given one, so a seed of 0 is kept and
        // not replaced by a random one.
        command.SetAction(parsed => play(new LaunchOptions(
            parsed.GetRequiredValue(dataDirectory),
            parsed.GetValue(size) ?? (1280, 720),
            parsed.GetValue(fullScreen),
            parsed.GetValue(seed) ?? Random.Shared.Next())));
        return command.Parse(arguments).Invoke();
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "1280x720" splits into two parts that Side accepts. "1280x" leaves an empty second part,
        // which Side refuses, and "1x2x3" has a part too many.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);

        argument.AddError($"'{text}' is not a window size. Write it like 1280x720, each side from {SmallestSide} to {LargestSide}.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A minus sign is allowed, but spaces, group separators and numbers beyond an int are not.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;

        argument.AddError($"'{text}' is not a seed. Write a whole number, like 42.");
        return null;
    }

    /// <summary>
    /// Takes digits only, without sign or spaces, and both bounds count: "200" passes, "199" gives
    /// null.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
