namespace Brenvik.Game.Digging;

// The drills: owning and choosing them, and running one for as long as its button is held.
public sealed partial class PlayerTerravoxController
{
    // Seconds of drilling on an empty tank before fuel is offered.
    private const float DrySecondsPerOffer = 1;
    private const float StallDistance = 0.1f;

    private readonly Dictionary<int, DigTool> drills = [];
    private Vector3 lastDrillLevel;
    private float fuelNotEnoughTries;
    private int trackingCountDig;
    private int trackingIdDigDrill;

    /// <summary>The chosen drill, once there is one.</summary>
    public DigTool? DrillTool { get; private set; }

    public Action? OpenRefillFuelPopup { get; set; }

    /// <summary>The radius of the drill's aim, and how much it adds to the player's reach.</summary>
    private float DrillReach => 0.9f * (DrillTool?.Size ?? 0);

    /// <summary>Makes the tool for a drill that the player has come to own. The first one is chosen too.</summary>
    public void SpawnModelDrill(int id)
    {
        if (!drills.ContainsKey(id) && PremiumToolConfig.Load().DigToolDict.GetValueOrDefault(ToolType.Drill)?.ElementAtOrDefault(id) is { } data)
            drills[id] = AddDigTool(data, ToolType.Drill);
        DrillTool ??= drills.GetValueOrDefault(id);
        SetupButtonOnHaveDrill();
    }

    /// <summary>Records the choice and puts that drill in the hand. A drill that is not held is logged, and the hand stays as it is.</summary>
    public void EquipDrill(int id) => Log.Guard(() =>
    {
        GameManager.Model.EquipDrill(id);
        var chosen = drills[id];
        Show(DrillTool, false);
        DrillTool = chosen;
        ToggleTool(drillShow: true, shovelShow: false);
    });

    public void SetupButtonOnHaveDrill() => Buttons.Drill.Node.Active = DrillTool is not null && IsToolInHand;

    public bool IsHasDrillProcess() => CanDig && SweepDrill(out _) && !LostFuel();

    public bool LostFuel() => GameManager.Data.Fuel.Value < DrillTool?.Cost;

    /// <summary>Whether the first thing in sight, near or far, is something that a dig could meet.</summary>
    public bool IsLookTerrain() =>
        Probe.Ray(Crosshair, DrillReach + DiggingDistance + 5, DiggingLayerMaskTotal, out var hit) && DiggingLayerMask.Contains(hit.Node.Layer);

    public bool CheckPointingPortal() =>
        Probe.Ray(Crosshair, DiggingDistance + 1, LayerMask.Of(Layers.Portal, Layers.Terrain), out var hit) && hit.Node.Layer == Layers.Portal;

    /// <summary>Cuts at once, past the queue and free of charge.</summary>
    public void DirectDig(Vector3 position, DigTool tool) => TerravoxMasterRuntime.Modify(position, Brush, ActionType.Dig, textureIndex, tool.Opacity, tool.Size);

    private void RestoreDrills()
    {
        var model = GameManager.Model;
        model.UnlockDrills.ForEach(SpawnModelDrill);
        DrillTool = drills.GetValueOrDefault(model.CurDrill) ?? DrillTool;
    }

    private void ConnectDrillButton()
    {
        var button = Buttons.Drill;
        (button.EVENT_HAS_DRILL, button.EVENT_LOST_BATTERY, button.EVENT_HAS_TERRAIN) = (IsHasDrillProcess, LostFuel, IsLookTerrain);
        button.OnClicked += DrillProcess;
        button.OnHold += DrillProcess;
        button.OnAnyRelease += ReportDrilling;
    }

    private void DrillProcess()
    {
        if (!CanDig || DrillTool is not { } drill)
            return;

        ToggleTool(drillShow: true, shovelShow: false);
        CheckPickItem(Crosshair);
        if (!IsDigging)
            DrillAction(drill);
    }

    private void DrillAction(DigTool drill)
    {
        var aim = Crosshair;
        var isOnLine = Probe.Ray(aim, DiggingDistance + DrillReach, DiggingLayerMask, out var direct);
        if ((isOnLine && RayCastHitFailed(isOnLine, direct)) || !SweepDrill(out var swept))
            return;

        if (LostFuel())
        {
            RunDry();
            return;
        }

        Buttons.Drill.StartAgainDrillSound();
        var position = DrillPoint(aim, swept.Point, isOnLine ? direct.Point : null);
        TrackingDepth = position.Y;
        trackingCountDig++;
        Dig(drill, position, -aim.Direction);
    }

    /// <summary>Always on the line of aim, which makes a straight bore: level with the first thing that is in the drill's way.</summary>
    private Vector3 DrillPoint(Ray aim, Vector3 obstacle, Vector3? ahead)
    {
        var level = aim.Origin + aim.Direction * Vector3.Dot(aim.Direction, obstacle - aim.Origin);

        // What the last cut did not move, such as the rim of the cell's floor, would hold the drill up for ever.
        var isStalled = Vector3.Distance(level, lastDrillLevel) < StallDistance;
        lastDrillLevel = level;
        return ahead is { } point && (isStalled || Vector3.Distance(point, obstacle) <= DrillReach) ? point : level;
    }

    private bool SweepDrill(out SurfaceHit hit) => Probe.SweepSphere(Crosshair, DrillReach, DiggingDistance + DrillReach, DiggingLayerMask, out hit);

    private void RunDry()
    {
        UIStorageResource.Current?.ShowTxtFxAsync("Out of Fuel!", 3000).Forget();
        fuelNotEnoughTries += Time.Delta;
        if (fuelNotEnoughTries < DrySecondsPerOffer)
            return;

        fuelNotEnoughTries = 0;
        OpenRefillFuelPopup?.Invoke();
    }

    private void ReportDrilling()
    {
        if (trackingCountDig > 0)
            trackingIdDigDrill++;
        FirebaseManager.DigDrillEvent(TrackingDepth, GameManager.Instance.ReportedPlayTime, trackingCountDig, trackingIdDigDrill, DrillTool?.ToolData.Name ?? "");
        trackingCountDig = 0;
    }
}
