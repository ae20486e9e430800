namespace Brenvik.Game.Digging;

// Making the tools, and keeping their stats in step with upgrades and the ground.
public sealed partial class PlayerTerravoxController
{
    private readonly List<DigTool> digTools = [];
    private DigTool? shovelTool;
    private int textureIndex;
    private FilledRoomController? dugRoom;

    public DigTool ShovelTool => shovelTool ?? throw new InvalidOperationException("The shovel is made when the controller starts.");

    public ShovelFxHandler ShovelFx => ShovelTool.ToolModel.Require<ShovelFxHandler>();

    public DigToolVisualConfig ShovelVisualConfig => DigToolVisualConfig.LoadShovel();

    private static int ShovelLevel => GameManager.Data.Workbench.ShovelLevel;

    private static float SurfaceHardness => DepthConfig.Load().GetDepthConfig(0).Hardness;

    public ToolType CurrentToolHolding() => DrillTool is { ToolModel.Active: true } ? ToolType.Drill : ToolType.Shovel;

    public void ToggleTool(bool drillShow, bool shovelShow)
    {
        Show(DrillTool, drillShow);
        Show(shovelTool, shovelShow);
    }

    /// <summary>Puts the shovel of the present level in the hand, and its twin in the bed.</summary>
    public void ChangeShovelTool()
    {
        if (shovelTool is { } old)
        {
            Show(old, false);
            digTools.Remove(old);
            old.ToolModel.Destroy();
        }

        var table = PremiumToolConfig.Load();
        var data = table.GetDigToolData(ToolType.Shovel, 0)!;
        shovelTool = AddDigTool(data, ToolType.Shovel, table.GetShovelModel(ShovelLevel));
        ToggleTool(drillShow: false, shovelShow: true);
        MapManager.Instance.BedController.SetShovel(ShovelLevel);
    }

    /// <summary>After an upgrade. The tool is worked out for the surface and without effects, until the ground next changes.</summary>
    public void UpdateDataTool(WorkbenchType workbenchType)
    {
        if (workbenchType == WorkbenchType.Jetpack)
            LoadJetpackData();
        else if (workbenchType == WorkbenchType.Shovel)
            LoadShovelDataToTool(SurfaceHardness);
        else if (workbenchType == WorkbenchType.Drill)
            LoadDrillDataToTool(SurfaceHardness);
    }

    public void LoadShovelDataToTool(float hardness) => ShovelTool.ProcessHardness(ShovelLevel, hardness);

    public void LoadDrillDataToTool(float hardness) => DrillTool?.ProcessHardness(ShovelLevel, hardness);

    public void LoadJetpackData()
    {
        var jetpack = GameManager.Model.JetpackCurLevel().JetpackValue;
        (Body.MaxVelocityJetPack, Body.MaxAcceleration) = (jetpack.Strength / 10, jetpack.MaxSpeed);
        Body.ResetLocalJetPack();
    }

    /// <summary>Swings the shovel at a crate. <paramref name="onCompleted"/> runs exactly once, also if the swing is cut short.</summary>
    public void Strike(Action onHit, Action onCompleted)
    {
        CancelDig();
        ShovelFx.OnCompleted();
        ToggleTool(drillShow: false, shovelShow: true);
        if (!IsToolInHand)
        {
            onCompleted();
            return;
        }

        ShovelFx.RegisterActionHit(onHit);
        ShovelFx.RegisterActionCompleted(onCompleted);
        ShovelTool.DigStrategy.Animator?.SetTrigger(DigStrategy.BreakTrigger);
    }

    /// <summary>The new tool is hidden.</summary>
    private DigTool AddDigTool(DigToolData data, ToolType toolType, Template? model = null)
    {
        var kind = toolType == ToolType.Shovel ? DigToolVisualConfig.LoadShovel() : DigToolVisualConfig.LoadDrill();
        var tool = new DigTool(RightHand.AddChild(kind.Holding(model ?? data.Model.Value!).Hidden()), kind.CreateNewStrategy(kind.ToolType), data, toolType);
        tool.ProcessHardness(ShovelLevel, SurfaceHardness, bonus);
        digTools.Add(tool);
        return tool;
    }

    /// <summary>A hidden tool does not animate, so its dig would never reach the hit.</summary>
    private void Show(DigTool? tool, bool shown)
    {
        if (!shown && tool == swinging)
            CancelDig();
        tool?.ToolModel.Active = shown;
    }

    private void DetermineDigTexture(float depth)
    {
        var band = DepthConfig.Load().GetDepthConfig(depth);
        var room = RoomManager.Current?.CurrentFilledRoomController;
        var texture = room?.TextureIndex ?? band.TextureIndex;
        if (texture == textureIndex && room == dugRoom)
            return;

        (textureIndex, dugRoom) = (texture, room);
        UpdateTool(room?.Hardness ?? band.Hardness);
    }

    private void UpdateTool(float hardness)
    {
        foreach (var tool in digTools)
            tool.ProcessHardness(ShovelLevel, hardness, bonus);
    }
}
