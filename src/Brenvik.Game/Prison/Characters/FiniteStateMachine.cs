namespace Brenvik.Game.Prison.Characters;

/// <summary>Runs one state of one character at a time.</summary>
public sealed class FiniteStateMachine(Node owner)
{
    /// <summary>The channel of everything that the machine and its states log.</summary>
    public string Name { get; } = owner.Name;

    public State? CurrentState { get; private set; }

    public void Initialize(State startingState)
    {
        CurrentState = startingState;
        startingState.Enter();
    }

    /// <summary>Switches at once. To switch at the next frame, a state sets its <see cref="State.NextState"/>.</summary>
    public void ChangeState(State newState)
    {
        if (newState == CurrentState)
            return;

        Trace($"ChangeState: {CurrentState?.GetType().Name} -> {newState.GetType().Name}", TraceColors.Yellow);
        CurrentState?.Exit();
        Initialize(newState);
    }

    internal void Trace(string message, Color color) => BrenLogger.LogChannelFSM(Name, $"[{Name}] {message}", color);
}

internal static class TraceColors
{
    public static Color Yellow => Color.Hex(0xFFEB04);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Red => new(1, 0, 0);

    public static Color Cyan => new(0, 1, 1);
}
