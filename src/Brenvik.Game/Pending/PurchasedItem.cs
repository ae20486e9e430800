namespace Brenvik.Game;

// TODO: replace with the real class.
public class PurchasedItem : Component
{
    public WorkbenchType Type => WorkbenchType.Drill;
}
