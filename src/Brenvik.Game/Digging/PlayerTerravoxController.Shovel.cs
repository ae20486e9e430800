namespace Brenvik.Game.Digging;

// Aiming the shovel, and picking up what lies in the way.
public sealed partial class PlayerTerravoxController
{
    // The cast starts this far behind the eyes, so that ground right before them is still found.
    private const float DiggingSearchRadius = 0.5f;
    private const float DigHoleRadius = 0.5f;

    // Degrees off the line of sight beyond which ground is not being looked at.
    private const float AimCone = 40;

    private readonly SurfaceHit[] rayHits = new SurfaceHit[10];
    private LayerMask cacheDefaultLayer;
    private float autoShovelTick;

    /// <summary>Lets <see cref="OnShovelHeld"/> set the shovel digging by itself. Nothing in the game grants it.</summary>
    public bool ShovelAutoUnlocked { get; set; }

    private bool CanDig => IsToolInHand && MapManager.Instance.CarpetController.IsOpened;

    private Ray Crosshair => new(CameraRoot.Position, CameraRoot.Forward);

    private Ray ShovelRay => new(CameraRoot.Position - DiggingSearchRadius * CameraRoot.Forward, CameraRoot.Forward);

    private float ShovelReach => DiggingDistance + DiggingSearchRadius;

    public void OnShovelClicked()
    {
        if (!CanDig)
            return;

        ToggleTool(drillShow: false, shovelShow: true);
        if (ShovelTool.Auto)
            ShovelTool.ToggleAuto(false);
        else
            ShovelProcess();
    }

    public void OnShovelHeld()
    {
        if (ShovelAutoUnlocked)
            ShovelTool.ToggleAuto(true);
        else
            OnShovelClicked();
    }

    public void SetupDig()
    {
        ConnectShovelDigButton();
        CacheDefaultLayer();
    }

    /// <summary>Only ever shows it.</summary>
    public void ShowDigAndDrillButtonL(bool isDig) => Buttons.LeftDig.Node.Active |= isDig;

    public void SetButtonOnInteract(bool active) => Buttons.RightDig.Node.Active = active;

    public void OffHighlightButtonDig() => Buttons.DigHighlight.Active = false;

    public void CacheDefaultLayer() => cacheDefaultLayer = DiggingLayerMask;

    public void BackToDefaultLayer() => DiggingLayerMask = cacheDefaultLayer;

    public void AddLayer(LayerMask layers) => DiggingLayerMask = new LayerMask(DiggingLayerMask.Bits | layers.Bits);

    private static bool RayCastHitFailed(bool isHit, in SurfaceHit hit)
    {
        if (isHit && hit.Node.Layer == Layers.Terrain)
            return false;

        MainHUD.Current?.FeedbackOutRange();
        return true;
    }

    private void ConnectShovelDigButton()
    {
        foreach (var button in new[] { Buttons.RightDig, Buttons.LeftDig })
        {
            button.OnClicked -= OnShovelClicked;
            button.OnHold -= OnShovelClicked;
            button.OnClicked += OnShovelClicked;
            button.OnHold += OnShovelClicked;
        }
    }

    private void ShovelProcess()
    {
        CheckPickItem(Crosshair);
        if (IsDigging || !CheckRayCastDigging(out var hit))
            return;

        Dig(ShovelTool, hit.Point, hit.Normal);
        MapManager.Instance.PileDirtModule.OnDigAHole();
        ShowDigAndDrillButtonL(true);
    }

    /// <summary>Tells the player when the aim is not at the ground.</summary>
    private bool CheckRayCastDigging(out SurfaceHit hit)
    {
        var isHit = Probe.SweepSphere(ShovelRay, DigHoleRadius, ShovelReach, DiggingLayerMask, out hit);

        // On its way to soil that is plainly in the crosshair, the ball may graze the rim of the opening,
        // or the wall beside the player's head, where a tunnel would climb however far down they looked.
        var isAstray = isHit && (hit.Node.Layer != Layers.Terrain || Vector3.Angle(CameraRoot.Forward, hit.Point - CameraRoot.Position) > AimCone);
        if (isAstray && Probe.Ray(Crosshair, DiggingDistance, DiggingLayerMask, out var seen) && seen.Node.Layer == Layers.Terrain)
            hit = seen;
        return !RayCastHitFailed(isHit, hit);
    }

    /// <summary>Takes the first loose find along the ray, if there is one.</summary>
    private bool CheckPickItem(Ray ray)
    {
        foreach (var hit in rayHits.AsSpan(0, Probe.RayAll(ray, DiggingDistance, ItemLayerMask, rayHits)))
        {
            if (hit.Node.GetInParents<CollectableItem>() is { CurrentState: TerrainCollisionState.Collectible } item)
            {
                item.OnInteract();
                return true;
            }
        }

        return false;
    }

    private void AutoShovel()
    {
        if (!ShovelAutoUnlocked || !ShovelTool.Auto || (autoShovelTick += Time.Delta) < ShovelTool.TotalDelay || CheckPickItem(Crosshair))
            return;

        DigPrecise(ShovelTool);
        autoShovelTick %= ShovelTool.TotalDelay;
    }

    private void DigPrecise(DigTool tool)
    {
        if (IsDigging)
            return;

        tool.ToggleAuto(Probe.Ray(ShovelRay, ShovelReach, DiggingLayerMask, out var hit));
        if (!tool.Auto || hit.Node.Tag == Tags.Breakable)
            return;

        TrackDig(tool, hit.Point.Y);
        Dig(tool, hit.Point, hit.Normal);
    }
}
