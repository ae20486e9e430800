namespace Brenvik.Game;

// TODO: replace with the real class.
// It stands in for OrderData.Load, which comes with the order board.
public static class OrderBinding
{
    public static void Load(this OrderData order) { }
}
