/*
 * Turns the command line into one playtest run, or into a list of the playtests. The exit code
 * tells the outcome: 0 for a pass or the list, 1 for a failure that was foreseen, with its message
 * on the error stream.
 */
using System.CommandLine;
using Brenvik.Desktop;
using Brenvik.Playtests;

// Unknown names are turned away while parsing, so in the action below a name that finds no
// playtest can only be "list".
var name = new Argument<string>("name") { Description = "The playtest to run, or \"list\"." }
    .AcceptOnlyFromAmong(["list", .. Playtest.All.Select(playtest => playtest.Name)]);
var window = new Option<bool>("--window") { Description = "Draw the game and save the playtest's screenshots." };
var shots = new Option<string>("--shots") { Description = "Where the screenshots go.", DefaultValueFactory = _ => "artifacts/shots" };
var dataDir = new Option<string?>("--data-dir") { Description = "Play in this data folder, and keep it." };
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var pace = new Option<Pace>("--pace") { Description = "machine, or person: slower to read, to turn and to aim.", DefaultValueFactory = _ => Pace.Machine };

var command = new RootCommand("Plays Brenvik through key and mouse events.") { name, window, shots, dataDir, seed, pace };
command.SetAction(arguments =>
{
    if (Playtest.Find(arguments.GetRequiredValue(name)) is not { } playtest)
    {
        foreach (var known in Playtest.All)
            Console.WriteLine($"{known.Name,-18}{known.Summary}");
        return 0;
    }

    try
    {
        // Null without --window, which using accepts; otherwise the window outlives the run and is
        // closed after it.
        using var screen = arguments.GetValue(window) ? new GameWindow { TakesInput = false } : null;
        playtest.Run(new PlaytestOptions
        {
            Window = screen,
            ShotsDirectory = Path.Combine(arguments.GetRequiredValue(shots), playtest.Name),
            DataDirectory = arguments.GetValue(dataDir),
            Seed = arguments.GetValue(seed),
            Pace = arguments.GetValue(pace),
            Output = Console.Out,
        });
        Console.WriteLine($"{playtest.Name}: passed");
        return 0;
    }
    catch (Exception exception) when (exception is PlaytestException or WindowException or DataFolderException)
    {
        // Only the three foreseen kinds of exception end up here as a plain message; others are
        // not caught by this handler.
        Console.Error.WriteLine($"{playtest.Name}: {exception.Message}");
        return 1;
    }
});
// Invoke hands back what the action returned, which becomes the exit code of the process.
return command.Parse(args).Invoke();
