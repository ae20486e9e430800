namespace Brenvik.Game.Prison;

/// <summary>The dirt that digging leaves in the cell, to be carried to the toilet a load at a time. A better shovel leaves more.</summary>
public sealed class PileDirtModule : CellObject, IObserver
{
    private const float ResizeSeconds = 0.2f;

    private int maxCapacity;
    private int capacity;
    private float baseScale;

    /// <summary>Authored at the scale of a pile with nothing in it yet; a full one has scale 1.</summary>
    public required Node HandlePileDirtModel { get; init; }

    public int CurrentValue => GameManager.Data.CurrentPileDirtValue;

    public bool IsHasDirt => CurrentValue > 0;

    protected override string HoverText => "Interact to clear the dirt";

    private static GameConfig Config => GameManager.Instance.GameConfig;

    public void Init(int maxCapacity, int capacity, int currentValue)
    {
        this.maxCapacity = Math.Clamp(maxCapacity, Config.MinCapacityOfPileDirt, Config.MaxCapacityOfPileDirt);
        OnUpgradeTool(capacity);
        SetCount(Math.Clamp(currentValue, 0, this.capacity));
    }

    public void OnUpgradeTool(int capacity) => this.capacity = Math.Clamp(capacity, Config.MinCapacityOfPileDirt, maxCapacity);

    public void OnObjectChanged(Observable observable) => OnUpgradeTool(GameManager.Model.Workbench.ShovelLevel + 1);

    /// <summary>The tutorial's pile never holds more than one load.</summary>
    public void OnDigAHole()
    {
        if (CurrentValue < (IsBefore(TaskStepId.ReturnCell) ? 1 : capacity))
            SetCount(CurrentValue + 1);
    }

    public void RemoveDirt() => SetCount(0);

    public override void OnInteract() => OnTakeDirt();

    public void OnTakeDirt()
    {
        if (Refuses(IsBetween(TaskStepId.StartDigging, TaskStepId.HideTool)))
        {
            Haptics.Pop();
            return;
        }

        if (!IsHasDirt || Player.IsTakingDirt)
            return;

        Haptics.Pop();
        SetCount(CurrentValue - 1);
        Player.SetTakingDirt(true);
        SucceedAfter(0.6f);
    }

    protected override void OnStart()
    {
        baseScale = HandlePileDirtModel.LocalScale.X;
        var workbench = GameManager.Model.Workbench;
        Init(WorkBenchConfig.Load().GetItem(WorkbenchType.Shovel)?.Levels.Count ?? 0, workbench.ShovelLevel + 1, CurrentValue);
        HandlePileDirtModel.KillTweens(complete: true);
        this.Observe(workbench);
    }

    private void SetCount(int count)
    {
        GameManager.Data.CurrentPileDirtValue = count;
        UpdateDirtVisual();
    }

    /// <summary>Sizes the pile to its count. Shrinking waits for the hand that takes the dirt.</summary>
    public void UpdateDirtVisual()
    {
        var scale = IsHasDirt ? baseScale + (1 - baseScale) / maxCapacity * CurrentValue : 0;
        HandlePileDirtModel.KillTweens();
        HandlePileDirtModel.TweenScale(scale, ResizeSeconds).After(scale < HandlePileDirtModel.LocalScale.X ? ResizeSeconds : 0);
    }
}
