namespace Brenvik.Playtests;

/// <summary>How quickly the bot takes things in and moves.</summary>
public enum Pace
{
    /// <summary>As fast as the game allows.</summary>
    Machine,

    /// <summary>
    /// As a newcomer plays: 2 s to read a new task or popup before acting on it, a walk without sprinting, turns of
    /// at most 180 degrees a second, and an aim held for 1 s before it is used.
    /// </summary>
    Person,
}
