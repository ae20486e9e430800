namespace Brenvik.Game.Core;

/// <summary>The layers by which cameras and physics queries choose what they see.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Zone triggers, which no aiming ray should find.</summary>
    public const int Zone = 2;

    public const int Player = 3;
    public const int Terrain = 6;
    public const int Room = 7;
    public const int Portal = 8;
    public const int Item = 9;
    public const int Interactable = 10;

    /// <summary>What the player holds, drawn over the world so that it never pokes through a wall.</summary>
    public const int Hands = 11;

    /// <summary>Models that only a preview camera sees.</summary>
    public const int Preview = 12;

    /// <summary>Widgets through which a drag still turns the view.</summary>
    public const int UI = 21;
}
