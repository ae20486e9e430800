/*
 * Runs one keyed lesson at a time and ends side lessons, with two helpers for the world: placing a
 * 3D arrow and burying a marked ore. ShowTut and HidenTut switch IsShowing, and CurrentTUT keeps
 * the last key after hiding. FinishSubTUT records the side lesson in the game model, then runs
 * what belongs to that lesson. The ore helper depends on its own config and the terrain below, not
 * on the lesson state.
 */
namespace Brenvik.Game.Hud.Tutorial;

/// <summary>
/// The keyed tutorial, which <see cref="TaskManager"/> has replaced. The game scene does not hold one,
/// but saves still list the keys that it finished.
/// </summary>
public sealed class TutorialModule : Singleton<TutorialModule>
{
    private const float HighlightOreLimit = 6.45f;

    public Node? Root { get; init; }

    public Node? TutorialBase { get; init; }

    /// <summary>Its parent scales it and its grandparent places it.</summary>
    public Node? Arrow3D { get; init; }

    public bool IsShowing { get; private set; }

    public TUT_KEY CurrentTUT { get; private set; }

    public SUB_TUT_KEY CurrentSubTUT { get; private set; }

    public void ShowTut(TUT_KEY key)
    {
        (IsShowing, CurrentTUT) = (true, key);
        if (key == TUT_KEY.TUT_01_Introduce)
            PopupManager.Open<PopupIntroduce>();
    }

    public void HidenTut()
    {
        IsShowing = false;
        Root?.DestroyChildren();
        TutorialBase?.Active = false;
    }

    /// <summary>Where a side lesson would be put on screen. None has a display any more.</summary>
    public void ShowSubTut(SUB_TUT_KEY subTutKey) { }

    /// <summary>Acts only on the lesson that is being shown.</summary>
    public void FinishSubTUT(SUB_TUT_KEY subTutKey, bool nonAutoNextSubTut)
    {
        // NONE needs its own test, because while no side lesson runs it equals CurrentSubTUT and
        // would pass the first one.
        if (subTutKey != CurrentSubTUT || subTutKey == SUB_TUT_KEY.NONE)
            return;

        var hub = GameManager.Instance;
        // Cleared before the effects below, so a repeated report of the same lesson stops at the
        // guard.
        CurrentSubTUT = SUB_TUT_KEY.NONE;
        // The enum member's name is the recorded key, so renaming a member changes what is written
        // and looked up.
        hub.GameModel.FinishSubTut(subTutKey.ToString());
        TutorialToolTip.Current?.SetShown(false);
        switch (subTutKey)
        {
            case SUB_TUT_KEY.JUMP:
                MainHUD.Current?.JumpHighLight?.Active = false;
                FirebaseManager.TutorialEvent("press_jump", hub.ReportedPlayTime);
                break;
            case SUB_TUT_KEY.JETPACK:
                MainHUD.Current?.JetpackHighLight?.Active = false;
                FirebaseManager.TutorialEvent("hold_jetpack", hub.ReportedPlayTime);
                // With the auction already enabled, its unlock lesson is recorded here directly,
                // without the popup that its own case opens.
                if (hub.IsAuctionEnable())
                    hub.GameModel.FinishSubTut(nameof(SUB_TUT_KEY.UNLOCK_AUCTION));
                break;
            case SUB_TUT_KEY.UNLOCK_AUCTION:
                PopupManager.Open<PopupNewFeatureUnlock>().OptionAuction();
                break;
            // When the sell count check fails no case matches, and the lesson ends with just the
            // common steps above.
            case SUB_TUT_KEY.GUIDE_AUCTION when hub.CheckSellCount(hub.SellCountToEnableOrder):
                hub.GameModel.FinishSubTut(nameof(SUB_TUT_KEY.UNLOCK_ORDER));
                break;
            case SUB_TUT_KEY.UNLOCK_ORDER:
                PopupManager.Open<PopupNewFeatureUnlock>().OptionOrder();
                break;
        }
    }

    public void ActiveArrow3DCustom(bool active, Vector3 worldPos, Vector3 offset, Vector3 scale)
    {
        Arrow3D?.Active = active;
        // An arrow lacking a parent or grandparent is still switched on or off, but is not moved.
        if (active && Arrow3D is { Parent: { Parent: { } placer } scaler })
            (placer.Position, scaler.LocalScale) = (worldPos + offset, scale);
    }

    /// <summary>Buries a marked ore near a place, and points the indicator at it.</summary>
    public void OnTriggerSpawnHighlightOre(Vector3 position)
    {
        var config = SpawnHighlightOreConfig.Load();
        var spot = position.Set(x: Near(position.X), z: Near(position.Z));
        // The ray starts one unit up so that a spot lying on the surface can still hit it. On a
        // miss, the spot keeps the height it was given.
        if (Probe.Ray(new Ray(spot + Vector3.Up, Vector3.Down), 100, LayerMask.Of(Layers.Terrain), out var ground))
            spot = ground.Point;

        var ore = GameManager.Model.InventoryItemCount() < 2 ? config.RockTemplate : config.BronzeTemplate;
        var spawner = ObjectSpawnerManager.Instance;
        spawner.SpawnNewHighlightObject(spot.Add(y: -config.DepthSpawn), ore.Value!);
        MainHUD.Current?.IndicatorTargetController?.PointAtOre(spawner.CurrentHighlightObject?.Get<SupportHighlightOre>()?.HighlightObject);

        // Shifts one axis at random, then clamps it. With a radius of 2, a coordinate of 6 shifted
        // by 1.5 gives 7.5, which is cut to 6.45.
        float Near(float coordinate) => Scalar.Clamp(coordinate + Rng.Range(-config.RadiusSpawn, config.RadiusSpawn), -HighlightOreLimit, HighlightOreLimit);
    }
}
