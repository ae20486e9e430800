/*
 * Reports income, spending, auctions and orders as analytics events. The public methods choose the
 * event name and keys, the private helpers lay out the parameters that related events share, and
 * Send delivers the result to both services. The parameters are built inside the callback that
 * Send runs, so a failure while reading the player or an order becomes an error event and does not
 * reach the caller. Without a current FirebaseManager the callback does not run at all.
 */
namespace Brenvik.Game.Services.Analytics;

// Events of money, gems, auctions and orders.
public sealed partial class FirebaseManager
{
    public static void GetMoneyEvent(float value, string source, float playTime) => SendMoney("money_income", value, source, playTime);

    public static void SpendMoneyEvent(float value, string source, float playTime) => SendMoney("money_outcome", value, source, playTime);

    /// <summary>
    /// Shares the name hard_cur_in with GetHardCurrencyEvent but has other parameters: this one
    /// carries type and reads the shovel level from the player, the other carries user_id and
    /// max_depth and takes the level from its caller.
    /// </summary>
    public static void AddDollarEvent(string type, string source, int amount) => SendDollars("hard_cur_in", type, "source", source, amount);

    public static void SpendDollarEvent(string type, string spend, int amount) => SendDollars("hard_cur_out", type, "spend", spend, amount);

    public static void GetHardCurrencyEvent(float maxDepth, int shovelLevel, string source, float amount) =>
        SendHardCurrency("hard_cur_in", maxDepth, shovelLevel, "source", source, amount);

    public static void SpendHardCurrencyEvent(float maxDepth, int shovelLevel, string source, float amount) =>
        SendHardCurrency("hard_cur_out", maxDepth, shovelLevel, "spend", source, amount);

    /// <summary>
    /// The depth is read from the player when the event is built, and MaxDepth makes it positive.
    /// </summary>
    public static void UnlockDrillEvent(string drillType, string unlockType, float playedTime) => Send("unlock_drill", data => data
        .AddParam("type", drillType).AddParam("unlock_type", unlockType).AddParam("play_time", playedTime).AddParam("max_depth", MaxDepth));

    public static void AuctionAddEvent(float playTime, float value) => SendAuction("auction_add", playTime, value);

    public static void AuctionTimeSkipEvent(float playTime, float value) => SendAuction("auction_time_skip", playTime, value);

    /// <summary>
    /// Depth comes before playTime here, the reverse of what is sent. Both are floats, so the
    /// compiler will not notice a swap.
    /// </summary>
    public static void UnlockOrderEvent(float depth, float playTime) => SendMilestone("order_unlock", depth, playTime);

    /// <param name="slot">From 1.</param>
    public static void UnlockOrderSlotEvent(float depth, float playTime, int slot) =>
        SendMilestone($"slot_{slot}th_unlock", depth, playTime, errorLabel: $"{slot}th_slot_unlock");

    public static void BigOrderRewardCollectEvent(float depth, float playTime) => SendMilestone("reward_collect", depth, playTime);

    /// <summary>
    /// The two extra parameters go after those of AddOrder, so the first eight match order_delete
    /// in name and order.
    /// </summary>
    public static void CompleteOrderEvent(float playTime, OrderData orderData) => Send("order_complete", data => AddOrder(data, playTime, orderData)
        .AddParam("shovel_multiplier", orderData.Requirements.Sum(requirement => requirement.CountShovelMultiple))
        .AddParam("shovel_level", Player.Workbench.ShovelLevel));

    public static void DeleteOrderEvent(float playTime, OrderData orderData) => Send("order_delete", data => AddOrder(data, playTime, orderData));

    private static void SendMoney(string name, float value, string source, float playTime) =>
        Send(name, data => data.AddParam("value", value).AddParam("item", source).AddParam("play_time", playTime));

    /// <summary>
    /// The causeKey is "source" for income and "spend" for spending, which is how one helper serves
    /// both directions.
    /// </summary>
    private static void SendDollars(string name, string type, string causeKey, string cause, int amount) => Send(name, data => data
        .AddParam("shovel_level", Player.Workbench.ShovelLevel).AddParam("type", type).AddParam(causeKey, cause).AddParam("amount", amount));

    private static void SendHardCurrency(string name, float maxDepth, int shovelLevel, string causeKey, string cause, float amount) => Send(name, data => data
        .AddParam("user_id", Platform.Current.Device.PackageId).AddParam("max_depth", maxDepth).AddParam("shovel_level", shovelLevel)
        .AddParam(causeKey, cause).AddParam("amount", amount));

    private static void SendAuction(string name, float playTime, float value) =>
        Send(name, data => data.AddParam("play_time", playTime).AddParam("value", value));

    /// <summary>
    /// Without a label, a failure is reported under the event's own name. Slot 2 sends
    /// slot_2th_unlock but fails as 2th_slot_unlock.
    /// </summary>
    private static void SendMilestone(string name, float depth, float playTime, string? errorLabel = null) =>
        Send(name, data => data.AddParam("play_time", playTime).AddParam("depth", depth), errorLabel);

    /// <summary>
    /// The keys do not follow the resource names: money is the sum of ToiletPaper rewards and gem
    /// the sum of Dollar rewards. Rewards of types other than these and OrderStar are left out.
    /// </summary>
    private static DataParameterTracking AddOrder(DataParameterTracking data, float playTime, OrderData order)
    {
        return data
            .AddParam("play_time", playTime)
            .AddParam("common", Asked(OreRarity.COMMON)).AddParam("uncommon", Asked(OreRarity.UNCOMMON)).AddParam("rare", Asked(OreRarity.RARE))
            .AddParam("star", Paid(ResourceType.OrderStar)).AddParam("money", Paid(ResourceType.ToiletPaper)).AddParam("gem", Paid(ResourceType.Dollar))
            .AddParam("variant", order.OrderTypeVariant);

        // Requirements of 5 and 3 COMMON give common = 8. A rarity that is not asked for gives 0,
        // so its key is still sent.
        int Asked(OreRarity rarity) => order.Requirements.Where(asked => asked.RequirementRarity == rarity).Sum(asked => asked.Quantity);

        int Paid(ResourceType type) => order.Rewards.Where(reward => reward.Type == type).Sum(reward => reward.Quantity);
    }
}
