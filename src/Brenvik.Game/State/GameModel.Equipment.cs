namespace Brenvik.Game.State;

// Upgrade levels and the choice of tools.
public sealed partial class GameModel
{
    public WorkbenchData Workbench => GameData.Workbench;

    public int CurShovel => GameData.Shovel.CurTool;

    public int CurDrill => GameData.Drill.CurTool;

    public List<int> UnlockShovels => GameData.Shovel.UnlockTools;

    public List<int> UnlockDrills => GameData.Drill.UnlockTools;

    public WorkbenchLevel ShovelCurLevel() => CurLevel(WorkbenchType.Shovel);

    public WorkbenchLevel InventoryCurLevel() => CurLevel(WorkbenchType.Inventory);

    public WorkbenchLevel BatteryCurLevel() => CurLevel(WorkbenchType.Battery);

    public WorkbenchLevel JetpackCurLevel() => CurLevel(WorkbenchType.Jetpack);

    public WorkbenchLevel DrillCurLevel() => CurLevel(WorkbenchType.Drill);

    /// <summary>The caller checks that a next level exists. The shovel rises through <see cref="UpgradeShovel"/> instead.</summary>
    public void IncreaseWorkbench(WorkbenchType type)
    {
        if (type != WorkbenchType.Shovel)
            Workbench[type]++;
        if (type == WorkbenchType.Battery)
            GameData.MaxBattery = BatteryCurLevel().Value;
        Workbench.SetChanged();
    }

    public void DecreaseWorkbench(WorkbenchType type)
    {
        Workbench[type] = Math.Max(Workbench[type] - 1, 0);
        Workbench.SetChanged();
    }

    public void UpgradeShovel()
    {
        // The tool table answers with its number of levels, which is one past the last index.
        if (Workbench.ShovelLevel >= PremiumToolConfig.Load().MaxShovelLevel() - 1)
        {
            Log.Error("Max Shovel Level");
            return;
        }

        Workbench.ShovelLevel++;
        Workbench.SetChanged();
        GameManager.Current?.PlayerTerravoxController.ChangeShovelTool();
    }

    public void EquipShovel(int value) => GameData.Shovel.CurTool = value;

    public void EquipDrill(int value) => GameData.Drill.CurTool = value;

    public void UnlockShovel(int value) => AddOnce(UnlockShovels, value);

    /// <summary>The workbench's observers are told, because the offer of a first drill goes once one is owned.</summary>
    public void UnlockDrill(int value)
    {
        AddOnce(UnlockDrills, value);
        Workbench.SetChanged();
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    private WorkbenchLevel CurLevel(WorkbenchType type) => WorkBenchConfig.Load().GetLevel(type, Workbench[type]);
}
