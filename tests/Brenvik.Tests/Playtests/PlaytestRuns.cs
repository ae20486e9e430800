using Brenvik.Playtests;

namespace Brenvik.Tests.Playtests;

/// <summary>Every quick playtest, headless. They are dealt out to several classes because only classes run side by side.</summary>
public static class PlaytestRuns
{
    private const int Hands = 6;

    public static TheoryData<string> Hand(int hand) =>
        [.. Playtest.All.Where(playtest => playtest.IsQuick).Where((_, index) => index % Hands == hand).Select(playtest => playtest.Name).DefaultIfEmpty("boot")];

    private static void Run(string name) => Playtest.Find(name)!.Run(new PlaytestOptions());

    // A newcomer, who reads, turns and aims more slowly, still finishes the tutorial in time and is never caught.
    public sealed class AtAPersonsPace
    {
        [Fact]
        public void The_tutorial_passes() => Playtest.Find("tutorial")!.Run(new PlaytestOptions { Pace = Pace.Person });
    }

    public sealed class First
    {
        [Theory, MemberData(nameof(Hand), 0, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }

    public sealed class Second
    {
        [Theory, MemberData(nameof(Hand), 1, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }

    public sealed class Third
    {
        [Theory, MemberData(nameof(Hand), 2, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }

    public sealed class Fourth
    {
        [Theory, MemberData(nameof(Hand), 3, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }

    public sealed class Fifth
    {
        [Theory, MemberData(nameof(Hand), 4, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }

    public sealed class Sixth
    {
        [Theory, MemberData(nameof(Hand), 5, MemberType = typeof(PlaytestRuns))]
        public void Passes(string playtest) => Run(playtest);
    }
}
