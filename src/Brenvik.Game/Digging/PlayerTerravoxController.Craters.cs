namespace Brenvik.Game.Digging;

// Cuts that cost nothing, and the finds around a cut.
public sealed partial class PlayerTerravoxController
{
    private const float RangePurge = 5;

    // Metres. A charge thrown far down the shaft does not count as having dug that deep.
    private const float CraterRecordStep = 2;

    private readonly Collider[] nearby = new Collider[300];

    /// <summary>A blast's crater.</summary>
    public void CustomDig(Vector3 position, float opacity, float size)
    {
        QueueCut(Brush, position, opacity, size, () =>
        {
            AwakeItems(position, size);
            OnDigFinishCallback(position, size).Forget();
        }).Forget();
        RecordDepth(position.Y, CraterRecordStep);
    }

    /// <summary>Clears a space of ground and finds alike.</summary>
    public void CustomDig(BrushType brushType, Vector3 position, float opacity, float size, Action? callback) =>
        QueueCut(brushType, position, opacity, size, () =>
        {
            OnDigFinishCallback(position, size, canFindRoom: false).Forget();
            RemoveItems(position, size);
            callback?.Invoke();
        }).Forget();

    public void RemoveItems(Vector3 position, float radius) => ItemsAround(position, radius).ForEach(static item => item.PublicRemove());

    /// <summary>
    /// Has the buried finds there test again whether the ground still covers them. A loose one rolls on the collider of its model,
    /// which is not met here: put back to the test of a buried find, one that lies flat on the floor would fail it for good, out of
    /// reach and, on record no more, lost at the next start.
    /// </summary>
    public void AwakeItems(Vector3 position, float radius) => ItemsAround(position, radius).ForEach(static item => item.Wake());

    public void PurgeAllDebris()
    {
        var debris = new Collider[5000];
        foreach (var collider in debris.AsSpan(0, Probe.OverlapSphere(PlayerCamera.Node.Position, RangePurge, ItemLayerMask, debris)))
            collider.Node.GetInParents<CollectableItem>()?.SelfValidate();
    }

    public void ResetTerrain() => TerravoxMasterRuntime.ResetTerrain();

    public void ReloadFromCheckPoint() => TerravoxMasterRuntime.ReloadFromCheckpoint();

    /// <summary>Rebuilds the ground from its files, and then the finds in it.</summary>
    public void RecreateTerravoxSystem() => TerravoxMasterRuntime.RecreateTerravoxSystem(() => RepspawnProcess().Forget());

    private async Task RepspawnProcess()
    {
        await Wait.Until(() => !TerravoxMasterRuntime.IsRunningAsync, Lifetime);
        ObjectSpawnerManager.Current?.TryRespawnOres();
    }

    /// <summary>Unlike a tool's, such a cut waits for room in the queue.</summary>
    private async Task QueueCut(BrushType brush, Vector3 position, float opacity, float size, Action callback)
    {
        DetermineDigTexture(position.Y);
        var texture = textureIndex;
        while (!TerravoxMasterRuntime.ModifyAsyncBuffured(position, brush, ActionType.Dig, texture, opacity, size, callback: callback))
            await Wait.NextFrame(Lifetime);
    }

    private List<CollectableItem> ItemsAround(Vector3 position, float radius)
    {
        var count = Probe.OverlapSphere(position, radius, ItemLayerMask, nearby);
        return [.. nearby.Take(count).Select(static collider => collider.Node.Get<CollectableItem>()).OfType<CollectableItem>()];
    }
}
