/*
 * Plays the payment as one timed sequence: the pack rises, its rolls fly to the target one after
 * another, and the pack sinks out of sight. The rolls' resting places are recorded on creation,
 * and each call puts everything back there before the routine starts, so a new payment can
 * interrupt one that is still playing.
 */
namespace Brenvik.Game.Digging.Player;

/// <summary>The pack of rolls that the player brings out to pay an inmate.</summary>
public sealed class ToiletPaperPlayer : Component
{
    private const float MoveSeconds = 0.5f;
    private const float RollInterval = 0.2f;

    private static readonly Vector3 Lowered = new(0, -0.22f, 0);

    private Vector3[] startPosRollPaper = [];

    public required Node PackPaper { get; init; }

    /// <summary>In the order in which they are thrown.</summary>
    public required IReadOnlyList<Node> ListRollPaper { get; init; }

    /// <summary>Tosses the rolls into the arms of whoever stands at <paramref name="target"/>.</summary>
    public void GiveToiletPaper(Node target)
    {
        // The old routine and its tweens must stop first, or they would go on moving and hiding
        // what is reset here.
        StopRoutines();
        PackPaper.KillTweens();
        PackPaper.At(Lowered).Active = true;
        foreach (var (roll, place) in ListRollPaper.Zip(startPosRollPaper))
        {
            roll.KillTweens();
            roll.At(place).Active = true;
        }

        StartRoutine(cancel => GiveToiletPaperRoutine(target, cancel));
    }

    protected override void OnCreate()
    {
        startPosRollPaper = [.. ListRollPaper.Select(static roll => roll.LocalPosition)];
        PackPaper.Active = false;
    }

    private async Task GiveToiletPaperRoutine(Node target, CancellationToken cancel)
    {
        _ = PackPaper.TweenLocalPosition(Vector3.Zero, MoveSeconds);
        await Wait.Seconds(MoveSeconds, cancel);
        foreach (var roll in ListRollPaper)
        {
            // The target's position is read anew for each roll, so later rolls follow someone who
            // moves.
            _ = roll.TweenJump(target.Position + 1.5f * Vector3.Up, 0.2f, MoveSeconds).OnComplete(() => roll.Active = false);
            await Wait.Seconds(RollInterval, cancel);
        }

        _ = PackPaper.TweenLocalPosition(Lowered, MoveSeconds);
        // The last roll lands 0.5 s after its throw, and the pack is hidden 0.7 s after it.
        await Wait.Seconds(MoveSeconds, cancel);
        PackPaper.Active = false;
    }
}
