namespace Brenvik.Game.Digging.Interaction;

/// <summary>The HUD's buttons for what the body and the hands do. Each wears a key, which works only while it is shown.</summary>
public sealed record ActionButtons
{
    /// <summary>Gives way to <see cref="Interact"/> whenever something usable is aimed at.</summary>
    public required HoldClickableButton RightDig { get; init; }

    /// <summary>Lies over the other from the first dig on, and stays for finds, so that a hold digs on through them.</summary>
    public required HoldClickableButton LeftDig { get; init; }

    /// <summary>A rim round <see cref="RightDig"/>, hidden from the start.</summary>
    public required Widget DigHighlight { get; init; }

    public required Button Interact { get; init; }

    public required Button Recharge { get; init; }

    public required HoldClickableButton Hit { get; init; }

    public required DrillHoldClickableButton Drill { get; init; }

    public required Button Jump { get; init; }

    public required Button Lamp { get; init; }

    public required HoldClickableButton Dynamite { get; init; }

    public required Button Radar { get; init; }
}
