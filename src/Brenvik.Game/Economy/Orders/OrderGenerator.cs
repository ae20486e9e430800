/*
 * Builds one order for a giver: takes or draws a grade, picks a random variant of it, draws ores
 * and quantities against the census, and works out the rewards from the result. CalculateNewOrder
 * drives this and repeats DrawRequirements until a draw holds, or the variants or attempts run
 * out; RewardsFor prices only a draw that held. The player's engagement sets the grade weights
 * and, with the shovel level, the chance of extra units.
 */
namespace Brenvik.Game.Economy.Orders;

/// <summary>Makes up orders that ask only for what is really buried.</summary>
public sealed class OrderGenerator(OrderSystemConfig config, OreCensus ores, PlayerEngage engage, int shovelLevel)
{
    private const int MaxAttempts = 1000;

    private AllOrderTypeConfig Grades => config.OrderTypeConfig;

    /// <summary>In percent: a better shovel is asked for more.</summary>
    private float ExtraUnitChance
    {
        // The exponent is 0 at level 1, so the configured rate applies unchanged there. With a
        // rate of 10, level 3 gives 0.1 * 1.1^2 * 100 = 12.1 percent.
        get
        {
            var rate = Grades.ShovelMultiple.First(entry => entry.Engage == engage).Rate / 100;
            return rate * MathF.Pow(1 + rate, shovelLevel - 1) * 100;
        }
    }

    /// <summary>If the ground holds too little, the order asks for nothing and is already waiting for its replacement.</summary>
    /// <param name="type">Drawn by weight if not given.</param>
    public OrderData CalculateNewOrder(OrderConfig giver, OrderType? type = null)
    {
        var order = new OrderData { OrderType = type ?? RandomOrderType() };
        order.InitByConfig(giver);
        ores.CategoryOre();

        // VariantsOf returns a new list, so striking a variant shortens only this order's
        // candidates and leaves the config whole.
        var variants = Grades.VariantsOf(order.OrderType);
        for (var attempt = 0; attempt < MaxAttempts && RandomHelper.PickRandomFromList(variants) is { } variant; attempt++)
        {
            order.OrderTypeVariant = variant.CodeName;
            if (DrawRequirements(variant, variants) is not { } requirements)
                continue;

            (order.Requirements, order.Rewards) = (requirements, RewardsFor(variant, requirements));
            return order;
        }

        if (variants.Count == 0)
            Log.Warning($"Can't find valid config for order type {order.OrderType}");
        Log.Warning($"Can't find valid config after {MaxAttempts} attempts");
        order.Complete();
        return order;
    }

    /// <summary>
    /// A rarity counts once however many ores share it: two ores of one rarity with a bonus of 5
    /// add 5, not 10. A rarity missing from the table adds nothing.
    /// </summary>
    private static int Bonus(List<OrderBonusReward> table, OrderTypeConfig variant) =>
        variant.OreConfigs.DistinctBy(static ore => ore.Rarity).Sum(ore => table.Find(entry => entry.Rarity == ore.Rarity)?.Bonus ?? 0);

    private static int ValueOf(OrderRequirement requirement)
    {
        var item = CollectionItemConfig.Load().GetSellableData(requirement.Type);
        if (item is null)
            Log.Warning($"No config found for type: {requirement.Type}");
        // The price loses any fraction before the multiplication, and an unknown item counts as 0.
        return requirement.Quantity * (int)(item?.Price ?? 0);
    }

    private OrderType RandomOrderType()
    {
        var weights = config.PlayerConfig.EngageConfigs.First(entry => entry.PlayerEngage == engage).OrderTypes;
        var index = RandomHelper.GetRandomIndexInList(weights.ConvertAll(static entry => (float)entry.Weight));
        return index < 0 ? OrderType.C : weights[index].OrderType;
    }

    /// <summary>Null if this draw fails. A variant that no draw can satisfy is struck from the candidates.</summary>
    private List<OrderRequirement>? DrawRequirements(OrderTypeConfig variant, List<OrderTypeConfig> candidates)
    {
        var (requirements, chance) = (new List<OrderRequirement>(), ExtraUnitChance);
        foreach (var template in variant.OreConfigs)
        {
            if (ores.GetRandomOreByRarity(template.Rarity) is not { } type)
            {
                Log.Warning($"{variant.CodeName} not enough ore, finding other");
                candidates.Remove(variant);
                return null;
            }

            var units = RandomHelper.Next((int)template.Range.X, (int)template.Range.Y);
            // Each base unit rolls once, so 3 units become 3 to 6.
            var extra = Enumerable.Range(0, units).Count(_ => RandomHelper.CheckRandomChancePercent(chance));
            // The variant stays a candidate, since another draw may pick a different ore or a
            // smaller quantity.
            if (ores.CountOf(type) < units + extra)
                return null;

            if (requirements.Find(earlier => earlier.Type == type) is { } same)
                same.Quantity += units + extra;
            else
                requirements.Add(new() { Type = type, Quantity = units + extra, CountShovelMultiple = extra, RequirementRarity = template.Rarity });
        }

        return requirements;
    }

    private List<OrderReward> RewardsFor(OrderTypeConfig variant, List<OrderRequirement> requirements)
    {
        var grade = Grades.GetRewardConfig(variant.Type) ?? throw new KeyNotFoundException($"Orders of grade {variant.Type} have no reward.");
        List<OrderReward> rewards = [new() { Type = ResourceType.OrderStar, Quantity = grade.Star + Bonus(Grades.StarBonus, variant) }];
        // Stars are listed even at 0, gems only above it.
        if (grade.Gem + Bonus(Grades.GemBonus, variant) is > 0 and var gems)
            rewards.Add(new() { Type = ResourceType.Dollar, Quantity = gems });
        // Finds worth 250 at a CashRate of 150 pay 250 * 1.5 = 375; a fraction is dropped.
        rewards.Add(new() { Type = ResourceType.ToiletPaper, Quantity = (int)(requirements.Sum(ValueOf) * (grade.CashRate / 100)) });
        return rewards;
    }
}
