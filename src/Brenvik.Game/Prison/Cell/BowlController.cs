/*
 * Keeps the presence of food in the game data: SetFilled writes the flag and the model together,
 * OnStart shows what the data holds, and eating checks the flag before it gives battery and clears
 * it.
 */
namespace Brenvik.Game.Prison;

/// <summary>Breakfast, which comes at 05:00 and waits until it is eaten.</summary>
public sealed class BowlController : CellObject
{
    /// <summary>The food.</summary>
    public required Node HandleModel { get; init; }

    protected override string HoverText => "Interact to eat";

    public void SpawnBreakfast() => SetFilled(true);

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && GameManager.Data.IsShowingBowl;

    public override void OnInteract()
    {
        if (!GameManager.Data.IsShowingBowl)
            return;

        Haptics.Pop();
        // Adds a share of the maximum: with MaxBattery at 100 and a share of 0.2, breakfast gives
        // 20.
        GameManager.Model.IncreaseBattery(GameManager.Data.MaxBattery * GameManager.Instance.GameConfig.PercentEnegyBackBreakfast);
        SetFilled(false);
    }

    protected override void OnStart()
    {
        SetFilled(GameManager.Data.IsShowingBowl);
        ClockManager.Instance.RegisterDailyTime(5, 0, SpawnBreakfast);
    }

    private void SetFilled(bool isFilled) => HandleModel.Active = GameManager.Data.IsShowingBowl = isFilled;
}
