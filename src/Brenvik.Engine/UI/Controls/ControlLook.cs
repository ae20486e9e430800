namespace Brenvik.Engine.UI;

/// <summary>How a control shows its state. A state without a sprite of its own darkens the usual one.</summary>
public sealed record ControlLook
{
    public Sprite? Hover { get; init; }

    public Sprite? Pressed { get; init; }

    public Sprite? Disabled { get; init; }

    /// <summary>How far the children sink while it is pressed.</summary>
    public float PressDepth { get; init; }

    /// <summary>The opacity of the children while it is disabled.</summary>
    public float DisabledAlpha { get; init; } = 0.6f;
}
