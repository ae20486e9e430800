/*
 * Gathers how far a random run came: Mischief calls Observe on played frames during a session and
 * raises the two counters itself, and ToString puts it into one line. The sets drop repeats and
 * sort ordinally, so equal finds print alike.
 */
namespace Brenvik.Playtests.Chaos;

/// <summary>How far the monkey got, since a run that found nothing is only worth what it saw.</summary>
public sealed class Tally
{
    private readonly SortedSet<string> popups = new(StringComparer.Ordinal);
    private readonly SortedSet<string> rooms = new(StringComparer.Ordinal);
    private float depth;
    private int tutorialSteps;

    public int Restarts { get; set; }

    public int Crashes { get; set; }

    public void Observe(Bot bot)
    {
        // Feet at -3.2 count as 3.2 deep; upstairs the maximum stays at 0.
        depth = MathF.Max(depth, -bot.Feet.Y);
        popups.UnionWith(PopupManager.Instance.ActivePopups.Select(popup => popup.GetType().Name));
        if (RoomManager.Current?.CurrentRoom is { } room)
            rooms.Add(room.Node.Parent!.Name.Replace("(Clone)", ""));
        // The latest step and not the furthest, counted from 0. Without a task the last one
        // stands.
        if (bot.CurrentTask is { } step)
            tutorialSteps = TaskManager.Instance.Sequence.Steps.IndexOf(step);
    }

    public override string ToString() =>
        $"{Restarts} restarts, {Crashes} crashes, tutorial step {tutorialSteps + 1}, {depth:F0} m deep, rooms: {string.Join(' ', rooms)}; popups: {string.Join(' ', popups)}";
}
