/*
 * Runs the bed's two uses. Interacting moves the shovel between bed and player through SetHiding,
 * which keeps the prop and the player's flag opposite. Sleeping starts at OnClickSleepButton,
 * waits, may show an ad, and ends in OnPlayerSleeped, which gives battery, skips to morning and
 * sends the player to the spawn point.
 */
namespace Brenvik.Game.Prison;

/// <summary>Where the shovel is hidden, and where the player sleeps.</summary>
public sealed class BedController : CellObject
{
    private const float SecondsToFallAsleep = 1.5f;

    private Node? currentVisualShovel;
    private bool isFallingAsleep;

    /// <summary>Holds the shovel's prop, and is shown while the shovel is hidden.</summary>
    public required Node HandleShovel { get; init; }

    public bool IsHidingShovel { get; private set; } = true;

    protected override string HoverText => "Interact to take/hide tool";

    /// <summary>
    /// Sets the bed's side only. SetHiding also changes what the player holds.
    /// </summary>
    public void Init(bool isHidingShovel)
    {
        IsHidingShovel = isHidingShovel;
        UpdateVisual();
    }

    public void UpdateVisual() => HandleShovel.Active = IsHidingShovel;

    public void ResetBed() => SetHiding(true);

    public void SetShovel(int shovelLevel)
    {
        // A saved level may lie outside the shovels that there are.
        var best = PremiumToolConfig.Load().HighLights.Max(static entry => entry.Level);
        // Levels count from 0 and prefab names from 1: level 0 loads Shovel_1, and if the best
        // level is 8, a saved 12 loads Shovel_9.
        var path = $"Prefabs/Tools/Shovel/Shovel_{Math.Clamp(shovelLevel, 0, best) + 1}";
        Log.Info(path);
        currentVisualShovel?.Destroy();
        currentVisualShovel = Resources.Require<Template>(path).Instantiate(HandleShovel).At(Vector3.Zero).Turned();
        if (currentVisualShovel.GetInChildren<Animator>() is not { } animator)
            return;

        animator.Enabled = false;
        animator.Node.At(Vector3.Zero).Turned();
    }

    public override bool CanInteract(IInteractor interactor) => IsPlayerWithinDistance && !Player.IsTakingDirt;

    public override void OnVisible()
    {
        base.OnVisible();
        MainHUD.Instance.SetActiveButton(ClockManager.Instance.IsNight);
    }

    public override void OnInvisible()
    {
        base.OnInvisible();
        MainHUD.Current?.SetActiveButton(false);
    }

    public override void OnInteract()
    {
        Haptics.Pop();
        // Hiding is refused after RollupCarpet until PutOnTable is done. Taking is refused before
        // RollupCarpet, and again after PutOnTable until ReturnCell is done. With no TaskManager,
        // neither is refused.
        var isOutOfTurn = Player.IsTakingShovel
            ? IsBetween(TaskStepId.RollupCarpet, TaskStepId.PutOnTable)
            : IsBetween(TaskStepId.PutOnTable, TaskStepId.ReturnCell) || IsBefore(TaskStepId.RollupCarpet);
        if (Refuses(isOutOfTurn))
            return;

        // A player who holds the shovel hides it, and one who doesn't takes it.
        SetHiding(Player.IsTakingShovel);
        RaiseInteractSuccess();
    }

    public void OnClickSleepButton()
    {
        // The button's key still works while the button shrinks, and one night gives one rest.
        if (!ClockManager.Instance.IsNight || isFallingAsleep)
            return;

        isFallingAsleep = true;
        GUIManager.Instance.TriggerTurnOnSleepFilter();
        DelayToSleeped().Forget();
    }

    private void SetHiding(bool isHiding)
    {
        Player.SetTakingShovel(!isHiding);
        Init(isHiding);
    }

    private async Task DelayToSleeped()
    {
        await Wait.Seconds(SecondsToFallAsleep, Lifetime);
        // The ad gets the same method for both callbacks, so either one ends the night.
        if (MAXManager.Current is { } ads && ads.IsInterstitialSleep())
            ads.ShowInterstitial(OnPlayerSleeped, OnPlayerSleeped);
        else
            OnPlayerSleeped();
    }

    private void OnPlayerSleeped()
    {
        // Cleared only here, so each way of ending the sleep must pass through this method, or the
        // button stays blocked.
        isFallingAsleep = false;
        GameManager.Model.IncreaseBattery(GameManager.Data.MaxBattery * GameManager.Instance.GameConfig.PercentEnegyBackAfterSleep);
        ClockManager.Instance.SkipTimeToMorning();
        GameManager.Data.GetFreePaper = true;
        Player.ReturnSpawnPoint();
    }
}
