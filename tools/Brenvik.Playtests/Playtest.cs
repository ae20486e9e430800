using System.Diagnostics;

namespace Brenvik.Playtests;

/// <summary>A story that a <see cref="Bot"/> plays in the shipped game. Every subclass is a playtest.</summary>
public abstract class Playtest(string name, string summary)
{
    public static IReadOnlyList<Playtest> All =>
    [
        .. typeof(Playtest).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Playtest)) && !type.IsAbstract)
            .Select(type => (Playtest)Activator.CreateInstance(type)!)
            .OrderBy(playtest => playtest.Name, StringComparer.Ordinal),
    ];

    public string Name => name;

    public string Summary => summary;

    /// <summary>False for one that is too long to be run with the tests.</summary>
    public virtual bool IsQuick => true;

    public static Playtest? Find(string name) => All.FirstOrDefault(playtest => playtest.Name == name);

    /// <exception cref="PlaytestException">A step failed, or the game logged an error.</exception>
    public void Run(PlaytestOptions options)
    {
        using var bot = new Bot(options);
        try
        {
            Play(bot);
            bot.Quit();
        }
        catch (PlaytestException failure)
        {
            var place = new StackTrace(failure, fNeedFileInfo: true).GetFrames().LastOrDefault(frame => frame.GetMethod()?.Name == nameof(Play));
            throw new PlaytestException($"{failure.Message}\n  at {place?.GetFileName()}:{place?.GetFileLineNumber()}\n{bot.Postmortem()}", failure);
        }
    }

    protected abstract void Play(Bot bot);
}
