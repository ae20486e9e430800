namespace Brenvik.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
