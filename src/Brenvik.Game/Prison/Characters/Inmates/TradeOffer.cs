namespace Brenvik.Game.Prison.Characters;

/// <summary>One thing that an inmate has for sale: the player's next level of something, or a snack.</summary>
public sealed class TradeOffer
{
    private const float SecondsToEat = 3.5f;

    private readonly UpgradeType type;
    private readonly WorkbenchType kind;
    private readonly List<WorkbenchLevel> levels;
    private readonly int index;

    private TradeOffer(UpgradeType type, WorkbenchType kind, List<WorkbenchLevel> levels, int index, Template item) =>
        (this.type, this.kind, this.levels, this.index, Item) = (type, kind, levels, index, item);

    /// <summary>What he holds out.</summary>
    public Template Item { get; }

    /// <summary>In toilet paper. The tutorial's snack never costs more than the player has, who has no way to earn more just then.</summary>
    public int Price => (int)(IsLesson ? MathF.Min(Level.Price, Model.CurToiletPaper) : Level.Price);

    /// <summary>False once the player has come by this level in another way.</summary>
    public bool IsCurrent => type == UpgradeType.HealEnergy || Model.Workbench[kind] + 1 == index;

    private static GameModel Model => GameManager.Model;

    private WorkbenchLevel Level => levels[index];

    private bool IsLesson => type == UpgradeType.HealEnergy && TaskManager.Current?.IsShowingStep(TaskStepId.RefillEnergy) == true;

    /// <summary>Null when there is nothing left to sell, or nothing to show for it.</summary>
    public static TradeOffer? GetItemUpgrade(UpgradeType type)
    {
        if (type.GetWorkbenchType() is not { } kind || WorkBenchConfig.Load().GetItem(kind) is not { Levels: { Count: > 0 } levels })
            return null;

        var index = type == UpgradeType.HealEnergy ? Rng.Range(0, levels.Count) : Model.Workbench[kind] + 1;
        if (index >= levels.Count || (type == UpgradeType.Shovel && index >= PremiumToolConfig.Load().MaxShovelLevel()))
            return null;

        // The shovels' models are numbered from the one that the player starts with, the others from the first upgrade.
        var item = levels[index].Model.Value ?? type switch
        {
            UpgradeType.HealEnergy => null,
            UpgradeType.Shovel => LoadTemplateItem(type, index + 1),
            _ => LoadTemplateItem(type, index),
        };
        return item is null ? null : new TradeOffer(type, kind, levels, index, item);
    }

    public static Template? LoadTemplateItem(UpgradeType upgradeType, int levelTool, string? name = null) =>
        Resources.Load<Template>($"Prefabs/Tools/{upgradeType}/{name ?? $"{upgradeType}_{levelTool}"}");

    /// <summary>What the player would gain, in words.</summary>
    public string GetValueUpgrade() => type switch
    {
        UpgradeType.Shovel => $"+{index} Digging power",
        UpgradeType.Bag => $" + {Gain(static level => level.Value)} Capacity",
        UpgradeType.Rope => $" + {Gain(static level => level.JetpackValue.Strength)} % Speed",
        UpgradeType.MaxEnergy => $" + {Gain(static level => level.Value)} Max Energy",
        _ => $"+{Level.Value}% Energy",
    };

    /// <summary>Gives the player what he has paid for.</summary>
    public void Apply()
    {
        switch (type)
        {
            case UpgradeType.Shovel:
                Model.UpgradeShovel();
                Report("UpgradeForPlayer", TaskStepId.TradeBetterShovel);
                break;
            case UpgradeType.Bag:
                Model.IncreaseWorkbench(kind);
                Report("UpgradeForPlayer Bag", TaskStepId.TradeBetterBag);
                break;
            case UpgradeType.Rope:
                Model.IncreaseWorkbench(kind);
                GameManager.Instance.PlayerTerravoxController.UpdateDataTool(kind);
                Report("UpgradeForPlayer Rope", null);
                break;
            case UpgradeType.MaxEnergy:
                Model.IncreaseWorkbench(kind);
                Report("UpgradeForPlayer MaxEnergy", TaskStepId.UpgradeStamina);
                break;
            default:
                Model.SetBattery((int)Model.BatteryCurLevel().Value);
                if (IsLesson)
                    DelayWaitAnimCompleteStep(TaskManager.Instance).Forget();
                break;
        }
    }

    private static void Report(string message, TaskStepId? step)
    {
        BrenLogger.LogChannelFSM("InmateState_Tradding", message, TraceColors.Cyan);
        if (step is { } id)
            TaskManager.Current?.CompleteIfShowing(id);
    }

    private static async Task DelayWaitAnimCompleteStep(TaskManager tasks)
    {
        await Wait.Seconds(SecondsToEat, tasks.Lifetime);
        tasks.CompleteStep(TaskStepId.RefillEnergy);
    }

    private int Gain(Func<WorkbenchLevel, float> value) => (int)value(Level) - (int)value(levels[index - 1]);
}
