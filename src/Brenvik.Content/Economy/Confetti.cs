namespace Brenvik.Content.Economy;

/// <summary>A shower of coloured paper over the whole screen, once each time that it is shown.</summary>
public sealed class Confetti : Widget
{
    private const int Scraps = 90;

    private static readonly Color[] Papers = [Colors.Action, Colors.Confirm, Colors.Danger, Colors.Info, Colors.Gem, Colors.Text];

    public Confetti() : base(nameof(Confetti)) => this.Stretched().With(Enumerable.Range(0, Scraps).Select(Scrap)).IgnoresPointer = true;

    private static Widget Scrap(int index)
    {
        // Multiples of irrational numbers scatter evenly, and leave the game's random sources alone.
        var (across, lateness, weight) = (index * 0.618f % 1, index * 0.755f % 1, index * 0.570f % 1);
        return Pieces.Solid(Papers[index % Papers.Length]).Sized(22, 13).With(new PlayOnShow(scrap =>
        {
            Fall(scrap, 0);
            return Tween.Value(scrap, 0, 1, 3 - weight, t => Fall(scrap, t)).Eased(Ease.Linear).After(lateness).Unscaled();
        }));

        void Fall(Widget scrap, float t)
        {
            var flutter = index + t * (14 + 10 * weight);
            scrap.Anchored(new Vector2(across, 1.05f - 1.1f * t), 36 * MathF.Sin(flutter / 2)).Turned(roll: flutter * 25);
            scrap.LocalScale = new Vector3(1, 0.65f + 0.35f * MathF.Cos(flutter), 1);
        }
    }
}
