namespace Brenvik.Game;

// TODO: replace with the real class.
public class OrderManager
{
    public static OrderManager Instance { get; } = new();
    public float DailyResetHour => 12;
    public void CreateNewOrderDatas() { }
    public void OpenViewOnly() { }
}
