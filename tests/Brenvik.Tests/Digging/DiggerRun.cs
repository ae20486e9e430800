using Brenvik.Playtests;

namespace Brenvik.Tests.Digging;

/// <summary>The real game, with the player standing in the opening, shovel in hand, and looking down.</summary>
public abstract class DiggerRun : IDisposable
{
    protected DiggerRun()
    {
        Bot.PrepareDigger();
        Bot.EnterGame();
        Bot.StepIntoShaft();
    }

    protected static GameModel Model => GameManager.Model;

    protected Bot Bot { get; } = new(new());

    protected PlayerTerravoxController Digger => Bot.Digger;

    public void Dispose() => Bot.Dispose();
}
