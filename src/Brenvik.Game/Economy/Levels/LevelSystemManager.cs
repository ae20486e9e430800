namespace Brenvik.Game.Economy;

/// <summary>Turns experience into levels, one level for each change of it.</summary>
public sealed class LevelSystemManager : Singleton<LevelSystemManager>, IObserver
{
    private static GameModel Model => GameManager.Model;

    private static LevelData CurrentLevel => LevelConfig.Load().GetLevel(Model.CurrentLevel);

    public void OnObjectChanged(Observable observable) => UpdateLevelExp();

    /// <summary>A level-up waits while the 3D preview is open, which calls again when it has closed.</summary>
    public void UpdateLevelExp()
    {
        var level = CurrentLevel;
        if (Model.Exp >= level.ExpValue && !PopupManager.Instance.IsPopupActive(nameof(PopupView3D)))
        {
            Model.ChangeExp(Model.Exp - level.ExpValue);
            OnLevelUp(level.Rewards);
            Model.IncreaseLevel();
        }
        UpdateLevelProgress();
    }

    public void UpdateLevelProgress() => MainHUD.Instance.UpdateContentLevel(Model.CurrentLevel, Model.Exp / CurrentLevel.ExpValue);

    protected override void OnStart()
    {
        this.Observe(GameManager.Data.Exp);
        UpdateLevelProgress();
    }

    private static void OnLevelUp(IReadOnlyDictionary<ResourceType, int> reward) => PopupLevelUp.Create(Model.CurrentLevel, reward);
}
