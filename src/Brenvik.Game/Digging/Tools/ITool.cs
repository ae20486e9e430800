namespace Brenvik.Game.Digging.Tools;

public interface ITool
{
    /// <summary>Called back when a use takes effect.</summary>
    Action? OnUse { get; set; }

    void Use();
}

public enum ToolType
{
    Drill = 0,
    Shovel = 1,
}
