/*
 * Binds three buttons to large grants of money, lamps and dynamite, and deactivates its own node
 * unless the runtime options mark a development build.
 */
namespace Brenvik.Game.Hud;

/// <summary>Free supplies, in development builds only.</summary>
public sealed class CheatPanel(Button money, Button lamps, Button dynamite) : Component
{
    protected override void OnCreate()
    {
        Node.Active = Runtime.Current.Options.IsDevelopmentBuild;
        money.Handler = static () => GameManager.Model.IncreasePaperToilet(1_000_000);
        lamps.Handler = static () => GameManager.Model.IncreaseLampCount(100);
        dynamite.Handler = static () => GameManager.Model.IncreaseDynamiteCount(100);
    }
}
