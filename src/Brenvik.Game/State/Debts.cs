namespace Brenvik.Game.State;

/// <summary>
/// Rewards that are earned, but held back until the player has seen or taken them. What earned them is in the record already,
/// so every save counts them as paid: a crash then loses both or neither.
/// </summary>
public sealed class Debts
{
    private readonly Dictionary<object, IEnumerable<IReward>> byDebtor = [];

    /// <summary>Replaces what the debtor owed. The rewards are looked at only when the game is saved.</summary>
    public void Note(object debtor, IEnumerable<IReward> rewards) => byDebtor[debtor] = rewards;

    /// <summary>Comes before the payment, which may save.</summary>
    public void Strike(object debtor) => byDebtor.Remove(debtor);

    /// <summary>No observer is told, and the record is as it was afterwards.</summary>
    internal bool WriteAsPaid(GameData data, SaveFile file)
    {
        var balances = new Dictionary<Resource, float>();
        foreach (var reward in byDebtor.Values.SelectMany(static rewards => rewards))
        {
            if (data.GetResource(reward.Type) is not { } resource)
                continue;

            balances.TryAdd(resource, resource.Value);
            resource.Value += reward.Quantity;
        }

        try
        {
            return file.Write(data);
        }
        finally
        {
            foreach (var (resource, balance) in balances)
                resource.Value = balance;
        }
    }
}
