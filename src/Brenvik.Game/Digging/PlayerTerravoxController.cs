namespace Brenvik.Game.Digging;

/// <summary>
/// Turns presses of the dig buttons into cuts in the ground. This file holds its life, the way back to the start
/// and the saving of the ground; the others go by concern.
/// </summary>
public sealed partial class PlayerTerravoxController : Component
{
    // Seconds of real time.
    private const float MIN_SAVE_INTERVAL = 2;

    private float lastSaveTime;

    public required FirstPersonController Body { get; init; }

    public required PlayerCollideController Collide { get; init; }

    public required ActionButtons Buttons { get; init; }

    public required ToiletPaperPlayer ToiletPaperPlayer { get; init; }

    public required Camera PlayerCamera { get; init; }

    /// <summary>The ground, and whatever else a dig must not pass through.</summary>
    public required LayerMask DiggingLayerMask { get; set; }

    /// <summary>Everything that the drill's look for ground may meet.</summary>
    public required LayerMask DiggingLayerMaskTotal { get; init; }

    /// <summary>Where the finds are.</summary>
    public required LayerMask ItemLayerMask { get; init; }

    public TerravoxMasterRuntime TerravoxMasterRuntime => TerravoxMasterRuntime.Instance;

    /// <summary>Every aim starts here and runs along its forward axis.</summary>
    public Node CameraRoot => Body.CameraTarget;

    /// <summary>The player's reach, for digging and picking up alike.</summary>
    public float DiggingDistance => GameManager.Data.PlayerInteractRange;

    /// <summary>Back to the start, looking level.</summary>
    public void ReturnSpawnPoint()
    {
        Collide.BackToStartPosition();
        Body.LookLevel(Body.Node.Euler.Y);
    }

    /// <summary>Lifts the player straight up to the level of the floor.</summary>
    public void ReturnFloor() => Body.Teleport(Node.Position.Flat);

    public void TryPersistAll(bool ignoreInterval = false)
    {
        if (!ignoreInterval && Time.Real - lastSaveTime <= MIN_SAVE_INTERVAL)
            return;

        if (!ignoreInterval)
            lastSaveTime = Time.Real;
        TerravoxMasterRuntime.Current?.PersistAll();
    }

    protected override void OnStart()
    {
        if (TerravoxMasterRuntime.Current is null)
        {
            Enabled = false;
            Log.Warning("TerravoxRuntimeUsageExample component requires TerravoxMasterRuntime component to be setup in the scene. "
                + "TerravoxRuntimeUsageExample will be disabled.");
        }

        LoadJetpackData();
        ChangeShovelTool();
        RestoreDrills();
        SetupDig();
        ConnectDrillButton();
        LoadWallDynamic.Current?.SetTargetPlayer(Body);
        effectSave.LoadEffect();
    }

    protected override void OnUpdate()
    {
        AutoShovel();
        UpdateEffects(Time.Delta);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            TryPersistAll();
        UpdatePauseTimeEffect(paused);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            TryPersistAll();
    }

    protected override void OnLowMemory() => ForceSave("low memory");

    protected override void OnQuitRequested() => ForceSave("OnWantsToQuit");

    protected override void OnQuit() => ForceSave("quitting");

    private void ForceSave(string reason)
    {
        Log.Info($"Application {reason} - forcing immediate save");
        TryPersistAll(ignoreInterval: true);
    }
}
