namespace Brenvik.Engine.UI;

/// <summary>Which way an <see cref="Image"/> fills up.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}
