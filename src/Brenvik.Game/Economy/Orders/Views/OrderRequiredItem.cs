/*
 * Fills one row from a requirement and the backpack's count; a tap goes to OrderManager.Deliver,
 * which refreshes the open board and so fills this row again.
 */
namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>One find that the selected order asks for: how many the backpack holds, out of how many are still missing.</summary>
public sealed class OrderRequiredItem : Component
{
    public required Image Outline { get; init; }

    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label TxtCounter { get; init; }

    public required Button GiveButton { get; init; }

    public required Widget Complete { get; init; }

    public required Color CanGive { get; init; }

    public required Color Normal { get; init; }

    public void Init(OrderRequirement requirement)
    {
        var (type, missing, have) = (requirement.Type, requirement.Missing, OrderManager.InBackpack(requirement.Type));
        var canGive = missing > 0 && have > 0;
        (Icon.Sprite, NameText.Text) = (GameConfig.Load().TryGetItemIcon(type), GameModel.GetNameCollectionItem(type));
        (Complete.Active, TxtCounter.Active) = (missing == 0, missing > 0);
        // Holding 3 with 5 missing gives a green 3 and a white /5; holding none turns the first
        // number red, and holding 5 turns both green.
        TxtCounter.Text = $"<color={(have > 0 ? "green" : "red")}>{have}</color><color={(have < missing ? "white" : "green")}>/{missing}</color>";
        Outline.Color = canGive ? CanGive : Normal;
        GiveButton.Interactable = canGive;
        // Rows are reused, so each Init must replace the handler, or a tap would deliver the
        // previous find.
        GiveButton.Handler = () => OrderManager.Instance.Deliver(type);
        // With none in the backpack the button still shows at the computer, but cannot be pressed.
        ToggleVisualButtonGroup(missing > 0 && OrderManager.Instance.CanInteract);
    }

    public void ToggleVisualButtonGroup(bool show) => GiveButton.Active = show;
}
