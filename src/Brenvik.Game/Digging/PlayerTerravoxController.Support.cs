namespace Brenvik.Game.Digging;

// Help for a player whose shaft has gone wrong: fresh ground, with a straight tunnel from the opening to where they aimed.
public sealed partial class PlayerTerravoxController
{
    private const float SizeTerravoxSupport = 1;
    private const float OpacityTerravoxSupport = 20;
    private const float SupportRange = 100;

    /// <summary>Whether the tunnel is carved on the worker threads.</summary>
    public bool EditAsynchronously { get; set; } = true;

    /// <summary>Points half a cut apart, from the origin to at most half a cut beyond the target.</summary>
    public static Vector3[] PlanTunnel(Vector3 target, float size)
    {
        var count = size > 0 ? 2 * Scalar.FloorToInt(target.Length() / size) + 1 : 1;
        return [.. Enumerable.Range(1, count).Select(k => target.Normalized * k * size / 2)];
    }

    public void RayCastPositionTerravoxSupport()
    {
        if (Probe.Ray(Crosshair, SupportRange, DiggingLayerMask, out var hit))
            PopupManager.Open<PopupConfirmSupportTerravox>().CallBackSupportTerravox = () => ResetTerrainAndTerravoxSupport(RoomManager.InShaft(hit.Point));
        else
            GUIManager.Instance.SetMessage("Not Exist Terrain\nPlease Try Again!");
    }

    /// <summary>Told the share of the tunnel that is dug after each point.</summary>
    public Action<float>? EVENT_UPDATE_PROGRESSION_TERRAVOX { get; set; }

    /// <summary>Told once the whole tunnel is dug.</summary>
    public Action? EVENT_FINISH_PROGRESSION_TERRAVOX { get; set; }

    public void ResetTerrainAndTerravoxSupport(Vector3 target)
    {
        var progress = PopupManager.Open<PopupProgressionSupportTerravox>();
        Collide.ResetPositionPlayer();
        ObjectSpawnerManager.Current?.ResetDataObjectSpawn();
        ResetTerrain();
        progress.InitPopupInfo(0);
        (EVENT_UPDATE_PROGRESSION_TERRAVOX, EVENT_FINISH_PROGRESSION_TERRAVOX) = (progress.UpdateProgression, progress.FinishProgression);
        StartTerravoxSupport(target);
    }

    /// <summary>Digs a tunnel from the opening to the target, a point at a time, and tells the two events how far it has got.</summary>
    public void StartTerravoxSupport(Vector3 target) => TerravoxSupport(PlanTunnel(target, SizeTerravoxSupport)).Forget();

    private async Task TerravoxSupport(Vector3[] points)
    {
        foreach (var (index, point) in points.Index())
        {
            await CutTunnel(point);
            DetectItemUnderGroundTerravoxSupport(point).Forget();
            TryPersistAll();
            EVENT_UPDATE_PROGRESSION_TERRAVOX?.Invoke((index + 1f) / points.Length);
        }

        GUIManager.Instance.SetMessage("Terrain reset successfully!");
        Body.ResetRotation();
        EVENT_FINISH_PROGRESSION_TERRAVOX?.Invoke();
        (EVENT_UPDATE_PROGRESSION_TERRAVOX, EVENT_FINISH_PROGRESSION_TERRAVOX) = (null, null);
    }

    private async Task CutTunnel(Vector3 point)
    {
        if (EditAsynchronously)
        {
            var isCarved = false;
            await QueueCut(BrushType.Sphere, point, OpacityTerravoxSupport, SizeTerravoxSupport, () => isCarved = true);
            await Wait.Until(() => isCarved, Lifetime);
            return;
        }

        do
            await Wait.NextFrame(Lifetime);
        while (TerravoxMasterRuntime.IsRunningAsync);
        DetermineDigTexture(point.Y);
        TerravoxMasterRuntime.Modify(point, BrushType.Sphere, ActionType.Dig, textureIndex, OpacityTerravoxSupport, SizeTerravoxSupport);
    }

    private async Task DetectItemUnderGroundTerravoxSupport(Vector3 position)
    {
        await Wait.NextFrame(Lifetime);
        ObjectSpawnerManager.Current?.SpawnByPosition(position);
        await Wait.NextFrame(Lifetime);
        AwakeItems(position, SizeTerravoxSupport);
    }
}
