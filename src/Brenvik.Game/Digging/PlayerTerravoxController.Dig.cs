namespace Brenvik.Game.Digging;

// One dig, by either tool: paid at the press, cut at the hit, and over when the new ground is there.
public sealed partial class PlayerTerravoxController
{
    // The queue drops a custom brush's shape, which leaves a sphere.
    private const BrushType Brush = BrushType.Custom;

    private const int FailuresPerRefillOffer = 3;
    private const int DigsPerStatsReport = 20;

    // The tool that has been paid for and has not hit yet.
    private DigTool? swinging;
    private bool isCutQueued;
    private int countBatteryOutCount;

    public required DigImpact Impact { get; init; }

    /// <summary>From the payment until the cut has been carved or given up.</summary>
    public bool IsDigging => swinging is not null || isCutQueued;

    /// <summary>The height of the last dig.</summary>
    public float TrackingDepth { get; private set; }

    private static void RecordDepth(float height, float maxStep)
    {
        var model = GameManager.Model;
        if (height < model.MaxDigDepth && model.MaxDigDepth - height < maxStep)
            model.SetMaxDepth(height);
        if (model.TrackingDigDepth - (int)height < maxStep)
            model.SetTrackingDepth((int)height);
    }

    private static void OfferAdBreak()
    {
        if (MAXManager.Current is { } ads && ads.IsInterstitialDigging() && TaskManager.Current?.IsCompleted(TaskStepId.ReturnCell) == true)
            GUIManager.Instance.ShowAdBreak(ads.MAXConfigs.AdBreakTime, () => ads.ShowInterstitial());
    }

    /// <summary>The records and the tutorial advance even when the dig cannot be paid for.</summary>
    private void Dig(DigTool tool, Vector3 position, Vector3 normal)
    {
        if (PopupManager.Instance.ShouldBlockDig)
            return;

        DetermineDigTexture(position.Y);
        DigAsynchronously(tool, position, normal);
        RecordDepth(position.Y, maxStep: float.PositiveInfinity);
        TaskManager.Current?.CompleteIfShowing(TaskStepId.StartDigging);
    }

    private void DigAsynchronously(DigTool tool, Vector3 position, Vector3 normal)
    {
        if (!TerravoxMasterRuntime.IsCanModifyAsyncBuffured())
            return;

        if (!TryModifyResource(-tool.Cost, tool.ResourceType))
        {
            if (tool.ToolType == ToolType.Shovel)
                GUIManager.Instance.SetFeedback("Battery run out", GUIManager.Orange);
            return;
        }

        ShovelFx.OnCompleted();
        ShovelFx.Dirt.Tint = Impact.ColorOf(textureIndex);
        swinging = tool;
        tool.OnUse += () => OnHit(tool, position, normal);
        tool.Use();
        OfferAdBreak();
    }

    /// <summary>A drill cuts where it was set; a shovel where it is aimed by now, if that is still the ground.</summary>
    private void OnHit(DigTool tool, Vector3 aimed, Vector3 normal)
    {
        swinging = null;
        var point = aimed;
        if (tool.ToolType == ToolType.Shovel)
        {
            if (!CheckRayCastDigging(out var hit))
                return;

            (point, normal) = (hit.Point, hit.Normal);
        }

        CheckPickItem(new Ray(ShovelRay.Origin, (point - ShovelRay.Origin).Normalized));
        TrackDig(tool, point.Y);

        var size = tool.Size;
        isCutQueued = TerravoxMasterRuntime.ModifyAsyncBuffured(point, Brush, ActionType.Dig, textureIndex, tool.Opacity, size, callback: () =>
        {
            isCutQueued = false;
            AwakeItems(point, size);
            OnDigFinishCallback(aimed, size).Forget();
            if (tool.ToolType == ToolType.Drill)
                MainHUD.Current?.ShowDiggingFx(true, aimed);
        });

        // A drill's cut is centred in the open bore, and the ground that it bites lies beyond.
        if (isCutQueued)
            Impact.Play(tool.ToolType == ToolType.Drill ? point - size * normal : point, normal, textureIndex);
    }

    /// <summary>Gives up a dig that has not hit yet. What it cost stays spent.</summary>
    private void CancelDig()
    {
        swinging?.Cancel();
        swinging = null;
    }

    /// <summary>A room's soil holds only what was buried in it.</summary>
    private async Task OnDigFinishCallback(Vector3 position, float radius, bool canFindRoom = true)
    {
        await Wait.NextFrame(Lifetime);
        if (RoomManager.IsInterior(position))
            return;

        ProgressiveObjectSpawnManager.Current?.OnDigActionCompleted(position, radius);
        if (canFindRoom)
            RoomManager.Current?.OnDigAction(position, radius);
    }

    /// <summary>A shovel's dig is counted only while another could be paid for.</summary>
    private void TrackDig(DigTool tool, float height)
    {
        TrackingDepth = height;
        if (!TryModifyResourceNonChangeValue(-tool.Cost, tool.ResourceType) || tool.ToolType != ToolType.Shovel)
            return;

        var model = GameManager.Model;
        model.AddTrackingIdDigShovel();
        FirebaseManager.DigShovelEvent(TrackingDepth, GameManager.Instance.ReportedPlayTime, model.TrackingIdDigShovel);
        if (model.TrackingIdDigShovel % DigsPerStatsReport == 0)
            FirebaseManager.Current?.SetUserProperties("dig_stats_count", $"{model.TrackingIdDigShovel}");
    }

    /// <param name="amount">The negated cost.</param>
    private bool TryModifyResource(float amount, ResourceType type)
    {
        if (!TryModifyResourceNonChangeValue(amount, type))
            return false;

        GameManager.Model.ChangeResource(amount, type);
        return true;
    }

    /// <summary>The test alone. Every third time that the battery falls short, a refill is offered.</summary>
    private bool TryModifyResourceNonChangeValue(float amount, ResourceType type)
    {
        if (GameManager.Data.GetEnergy(type) >= -amount)
            return true;

        if (type == ResourceType.Battery && ++countBatteryOutCount >= FailuresPerRefillOffer)
        {
            countBatteryOutCount = 0;
            MainHUD.Current?.RefillBattery();
        }

        return false;
    }
}
