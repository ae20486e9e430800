/*
 * Pairs a resource type with a quantity; OrderReward adds no members of its own.
 */
namespace Brenvik.Game.State.Records;

public interface IReward
{
    ResourceType Type { get; set; }

    int Quantity { get; set; }
}

public class Reward : IReward
{
    public ResourceType Type { get; set; }

    public int Quantity { get; set; }
}

public sealed class OrderReward : Reward;
