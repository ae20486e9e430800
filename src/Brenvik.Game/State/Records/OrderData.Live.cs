namespace Brenvik.Game.State.Records;

// What an order has and does only while the game runs.
public sealed partial class OrderData
{
    /// <summary>The giver. Null in a loaded order until <see cref="Load"/> has found it.</summary>
    [JsonIgnore]
    public OrderConfig? Config { get; private set; }

    [JsonIgnore]
    public string Description => Config?.Description ?? "";

    [JsonIgnore]
    public Sprite? AvatarIcon => Config?.AvatarIcon.Value;

    [JsonIgnore]
    public bool IsLocked => GameManager.Model.OrderCompleted < OrderCompletedCount;

    /// <summary>Until a completed order is replaced, by the local clock.</summary>
    [JsonIgnore]
    public float SecondsToRefill => Delay - (float)(Time.LocalNow - CompleteTime).TotalSeconds;

    public void InitByConfig(OrderConfig config)
    {
        (Config, Name, OrderName) = (config, config.Name, config.OrderName);
        (Delay, DelayMessage, OrderCompletedCount) = (config.RefreshDelay, config.DelayMessage, config.OrderCompletedCount);
    }

    /// <summary>Binds a loaded order to its giver again. False when no giver goes by its name.</summary>
    public bool Load()
    {
        if (OrderManager.Instance.GetConfigByName(Name) is not { } giver)
            return false;

        InitByConfig(giver);
        return true;
    }

    /// <summary>Also true of an order that asks for nothing.</summary>
    public bool IsCompleted() => Requirements.TrueForAll(static requirement => requirement.Missing == 0);

    /// <summary>Credits as many of the units as are still missing, and answers how many that is.</summary>
    public int ReceiveItem(CollectionItemType type, int quantity)
    {
        if (Requirements.Find(candidate => candidate.Type == type) is not { } requirement)
        {
            Log.Error($"Requirement of type {type} not found");
            return 0;
        }

        var accepted = Math.Min(quantity, requirement.Missing);
        requirement.Received += accepted;
        return accepted;
    }

    /// <summary>Counts everything as received and starts the wait for the next order. It pays nothing.</summary>
    public void Complete()
    {
        foreach (var requirement in Requirements)
            requirement.Received = requirement.Quantity;
        CompleteTime = Time.LocalNow;
    }
}
