namespace Brenvik.Playtests.Chaos;

/// <summary>
/// Plays at random while the <see cref="Invariants"/> are watched. Pure noise would never get past the carpet,
/// so it mixes pranks with sensible errands, which it disturbs and abandons at any moment.
/// </summary>
public sealed partial class Mischief(Bot bot, Random random)
{
    private const int DeedsRemembered = 12;

    private readonly Invariants invariants = new(bot);
    private readonly Queue<string> deeds = [];
    private string? breach;

    // For a whole session. Once down the shaft, the monkey seldom finds its way back to the cell.
    private bool staysUpstairs;

    public Tally Tally { get; } = new();

    /// <summary>Runs before each new launch.</summary>
    public Action? BetweenSessions { get; set; }

    private static bool IsCovered => Runtime.Current.IsSuspended || PopupManager.Current is not { HoldsInput: false };

    /// <summary>The game must be running, and is left with nothing open.</summary>
    public void Make(float minutes)
    {
        bot.FramePlayed += Watch;
        try
        {
            for (var end = bot.Seconds + 60 * minutes; bot.Seconds < end;)
                Do(Invariants.IsInSession && !IsCovered ? ChooseInTheOpen() : ChooseInAPopup());
            Do(GetOutOfPopups);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\n  seed {bot.Seed}, lately: {string.Join(", ", deeds)}", failure);
        }
        finally
        {
            bot.FramePlayed -= Watch;
        }
    }

    private Action ChooseInTheOpen() => Weighted(
        (60, Tap), (30, Mash), (25, Roam), (10, ClickControl), (5, ClickAnywhere), (10, Idle), (25, Upset), (30, UseSomething), (12, GoHome),
        (staysUpstairs ? 0 : 25, Burrow), (staysUpstairs ? 0 : 25, VisitRoom), (staysUpstairs ? 60 : 10, DoBusiness), (staysUpstairs ? 30 : 0, FillAnOrder),
        (bot.CurrentTask is null ? 0 : 90, FollowTheGuide));

    private Action ChooseInAPopup() => Weighted(
        (100, ClickControl), (10, ClickAnywhere), (15, Tap), (6, Mash), (10, DragOrScroll), (15, Idle), (14, Upset), (8, GetOutOfPopups));

    private void Do(Action deed)
    {
        deeds.Enqueue($"{bot.Seconds:F1} {deed.Method.Name}");
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
        deed();
        bot.Frame();
    }

    private void Watch()
    {
        // Remembered, so that it fails the run even if an errand takes it for a step of its own that went wrong.
        if ((breach ??= invariants.FindBreach()) is not null)
            throw new PlaytestException($"An invariant is broken: {breach}");
        if (Invariants.IsInSession)
            Tally.Observe(bot);
    }

    private bool Chance(float share) => random.NextSingle() < share;

    private float Between(float least, float most) => least + (most - least) * random.NextSingle();

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Action Weighted(params (int Weight, Action Deed)[] choices)
    {
        var roll = random.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (roll -= choice.Weight) < 0).Deed;
    }
}
