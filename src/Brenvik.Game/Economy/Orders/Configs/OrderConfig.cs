namespace Brenvik.Game.Economy.Orders.Configs;

/// <summary>Someone who gives orders.</summary>
public sealed class OrderConfig
{
    /// <summary>Unique, and stored in saved orders.</summary>
    public string Name { get; set; } = "";

    /// <summary>The name that the player sees.</summary>
    public string OrderName { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>Seconds from the completion of an order to its replacement.</summary>
    public float RefreshDelay { get; set; } = 3600;

    public string DelayMessage { get; set; } = "New order in:";

    /// <summary>How many orders must have been completed before this giver's unlock.</summary>
    public int OrderCompletedCount { get; set; }

    public Ref<Sprite> AvatarIcon { get; set; }
}
