namespace Brenvik.Engine.UI;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Unlike <see cref="Widget.Alpha"/>, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;
}
