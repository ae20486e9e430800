namespace Brenvik.Engine.UI;

/// <summary>Children one after another; flexible ones share what the others leave.</summary>
public abstract record LineLayout : Layout
{
    /// <summary>Stretches across the line every child that has no size of its own that way.</summary>
    public bool Fills { get; init; }

    private protected float Gaps(Widget parent) => Spacing * Math.Max(0, MembersOf(parent).Count - 1);
}
