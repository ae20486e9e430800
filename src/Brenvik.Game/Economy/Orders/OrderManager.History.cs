namespace Brenvik.Game.Economy.Orders;

// The last week's completions, and the engagement level that they would suggest.
public sealed partial class OrderManager
{
    private const int DaysOfHistory = 7;

    /// <summary>Picks the tables that orders and star bars are drawn from. The game leaves it at its lowest.</summary>
    public PlayerEngage Engage { get; private set; }

    private static Dictionary<DateTime, int> History => GameManager.Data.OrderHistory;

    // Without a kind, so that the save holds the bare date and another time zone reads the same one.
    private static DateTime Today => DateTime.SpecifyKind(Time.LocalNow.Date, DateTimeKind.Unspecified);

    /// <summary>Today counts as one of the days.</summary>
    public static int TotalOrderInDays(int dayCount) => History.Where(day => day.Key > Today.AddDays(-dayCount)).Sum(static day => day.Value);

    public void DecidePlayerEngage()
    {
        var total = TotalOrderInDays(config.PlayerConfig.DayCheckPlayer);
        Engage = config.PlayerConfig.EngageConfigs.Find(level => level.OrderCount >= total)?.PlayerEngage ?? Engage;
    }

    private static void OnOrderComplete()
    {
        History[Today] = History.GetValueOrDefault(Today) + 1;
        ValidateOrderHistory();
        GameManager.Model.SaveGameData();
    }

    private static void ValidateOrderHistory()
    {
        foreach (var day in History.Keys.Where(static day => day < Today.AddDays(-DaysOfHistory)).ToList())
            History.Remove(day);
    }
}
